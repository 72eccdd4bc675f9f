/*
 * Gathers instances in a managed array and draws them all with one instanced call. The constructor
 * uploads the fixed vertices and indices; Add only stores a copy in memory, and Flush uploads the
 * waiting copies, draws them and sets the count back to zero. The vertex array ties the buffers
 * together, since it remembers the buffer and layout behind each attribute.
 */
using Raylib_cs;

namespace Emberdelve.Desktop.Gpu;

/// <summary>
/// A mesh on the GPU with the copies of it that wait to be drawn in one call. The shader sees a vertex
/// and then an instance as consecutive <c>vec4</c> attributes from location 0.
/// </summary>
internal sealed unsafe class InstancedMesh<TVertex, TInstance> : IDisposable
    where TVertex : unmanaged
    where TInstance : unmanaged
{
    private const int AttributeBytes = 4 * sizeof(float);

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly int _indexCount;
    private TInstance[] _instances = new TInstance[16];
    private uint _instanceBuffer;
    private int _bufferCapacity;

    public InstancedMesh(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<ushort> indices)
    {
        _indexCount = indices.Length;
        // Bound first, because the vertex array records the attributes and the index buffer that
        // are set while it is bound.
        Rlgl.EnableVertexArray(_array);
        fixed (TVertex* data = vertices)
            _vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(TVertex), false);
        DescribeAttributes(first: 0, sizeof(TVertex), divisor: 0);
        fixed (ushort* data = indices)
            _indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public int Count { get; private set; }

    /// <summary>In all the waiting copies.</summary>
    public int Triangles => Count * _indexCount / 3;

    public void Add(in TInstance instance)
    {
        if (Count == _instances.Length)
            Array.Resize(ref _instances, Count * 2);
        _instances[Count++] = instance;
    }

    /// <summary>Draws the waiting copies with the program in use, and forgets them.</summary>
    public void Flush()
    {
        if (Count == 0)
            return;

        Rlgl.EnableVertexArray(_array);
        // The capacity starts at zero, so the first flush creates the buffer, and a later one
        // replaces it only after Add has enlarged the array.
        if (_bufferCapacity < _instances.Length)
            GrowBuffer();
        fixed (TInstance* data = _instances)
            Rlgl.UpdateVertexBuffer(_instanceBuffer, data, Count * sizeof(TInstance), 0);
        Rlgl.DrawVertexArrayElementsInstanced(0, _indexCount, null, Count);
        Rlgl.DisableVertexArray();
        DrawCalls.Count++;
        Count = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
        Rlgl.UnloadVertexBuffer(_instanceBuffer);
    }

    private static void DescribeAttributes(int first, int stride, int divisor)
    {
        // A 32-byte vertex fills locations 0 and 1, and a 64-byte instance after it 2 to 5. Bytes
        // beyond a multiple of 16 get no attribute.
        for (var i = 0; i < stride / AttributeBytes; i++)
        {
            var location = (uint)(first + i);
            Rlgl.SetVertexAttribute(location, 4, Rlgl.FLOAT, false, stride, i * AttributeBytes);
            Rlgl.SetVertexAttributeDivisor(location, divisor);
            Rlgl.EnableVertexAttribute(location);
        }
    }

    private void GrowBuffer()
    {
        Rlgl.UnloadVertexBuffer(_instanceBuffer);
        _bufferCapacity = _instances.Length;
        _instanceBuffer = Rlgl.LoadVertexBuffer(null, _bufferCapacity * sizeof(TInstance), true);
        // Each attribute keeps the buffer that was bound when it was described, so a new buffer
        // needs this again, with the vertex array bound. Divisor 1 advances once per instance, not
        // per vertex.
        DescribeAttributes(first: sizeof(TVertex) / AttributeBytes, sizeof(TInstance), divisor: 1);
    }
}
