/*
 * Checks that RuntimeTexture.FromEncoded takes format and size from the leading bytes of a PNG or
 * JPEG and returns null for anything else. Png and Jpeg build just enough of a header, with no
 * image data, and Cases damages or shortens some of them.
 */
using Engine.Drawing;

namespace Engine.Tests.Drawing;

public class ImageHeaderTests
{
    private static byte[] Png(uint width, uint height, string chunk = "IHDR")
    {
        // 33 bytes are the 8-byte signature and one whole IHDR chunk: 4 for the length, 4 for the
        // type, 13 of data and 4 for the checksum. The checksum stays zero, so the good cases also
        // show that it is not verified.
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13 }.CopyTo(bytes, 0);
        System.Text.Encoding.ASCII.GetBytes(chunk).CopyTo(bytes, 12);
        // PNG stores sizes big-endian, with the width at offset 16 and the height at offset 20.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    // Start of image, an application segment, padding bytes, the Huffman tables, then the frame.
    private static byte[] Jpeg(byte frameMarker, ushort width, ushort height) =>
    [
        0xFF, 0xD8,
        0xFF, 0xE0, 0x00, 0x06, 1, 2, 3, 4,
        0xFF, 0xFF,
        0xFF, 0xC4, 0x00, 0x03, 0,
        0xFF, frameMarker, 0x00, 0x11, 8, (byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width, 3,
    ];

    /// <summary>
    /// A null format marks a refused input, whose size is then given as 0 by 0. The cuts fall just
    /// before needed bytes: 20 bytes of PNG end after the width, and 22 bytes of JPEG end right
    /// before the height.
    /// </summary>
    public static TheoryData<byte[], int, int, string?> Cases => new()
    {
        { Png(40, 30), 40, 30, ".png" },
        { Jpeg(0xC0, 640, 480), 640, 480, ".jpg" },
        { Jpeg(0xC2, 17, 9), 17, 9, ".jpg" },
        { Png(0, 30), 0, 0, null },
        { Png(40, 1_000_000), 0, 0, null },
        { Png(40, 30, "IDAT"), 0, 0, null },
        { Png(40, 30)[..20], 0, 0, null },
        { Jpeg(0xC0, 640, 480)[..22], 0, 0, null },
        { "GIF89a\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0\0"u8.ToArray(), 0, 0, null },
        { Array.Empty<byte>(), 0, 0, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_size_comes_from_the_header_and_anything_else_is_refused(byte[] bytes, int width, int height, string? format)
    {
        var texture = RuntimeTexture.FromEncoded(bytes);

        Assert.Equal(format, texture?.Format);
        // The null check turns a refused input into (0, 0), so one assertion serves both outcomes.
        Assert.Equal((width, height), texture is null ? (0, 0) : (texture.Width, texture.Height));
    }
}
