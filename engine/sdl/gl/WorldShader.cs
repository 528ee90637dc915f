/*
 * Compiles the world's shader in variants and feeds them their uniforms. FeaturesOf maps a draw to
 * its variant, and the constructor builds a program for it, with the features as macros. Use then
 * makes the program current and sets what a whole list shares, and Load sets what differs from
 * draw to draw. Load must follow Use, because OpenGL sets uniforms on the current program.
 */
using Silk.NET.OpenGL;

namespace Vantorel.Engine.Sdl;

/// <summary>The switches of the world's shader; each is a macro of the same name in capitals.</summary>
[Flags]
internal enum ShaderFeatures { Toon = 1, Outline = 2, Ghost = 4, Flat = 8, Sky = 16, Skinned = 32, Dissolving = 64, Textured = 128 }

/// <summary>The world's shader, compiled for one set of features.</summary>
internal sealed unsafe class WorldShader : IDisposable
{
    private static readonly Vector3 RimDirection = Vector3.Normalize(new Vector3(0.85f, 0.5f, 0.15f));

    /// <summary>Puts every point far above the plane below which a mesh burns away.</summary>
    private static readonly Matrix4x4 Unburnt = new() { M42 = 1000 };

    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _locations = [];

    public WorldShader(GL gl, ShaderFeatures features)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        // Toon with Dissolving prints as "Toon, Dissolving" and gives the lines "#define TOON" and
        // "#define DISSOLVING", so renaming a feature means changing the shader sources too.
        var macros = features.ToString().ToUpperInvariant().Split(", ").Select(name => $"#define {name}\n");
        // GLSL wants the version before all else, so the header goes in front of each source.
        var header = $"#version 330 core\n#define MOST_BONES {SkinnedRenderer.MostBones}\n{string.Concat(macros)}";
        Attach(ShaderType.VertexShader, header, "world.vert");
        Attach(ShaderType.FragmentShader, header, "world.frag");
        gl.LinkProgram(_program);
        // Attach only logs a stage that fails to compile; the failure stops the game here, as such
        // a program cannot link.
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostException(
                $"The graphics driver cannot draw the world ({gl.GetProgramInfoLog(_program).ReplaceLineEndings(" ")}).");
    }

    /// <summary>
    /// The sky step wins over any shading, as its arm comes first. Unlit and Additive share Flat. A
    /// skinned, dissolving toon draw gives 1 + 32 + 64 = 97.
    /// </summary>
    public static ShaderFeatures FeaturesOf(in Draw draw)
    {
        var material = draw.Material;
        return (draw.Bones == null ? 0 : ShaderFeatures.Skinned) | material.Shading switch
        {
            _ when draw.Step == DrawStep.Sky => ShaderFeatures.Sky | (material.Texture == null ? 0 : ShaderFeatures.Textured),
            Shading.Toon => ShaderFeatures.Toon | (material.IsDissolving ? ShaderFeatures.Dissolving : 0),
            Shading.Outline => ShaderFeatures.Outline,
            Shading.Ghost => ShaderFeatures.Ghost,
            _ => ShaderFeatures.Flat,
        };
    }

    /// <summary>
    /// The light directions are given relative to the camera and turned by its rotation here, so
    /// the lighting follows the view.
    /// </summary>
    public void Use(Viewpoint view, Lighting lighting)
    {
        _gl.UseProgram(_program);
        Set("viewProjection", [view.Matrix]);
        Set("eye", new Vector4(view.Position, view.HalfHeight));
        Set("keyDirection", Vector3.Transform(lighting.KeyDirection, view.Rotation).AsVector4());
        Set("shineDirection", Vector3.Transform(Vector3.Normalize(lighting.KeyDirection - Vector3.UnitZ), view.Rotation).AsVector4());
        Set("rimDirection", Vector3.Transform(RimDirection, view.Rotation).AsVector4());
        Set("keyLight", lighting.Key.ToVector4());
        Set("fillLight", lighting.Fill.ToVector4());
        Set("rimLight", lighting.Rim.ToVector4());
        Set("haze", lighting.Haze.ToVector4());
        var (distance, height) = (lighting.HazeDistance, lighting.HazeHeight);
        Set("hazeRanges", new Vector4(distance.From, distance.To, height.From, height.To));
    }

    public void Load(in Draw draw)
    {
        var material = draw.Material;
        // A toon material keeps its full alpha, as its dissolve goes to the shader in "style"; any
        // other fades, so a dissolve of 0.25 leaves 0.75.
        var fade = material.Shading == Shading.Toon ? 1 : 1 - material.Dissolve;
        var offset = material.GetVector(MaterialProperty.Offset);
        // Only the fraction matters to a repeating texture, and keeping it small saves precision:
        // a speed of 0.25 at time 10 gives 2.5, so 0.5.
        var slide = material.Speed == 0 ? 0 : (float)(material.Speed * Time.Now % 1);
        // A rigid draw passes its world matrix as the only bone. A skinned one must have a mesh,
        // whose bone count says how much of the array is in use.
        Set("bones", draw.Bones == null ? [draw.World] : draw.Bones.AsSpan(0, draw.Mesh!.Bones.Length));
        Set("tint", material.Color.ToVector4() * new Vector4(new Vector3(material.Intensity), fade));
        Set("tilingAndOffset", new Vector4(material.Tiling, offset.X + slide, -offset.Y));
        Set("style", new Vector4(material.Rim, material.Width, material.Dissolve, material.Shading == Shading.Additive ? 0 : 1));
        if (material.IsDissolving) Set("dissolveSpace", [material.DissolveSpace ?? Unburnt]);
    }

    public void Dispose() => _gl.DeleteProgram(_program);

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(WorldShader).Assembly.GetManifestResourceStream(file)!);
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) Log.Error($"{file}: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_program, shader);
        // Only marks the shader, which OpenGL keeps for as long as the program has it attached.
        _gl.DeleteShader(shader);
    }

    /// <summary>
    /// A uniform that a variant does not use has the location -1, which is cached too and which
    /// OpenGL ignores when set, so callers need not check the features.
    /// </summary>
    private int Location(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(_program, name);

    private void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    private void Set(string name, ReadOnlySpan<Matrix4x4> matrices)
    {
        // Not transposed: the row vectors of System.Numerics lie in memory just as the column
        // vectors of GLSL do.
        fixed (Matrix4x4* first = matrices) _gl.UniformMatrix4(Location(name), (uint)matrices.Length, false, (float*)first);
    }
}
