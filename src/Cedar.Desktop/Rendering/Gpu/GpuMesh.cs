/*
 * Keeps one vertex array with its vertex and index buffers, and draws triangles from them. The
 * constructor records the vertex layout in the array, SetVertices and SetIndices then fill the
 * buffers, and Bind followed by Draw renders a range. The array remembers both the layout and the
 * index buffer, so binding it is all that a draw needs. Dispose releases all three driver objects.
 */
using Cedar.Platform.Graphics;
using Silk.NET.OpenGL;

namespace Cedar.Desktop.Rendering.Gpu;

/// <summary>Vertices and indices in the graphics driver's keeping.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint array, vertexBuffer, indexBuffer;

    /// <param name="fields">The vertex's fields in order, tightly packed.</param>
    public GpuMesh(GL gl, int stride, params ReadOnlySpan<VertexField> fields)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The array must be bound first, since the attribute pointers and the index buffer binding
        // below are recorded in whichever array is current.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var offset = 0;
        for (var i = 0; i < fields.Length; i++)
        {
            var (count, type, normalized) = fields[i];
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, count, type, normalized, (uint)stride, (void*)offset);
            // Any type but Float counts as one byte a component: fields of 3, 3 and 2 floats and
            // two of 4 bytes start at 0, 12, 24, 32 and 36.
            offset += count * (type == VertexAttribPointerType.Float ? sizeof(float) : 1);
        }
    }

    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
        where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        // The index buffer binding belongs to the current array, so without this the data could
        // land in another mesh's buffer.
        Bind();
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    /// <summary>Sends the parts' indices one after another.</summary>
    public void SetIndices(IReadOnlyList<GeometryPart> parts)
    {
        Bind();
        var bytes = parts.Sum(part => part.Indices.Length) * sizeof(int);
        // Null reserves the storage unfilled; the loop then fills it part by part.
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)bytes, null, BufferUsageARB.StaticDraw);
        var offset = 0;
        foreach (var part in parts)
        {
            gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, offset, part.Indices);
            offset += part.Indices.Length * sizeof(int);
        }
    }

    public void Bind() => gl.BindVertexArray(array);

    /// <summary>Draws a range of the indices; the mesh must be bound.</summary>
    public void Draw(int first, int count) =>
        gl.DrawElements(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}

/// <summary>The format of one field of a vertex.</summary>
internal readonly record struct VertexField(int Count, VertexAttribPointerType Type, bool Normalized)
{
    /// <summary>
    /// Normalized, so a byte of 255 reaches the shader as 1; in Bytes it arrives as 255.
    /// </summary>
    public static VertexField Color => new(4, VertexAttribPointerType.UnsignedByte, true);
    public static VertexField Bytes => new(4, VertexAttribPointerType.UnsignedByte, false);

    public static VertexField Floats(int count) => new(count, VertexAttribPointerType.Float, false);
}
