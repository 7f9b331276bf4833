/*
 * Converts between a Texture and JPG or PNG bytes by way of a temporary Skia bitmap. Layout gives
 * that bitmap the same RGBA byte order as Texture.Bytes, so CopyUpsideDown can move whole rows in
 * either direction without touching single pixels. No state is kept between calls.
 */
using SkiaSharp;

namespace Turnout.Platform.Graphics;

/// <summary>Turns textures into picture files and back.</summary>
internal static class PictureCodec
{
    private const int JpgQuality = 90;
    private const int MaxSide = 8192;

    public static byte[] ToJpg(Texture texture) => Encode(texture, SKEncodedImageFormat.Jpeg);

    public static byte[] ToPng(Texture texture) => Encode(texture, SKEncodedImageFormat.Png);

    public static Texture Decode(byte[] file, Texture? spare)
    {
        using var stream = new SKMemoryStream(file);
        using SKCodec? codec = SKCodec.Create(stream);
        // The size is known before any pixels are allocated, so an oversized picture is refused
        // early: 8192 a side passes, 8193 does not.
        if (codec is null || codec.Info.Width > MaxSide || codec.Info.Height > MaxSide)
            throw new InvalidDataException("the file is not a usable picture");

        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var texture = spare is not null && (spare.Width, spare.Height) == (width, height) ? spare : new Texture(width, height);
        using var rows = new SKBitmap(Layout(texture));
        if (codec.GetPixels(rows.Info, rows.GetPixels()) != SKCodecResult.Success)
            throw new InvalidDataException("the picture is damaged");

        // A spare is first written here, so a file that fails above leaves its pixels and Version
        // as they were.
        CopyUpsideDown(rows.GetPixelSpan(), texture.Bytes, texture.Height);
        texture.MarkChanged();
        return texture;
    }

    private static byte[] Encode(Texture texture, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(Layout(texture));
        CopyUpsideDown(texture.Bytes, bitmap.GetPixelSpan(), texture.Height);
        using SKData data = bitmap.Encode(format, JpgQuality);
        return data.ToArray();
    }

    private static SKImageInfo Layout(Texture texture) =>
        new(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    // Files start at the top row, textures at the bottom one.
    private static void CopyUpsideDown(ReadOnlySpan<byte> from, Span<byte> to, int rows)
    {
        // Four bytes a pixel leave no padding between rows; of three rows, 0 lands on 2 and 1
        // stays.
        int stride = from.Length / rows;
        for (int row = 0; row < rows; row++)
            from.Slice(row * stride, stride).CopyTo(to[((rows - 1 - row) * stride)..]);
    }
}
