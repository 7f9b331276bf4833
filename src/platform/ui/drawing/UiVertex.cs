using System.Runtime.InteropServices;

namespace Turnout.Platform.UI;

/// <summary>A corner of a quad of the UI. All lengths are window pixels.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct UiVertex
{
    public Vector2 Position;

    /// <summary>The texture coordinate; for a shape, the way from its middle.</summary>
    public Vector2 Place;

    public Vector4 Color;

    /// <summary>Half width, half height, corner radius and the width of the outline (0 is solid).</summary>
    public Vector4 Shape;

    /// <summary>The <see cref="UiPaint"/>, the softness of the edge, and the middle and half angle of an arc.</summary>
    public Vector4 Style;
}
