using System.Buffers.Binary;

namespace Desktop.Rendering.Fonts;

/// <summary>
/// A font collection (several faces sharing one file): the window library rasterises only a file of
/// one face, so the face wanted is copied out with its own table directory.
/// </summary>
internal static class FontCollection
{
    public static bool IsCollection(byte[] file) => file.Length >= 12 && file[0] == 't' && file[1] == 't' && file[2] == 'c' && file[3] == 'f';

    /// <summary>The face at <paramref name="index"/> as a file of its own; empty when the collection has no such face.</summary>
    public static byte[] Face(byte[] collection, int index, out int count)
    {
        count = (int)BinaryPrimitives.ReadUInt32BigEndian(collection.AsSpan(8, 4));
        if (index < 0 || index >= count || collection.Length < 12 + (4 * count))
        {
            return Array.Empty<byte>();
        }

        return Copy(collection, (int)BinaryPrimitives.ReadUInt32BigEndian(collection.AsSpan(12 + (4 * index), 4)));
    }

    /// <summary>A collection's face at <paramref name="directory"/> as a file of its own: its table directory and its tables.</summary>
    private static byte[] Copy(byte[] collection, int directory)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(collection.AsSpan(directory + 4, 2));
        var header = 12 + (16 * count);
        var records = Enumerable.Range(0, count).Select(i => directory + 12 + (16 * i)).ToArray();
        var size = header + records.Sum(r => ((int)BinaryPrimitives.ReadUInt32BigEndian(collection.AsSpan(r + 12, 4)) + 3) & ~3);
        var face = new byte[size];
        collection.AsSpan(directory, header).CopyTo(face);
        var offset = header;
        for (var i = 0; i < count; i++)
        {
            var (from, length) = ((int)BinaryPrimitives.ReadUInt32BigEndian(collection.AsSpan(records[i] + 8, 4)), (int)BinaryPrimitives.ReadUInt32BigEndian(collection.AsSpan(records[i] + 12, 4)));
            collection.AsSpan(from, length).CopyTo(face.AsSpan(offset));
            BinaryPrimitives.WriteUInt32BigEndian(face.AsSpan(12 + (16 * i) + 8, 4), (uint)offset);
            offset += (length + 3) & ~3;
        }

        return face;
    }
}
