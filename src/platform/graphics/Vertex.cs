using System.Runtime.InteropServices;

namespace Turnout.Platform.Graphics;

/// <summary>One corner of a mesh's triangles, laid out as the renderer reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default, Surface surface = Surface.Plain)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    private Pixel _color = new(color);
    public Surface Surface = surface;

    public Color Color
    {
        readonly get => _color.ToColor();
        set => _color = new Pixel(value);
    }
}
