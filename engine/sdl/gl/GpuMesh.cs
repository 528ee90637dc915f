/*
 * Holds one indexed triangle mesh as a vertex array with a vertex buffer and an index buffer. The
 * constructor records the vertex layout in the array, Fill uploads the data and picks the width of
 * the indices, and Draw draws a range of them. Fill must come before Draw, and may be called again
 * to replace the contents.
 */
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
    private DrawElementsType _indexType;
    private int _indexSize;

    public GpuMesh(GL gl)
    {
        (_gl, _array, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so it must be bound first, and Draw need bind
        // nothing but the array.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        var offset = 0;
        foreach (var (index, floats) in Attributes.Index())
        {
            gl.EnableVertexAttribArray((uint)index);
            // The offsets come to 0, 12, 24, 36, 44 and 60 bytes, so a change to the fields of
            // Vertex needs the same change in Attributes.
            gl.VertexAttribPointer((uint)index, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += floats * sizeof(float);
        }
    }

    /// <summary>A mesh filled once, if its vertices are few enough, keeps its indices in half the room.</summary>
    public GpuMesh Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // Without this, the index upload below would replace the indices of whichever mesh was
        // bound last.
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        // With 65,536 vertices the highest index is 65,535, which still fits a ushort. Data
        // streamed anew skips the narrowing loop.
        if (usage == BufferUsageARB.StaticDraw && vertices.Length <= ushort.MaxValue + 1)
        {
            var narrow = new ushort[indices.Length];
            for (var i = 0; i < indices.Length; i++) narrow[i] = (ushort)indices[i];
            (_indexType, _indexSize) = (DrawElementsType.UnsignedShort, sizeof(ushort));
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, (ReadOnlySpan<ushort>)narrow, usage);
        }
        else
        {
            (_indexType, _indexSize) = (DrawElementsType.UnsignedInt, sizeof(int));
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        }

        return this;
    }

    public void Draw(int firstIndex, int count)
    {
        _gl.BindVertexArray(_array);
        // OpenGL wants the start in bytes: index 300 is at byte 600 with narrow indices and at
        // 1,200 with wide ones.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, _indexType, (void*)(firstIndex * _indexSize));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
