namespace Vantorel.Client;

/// <summary>The debris, dust and glow of a cracking cell.</summary>
public sealed class HexCrackFx : Component
{
    private static readonly int TextureId = MaterialProperty.Id("_MainTex");

    public required ParticleEmitter Mesh { get; init; }
    public required ParticleEmitter Dots { get; init; }
    public required ParticleEmitter DotPlane { get; init; }
    public required ParticleEmitter CrackPlane { get; init; }
    public required ParticleEmitter Smoke { get; init; }

    private ParticleEmitter[] Debris => [Mesh, Dots, DotPlane, CrackPlane];

    /// <summary>Takes a variant's look; the debris and the crack that it leaves out stay the effect's own.</summary>
    public void SetCrackVisual(BrokenHexFxSettings settings)
    {
        if (settings.Mesh is { } mesh) Mesh.Mesh = mesh;
        if (settings.Tex is { } texture) CrackPlane.Material.SetTexture(TextureId, texture);
        (Mesh.StartColor, Dots.StartColor) = (settings.MeshColor, settings.DotsColor);
        (DotPlane.StartColor, CrackPlane.StartColor) = (settings.DotPlaneColor, settings.CrackPlaneColor);
    }

    public void Play()
    {
        Smoke.Play();
        foreach (var emitter in Debris) emitter.Play();
    }

    /// <summary>The smoke is left to run out.</summary>
    public void Stop()
    {
        foreach (var emitter in Debris) emitter.Stop();
    }
}
