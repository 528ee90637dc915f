using Silk.NET.OpenGL;

namespace Vantorel.Engine.Sdl;

/// <summary>Triangles in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The floats in each attribute, in the order of the fields of <see cref="Vertex"/>.</summary>
    private static readonly int[] Attributes = [3, 3, 3, 2, 4, 3];

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(GL gl)
    {
        (_gl, _array, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        var offset = 0;
        foreach (var (index, floats) in Attributes.Index())
        {
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer((uint)index, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += floats * sizeof(float);
        }
    }

    public GpuMesh Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        return this;
    }

    public void Draw(int firstIndex, int count)
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
