/*
 * Checks how SetCrackVisual lays a variant over an effect's own look: mesh and texture change only
 * if the variant gives them, while both colours are taken each time. The four cases cover the
 * combinations of given and missing parts, each on a new effect.
 */
namespace Vantorel.Tests.Client;

public sealed class HexCrackFxTests
{
    /// <summary>
    /// Shared instances, because the assertions compare by reference and not by shape.
    /// </summary>
    private static readonly Mesh OwnChip = new(Shapes.Box(1, 1, 1));
    private static readonly Mesh VariantChip = new(Shapes.Ball(1));

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_variant_changes_only_the_debris_and_the_crack_that_it_gives(bool givesMesh, bool givesTexture)
    {
        var fx = Effect();
        var variant = new BrokenHexFxSettings
        {
            Mesh = givesMesh ? VariantChip : null,
            Tex = givesTexture ? Sprites.Star : null,
            MeshColor = Color.Hex(0x102030),
            CrackPlaneColor = Color.Hex(0x405060),
        };

        fx.SetCrackVisual(variant);

        Assert.Same(givesMesh ? VariantChip : OwnChip, fx.Mesh.Mesh);
        Assert.Same(givesTexture ? Sprites.Star : Sprites.Ring, fx.CrackPlane.Material.Texture);
        Assert.Equal((variant.MeshColor, variant.CrackPlaneColor), (fx.Mesh.StartColor, fx.CrackPlane.StartColor));
    }

    /// <summary>
    /// OwnChip and Ring are what must remain when the variant's mesh or texture is null.
    /// </summary>
    private static HexCrackFx Effect() => new()
    {
        Mesh = new ParticleEmitter(Material.Toon()) { Mesh = OwnChip },
        Dots = new ParticleEmitter(Material.Additive(Sprites.Glow)),
        DotPlane = new ParticleEmitter(Material.Additive(Sprites.Shockwave)),
        CrackPlane = new ParticleEmitter(Material.Additive(Sprites.Ring)),
        Smoke = new ParticleEmitter(Material.Unlit(Sprites.Blot)),
    };
}
