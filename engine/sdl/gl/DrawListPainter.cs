/*
 * Turns a draw list into OpenGL calls on a render target. Paint makes the textures, binds the
 * target, resets the state and uploads the list's own triangles. It then walks the draws in order:
 * each picks a shader by its features, loads its uniforms and draws a range of indices. Shaders
 * are kept until Dispose, while meshes and textures live in caches keyed by their source objects.
 * It all has to run on the thread where the OpenGL context is current.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>Carries out draw lists. It trusts no OpenGL state, because the interface is drawn on the same context.</summary>
internal sealed class DrawListPainter(GL gl, Func<Picture, int, int, SKImage> rasterise) : IDisposable
{
    private static readonly Picture Blank = new PixelPicture(1, 1, [255, 255, 255, 255]);

    private readonly Dictionary<ShaderFeatures, WorldShader> _shaders = [];
    private readonly GpuMesh _batches = new(gl);

    private readonly GpuCache<MeshData, GpuMesh> _meshes = new(mesh =>
    {
        var copy = new GpuMesh(gl).Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
        // Comes after Fill, which reads the source's vertices and indices; BufferData has copied
        // them by then.
        mesh.Release();
        return copy;
    });

    private readonly GpuCache<Picture, GpuTexture> _textures = new(picture =>
    {
        // A picture of 300 by 100 is rasterised at 512 by 128; the stretch does not show, as
        // texture coordinates count in whole pictures.
        using var image = rasterise(picture, GpuTexture.Side(picture.Size.X), GpuTexture.Side(picture.Size.Y));
        return new GpuTexture(gl, image);
    });

    /// <summary>Draws over what the target holds, or, given a colour, over that.</summary>
    public void Paint(DrawList list, RenderTarget target, Color? background)
    {
        // Textures come first, as making one may itself take a picture of a model.
        foreach (ref readonly var draw in list.Draws) _textures.Get(draw.Material.Texture ?? Blank);

        // Bound only now, because rasterising a model runs Paint again on another target, which
        // also refills the batches.
        target.Bind();
        ResetState();
        if (background is { } color) gl.ClearColor(color.R, color.G, color.B, color.A);
        // Depth is cleared even without a background, so an overlay's list is never hidden behind
        // the world already in the target.
        gl.Clear(ClearBufferMask.DepthBufferBit | (background == null ? 0 : ClearBufferMask.ColorBufferBit));
        _batches.Fill(list.Vertices, list.Indices, BufferUsageARB.StreamDraw);

        WorldShader? current = null;
        foreach (ref readonly var draw in list.Draws)
        {
            var features = WorldShader.FeaturesOf(draw);
            if (!_shaders.TryGetValue(features, out var shader)) _shaders[features] = shader = new WorldShader(gl, features);
            // Uniforms belong to a program, so the view and lights are set again at each change of
            // shader, and for the first draw of every list.
            if (shader != current) (current = shader).Use(list.Viewpoint, list.Lighting);
            shader.Load(draw);
            Paint(draw);
        }
    }

    public void Dispose()
    {
        foreach (var shader in _shaders.Values) shader.Dispose();
        _batches.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
    }

    private void Paint(in Draw draw)
    {
        // A draw without a mesh of its own is a range of the list's shared triangles.
        var mesh = draw.Mesh == null ? _batches : _meshes.Get(draw.Mesh);
        var isFlat = draw.Material.Shading is Shading.Unlit or Shading.Additive;
        if (isFlat) _textures.Get(draw.Material.Texture ?? Blank).Bind();
        Switch(EnableCap.CullFace, !isFlat);
        Switch(EnableCap.Blend, draw.Step == DrawStep.Blended);
        // Clockwise triangles normally face front. A mirroring transform, whose determinant is
        // negative, reverses the winding, and an outline reverses it on purpose to show only its
        // far side; a mirrored outline does both and is clockwise again.
        gl.FrontFace((draw.Step == DrawStep.Outline) == (draw.World.GetDeterminant() < 0) ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        // Flat draws are tested against depth but do not write it, so they cannot hide what is
        // drawn after them.
        gl.DepthMask(!isFlat);

        // A see-through figure shows only its nearest surface, not the parts inside it.
        if (draw.Step == DrawStep.Blended && !isFlat)
        {
            // The first pass writes depth alone. The second then passes only where its depth
            // equals the nearest, which needs the Lequal test from ResetState.
            gl.ColorMask(false, false, false, false);
            mesh.Draw(draw.FirstIndex, draw.IndexCount);
            gl.ColorMask(true, true, true, true);
        }

        mesh.Draw(draw.FirstIndex, draw.IndexCount);
    }

    /// <summary>
    /// Has to run before the clear, which heeds the scissor and both masks; a flat draw at the end
    /// of the last list leaves the depth mask off.
    /// </summary>
    private void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.CullFace(TriangleFace.Back);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Colours are expected premultiplied by their alpha; one with an alpha of zero is simply
        // added to what is there.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        // A sampler object left on the unit would override the filter that GpuTexture sets on its
        // texture.
        gl.BindSampler(0, 0);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }
}
