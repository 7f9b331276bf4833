using System.Runtime.InteropServices;

namespace Turnout.Platform.Graphics;

/// <summary>A colour in four bytes, as textures and vertices store it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Pixel(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public Pixel(Color color) : this(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A))
    {
    }

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
