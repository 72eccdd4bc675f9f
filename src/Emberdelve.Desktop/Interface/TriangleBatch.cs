using Emberdelve.Desktop.Gpu;
using Raylib_cs;

namespace Emberdelve.Desktop.Interface;

/// <summary>Textured triangles in screen pixels, gathered into one draw call for as long as texture and clipping stay.</summary>
internal sealed unsafe class TriangleBatch : IDisposable
{
    private const int Capacity = 3 * 16_384;

    private readonly GpuProgram _program = new("interface");
    private readonly Corner[] _corners = new Corner[Capacity];
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;
    private int _count;
    private uint _texture;
    private Rect _clip;

    public TriangleBatch()
    {
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Corner), true);
        Rlgl.SetVertexAttribute(0, 4, Rlgl.FLOAT, false, sizeof(Corner), 0);
        Rlgl.SetVertexAttribute(1, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Corner), 2 * sizeof(Vector2));
        Rlgl.EnableVertexAttribute(0);
        Rlgl.EnableVertexAttribute(1);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Says what the triangles that follow are drawn with.</summary>
    public void Use(uint texture, Rect clip)
    {
        if (texture == _texture && clip == _clip)
            return;

        Flush();
        (_texture, _clip) = (texture, clip);
    }

    public void Add(in Corner a, in Corner b, in Corner c)
    {
        if (_count == Capacity)
            Flush();
        _corners[_count++] = a;
        _corners[_count++] = b;
        _corners[_count++] = c;
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        BeginClip(_clip);
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        _program.Use().Set("screen", new Vector3(Screen.Size, 0)).SetTexture("picture", 0, _texture);
        Rlgl.EnableVertexArray(_array);
        fixed (Corner* data = _corners)
            Rlgl.UpdateVertexBuffer(_buffer, data, _count * sizeof(Corner), 0);
        Rlgl.DrawVertexArray(0, _count);
        Rlgl.DisableVertexArray();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableScissorTest();
        DrawCalls.Count++;
        _count = 0;
    }

    /// <summary>Keeps all drawing inside a rectangle until the scissor test is switched off.</summary>
    public static void BeginClip(Rect clip)
    {
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
        _program.Dispose();
    }

    /// <param name="Position">In screen pixels.</param>
    /// <param name="Source">In the texture, 0..1.</param>
    /// <param name="Color">One byte a channel, red first.</param>
    public readonly record struct Corner(Vector2 Position, Vector2 Source, uint Color);
}
