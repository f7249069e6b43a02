namespace Engine.Drawing;

/// <summary>
/// A picture made at run time from encoded bytes (a downloaded PNG or JPEG). The engine only reads
/// its pixel size from the header; the host decodes the bytes when it first draws the picture and
/// frees its copy once the texture is destroyed.
/// </summary>
public sealed class RuntimeTexture
{
    private static int nextId;

    private RuntimeTexture(byte[] bytes, int width, int height, string format)
    {
        Id = Interlocked.Increment(ref nextId);
        Bytes = bytes;
        Width = width;
        Height = height;
        Format = format;
    }

    /// <summary>A number that tells textures apart for the host's decoded copies.</summary>
    public int Id { get; }

    public byte[] Bytes { get; private set; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The file extension of the encoding, ".png" or ".jpg".</summary>
    public string Format { get; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Makes a texture from PNG or JPEG bytes, or null when the header is neither or gives no size.</summary>
    public static RuntimeTexture? FromEncoded(byte[]? bytes)
    {
        if (bytes is null)
        {
            return null;
        }

        if (ImageHeader.TryPng(bytes, out var w, out var h))
        {
            return new RuntimeTexture(bytes, w, h, ".png");
        }

        if (ImageHeader.TryJpeg(bytes, out w, out h))
        {
            return new RuntimeTexture(bytes, w, h, ".jpg");
        }

        return null;
    }

    /// <summary>Releases the picture; widgets showing it draw nothing from then on.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        Bytes = Array.Empty<byte>();
    }
}
