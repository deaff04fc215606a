/*
 * Keeps one vertex array and one GPU buffer that is reused from frame to frame. Fill writes both
 * spans back to back, growing the buffer first if needed, and Draw then picks a range by vertex
 * index, so Fill must come first.
 */
using Raylib_cs;

namespace Plonkaroo.Desktop;

/// <summary>The triangles of a frame on the GPU, sent in one piece.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    private readonly uint _layout = Rlgl.LoadVertexArray();
    private uint _buffer;
    private int _capacity;

    /// <param name="more">Drawn from the index of the first of them, the length of <paramref name="vertices"/>.</param>
    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Vertex> more = default)
    {
        // Capacity counts vertices, not bytes. A need of 1000 reserves 2000, so slightly larger
        // frames later do not reallocate.
        if (vertices.Length + more.Length > _capacity)
            Grow((vertices.Length + more.Length) * 2);
        Upload(vertices, 0);
        Upload(more, vertices.Length);
    }

    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(_layout);
        Rlgl.DrawVertexArray(first, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_layout);
        Rlgl.UnloadVertexBuffer(_buffer);
    }

    private void Upload(ReadOnlySpan<Vertex> vertices, int start)
    {
        if (vertices.IsEmpty)
            return;
        fixed (Vertex* first = vertices)
            Rlgl.UpdateVertexBuffer(_buffer, first, vertices.Length * sizeof(Vertex), start * sizeof(Vertex));
    }

    private void Grow(int capacity)
    {
        // The vertex array must be bound first, as it records the attributes together with the
        // buffer bound at the time. A new buffer therefore needs them described again, and starts
        // without the old vertices.
        Rlgl.EnableVertexArray(_layout);
        Rlgl.UnloadVertexBuffer(_buffer);
        _capacity = capacity;
        _buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vertex), true);
        // Offsets follow the fields of Vertex in bytes: two floats fill 0 to 7, two more 8 to 15,
        // and the packed colour 16 to 19.
        Describe(0, 2, Rlgl.FLOAT, offset: 0);
        Describe(1, 2, Rlgl.FLOAT, offset: 8);
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, offset: 16);
        Describe(3, 4, Rlgl.FLOAT, offset: 20);
    }

    private static void Describe(uint attribute, int parts, int type, int offset)
    {
        // Only bytes are normalised, so a colour part of 255 reaches the shader as 1.0.
        Rlgl.SetVertexAttribute(attribute, parts, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
