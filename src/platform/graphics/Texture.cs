using System.Runtime.InteropServices;

namespace Turnout.Platform.Graphics;

/// <summary>A picture. Its pixels run in rows from the bottom left; a camera can draw into it as its target.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Call <see cref="MarkChanged"/> after writing. What a camera drew is here only after a read-back.</summary>
    public Pixel[] Pixels { get; } = new Pixel[width * height];

    /// <summary>The pixels as red, green, blue and alpha bytes.</summary>
    public Span<byte> Bytes => MemoryMarshal.AsBytes(Pixels.AsSpan());

    /// <summary>Rises whenever the pixels change.</summary>
    public int Version { get; private set; }

    public ref Pixel this[int x, int y] => ref Pixels[y * width + x];

    /// <summary>Reads a JPG or PNG file's content.</summary>
    /// <param name="spare">Is overwritten in place of a new texture, if it has the right size.</param>
    /// <exception cref="InvalidDataException">The bytes are not a whole picture.</exception>
    public static Texture Decode(byte[] file, Texture? spare = null) => PictureCodec.Decode(file, spare);

    public byte[] ToJpg() => PictureCodec.ToJpg(this);

    public byte[] ToPng() => PictureCodec.ToPng(this);

    public void MarkChanged() => Version++;

    public void Fill(Pixel pixel)
    {
        Array.Fill(Pixels, pixel);
        MarkChanged();
    }

    /// <summary>Copies the lower left corner of another picture to (x, y) of this one.</summary>
    public void Paste(Texture source, int x, int y, int columns, int rows)
    {
        for (int row = 0; row < rows; row++)
            source.Pixels.AsSpan(row * source.Width, columns).CopyTo(Pixels.AsSpan((y + row) * width + x, columns));
        MarkChanged();
    }
}
