/*
 * Converts a SoundClip to the bytes of a RIFF/WAVE file and back, keeping no state between calls.
 * Encode lays out a fixed header followed by the samples, and Write puts those bytes on disk.
 * Decode walks the chunks from byte 12, skips the ones it does not know and returns at the first
 * data chunk, which must follow a format chunk. Input it refuses raises InvalidDataException,
 * which SoundLibrary catches to use a generated tone instead.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine.Audio;

/// <summary>16-bit PCM WAV files: written for the audio device and for tests, read for sound files.</summary>
public static class WavFile
{
    private const int HeaderSize = 44;

    /// <summary>
    /// Decoding the result gives back the samples, rate and channel count, but not Generated, which
    /// the header has no field for; the id is supplied by the caller of Decode.
    /// </summary>
    public static byte[] Encode(SoundClip clip)
    {
        var dataSize = clip.Samples.Length * 2;
        var bytes = new byte[HeaderSize + dataSize];
        var span = bytes.AsSpan();
        Encoding.ASCII.GetBytes("RIFF").CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes, hence 44 - 8 = 36 plus the data: 100
        // samples give 200 data bytes, 236 here and a file of 244.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataSize);
        Encoding.ASCII.GetBytes("WAVE").CopyTo(span[8..]);
        Encoding.ASCII.GetBytes("fmt ").CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        Encoding.ASCII.GetBytes("data").CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (var i = 0; i < clip.Samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + (i * 2))..], clip.Samples[i]);
        }

        return bytes;
    }

    public static void Write(string path, SoundClip clip) => File.WriteAllBytes(path, Encode(clip));

    /// <summary>Reads a 16-bit PCM WAV (mono or stereo); anything else is refused.</summary>
    public static SoundClip Decode(ReadOnlySpan<byte> bytes, string id)
    {
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes[8..12].SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException($"'{id}' is not a WAV file");
        }

        int channels = 0, rate = 0, bits = 0;
        var at = 12;
        // Fewer than 8 bytes cannot hold a chunk's id and size, so a short tail ends the walk.
        while (at + 8 <= bytes.Length)
        {
            var chunk = bytes.Slice(at, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes[(at + 4)..]);
            var body = at + 8;
            if (size < 0 || body + size > bytes.Length)
            {
                throw new InvalidDataException($"'{id}' has a truncated chunk");
            }

            // A format chunk under 16 bytes is passed over like an unknown one, which leaves
            // channels at 0; bytes beyond the first 16 are ignored.
            if (chunk.SequenceEqual("fmt "u8) && size >= 16)
            {
                var format = BinaryPrimitives.ReadInt16LittleEndian(bytes[body..]);
                channels = BinaryPrimitives.ReadInt16LittleEndian(bytes[(body + 2)..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(bytes[(body + 4)..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(bytes[(body + 14)..]);
                if (format != 1 || bits != 16 || channels is not (1 or 2) || rate <= 0)
                {
                    throw new InvalidDataException($"'{id}' is not 16-bit PCM mono or stereo");
                }
            }
            else if (chunk.SequenceEqual("data"u8))
            {
                if (channels == 0)
                {
                    throw new InvalidDataException($"'{id}' has its data before its format");
                }

                // An odd size loses its last byte, and a size of 0 gives a clip with no samples.
                var samples = new short[size / 2];
                for (var i = 0; i < samples.Length; i++)
                {
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes[(body + (i * 2))..]);
                }

                return new SoundClip(id, samples, rate, channels);
            }

            // Chunks start on even offsets: a body of 5 bytes at 20 is followed by one pad byte,
            // so the next chunk is at 26.
            at = body + size + (size & 1);
        }

        throw new InvalidDataException($"'{id}' has no sound data");
    }
}
