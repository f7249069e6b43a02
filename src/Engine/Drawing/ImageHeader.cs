using System.Buffers.Binary;

namespace Engine.Drawing;

/// <summary>Reads the pixel size from the header of a PNG or a JPEG without decoding the picture.</summary>
public static class ImageHeader
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The size in a PNG's first chunk, which must be its header chunk.</summary>
    public static bool TryPng(ReadOnlySpan<byte> bytes, out int width, out int height)
    {
        width = height = 0;
        if (bytes.Length < 24 || !bytes[..8].SequenceEqual(PngSignature) || !bytes.Slice(12, 4).SequenceEqual("IHDR"u8))
        {
            return false;
        }

        var w = BinaryPrimitives.ReadUInt32BigEndian(bytes.Slice(16, 4));
        var h = BinaryPrimitives.ReadUInt32BigEndian(bytes.Slice(20, 4));
        return Valid(w, h, out width, out height);
    }

    /// <summary>The size in a JPEG's first start-of-frame segment, walking the segments before it.</summary>
    public static bool TryJpeg(ReadOnlySpan<byte> bytes, out int width, out int height)
    {
        width = height = 0;
        if (bytes.Length < 4 || bytes[0] != 0xFF || bytes[1] != 0xD8)
        {
            return false;
        }

        var at = 2;
        while (at + 4 <= bytes.Length)
        {
            if (bytes[at] != 0xFF)
            {
                return false;
            }

            var marker = bytes[at + 1];
            if (marker == 0xFF)
            {
                at++;
                continue;
            }

            // Markers without a length: the stuffing restart markers and the start or end of the image.
            if (marker is 0x01 or (>= 0xD0 and <= 0xD9))
            {
                at += 2;
                continue;
            }

            var length = BinaryPrimitives.ReadUInt16BigEndian(bytes.Slice(at + 2, 2));
            if (length < 2)
            {
                return false;
            }

            // Start-of-frame markers; C4 (Huffman tables), C8 and CC (arithmetic coding) are not frames.
            if (marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
            {
                if (at + 9 > bytes.Length)
                {
                    return false;
                }

                var h = BinaryPrimitives.ReadUInt16BigEndian(bytes.Slice(at + 5, 2));
                var w = BinaryPrimitives.ReadUInt16BigEndian(bytes.Slice(at + 7, 2));
                return Valid(w, h, out width, out height);
            }

            at += 2 + length;
        }

        return false;
    }

    private static bool Valid(uint w, uint h, out int width, out int height)
    {
        // A size beyond what any texture holds is a broken header, not a picture.
        const uint limit = 16384;
        var ok = w is > 0 and <= limit && h is > 0 and <= limit;
        width = ok ? (int)w : 0;
        height = ok ? (int)h : 0;
        return ok;
    }
}
