using Raylib_cs;

namespace Tessera.Desktop;

/// <summary>An uploaded texture. Pixel art stays crisp close up and gets smaller copies for the distance.</summary>
sealed class GpuTexture : IUploaded
{
    /// <param name="flat">For screens and light maps, where nothing is distant and nothing repeats.</param>
    public unsafe GpuTexture(Texture texture, bool flat = false)
    {
        Bytes = (long)texture.Width * texture.Height * sizeof(Pixel);
        fixed (Pixel* pixels = texture.Pixels)
            Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (flat)
        {
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        }
        if (flat && !texture.Smooth)
        {
            SetFilters(Rlgl.TEXTURE_FILTER_NEAREST, Rlgl.TEXTURE_FILTER_NEAREST);
            return;
        }
        if (texture.Smooth)
        {
            SetFilters(Rlgl.TEXTURE_FILTER_LINEAR, Rlgl.TEXTURE_FILTER_LINEAR);
            return;
        }
        int levels;
        Rlgl.GenTextureMipmaps(Id, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, &levels);
        SetFilters(Rlgl.TEXTURE_FILTER_NEAREST, Rlgl.TEXTURE_FILTER_MIP_NEAREST);
        // The smaller copies add a third.
        Bytes += Bytes / 3;
    }

    public uint Id { get; }
    public long Bytes { get; private set; }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    /// <summary>The pixels of the largest copy.</summary>
    public unsafe Pixel[] ReadBack(int width, int height)
    {
        var pixels = new Pixel[width * height];
        void* read = Rlgl.ReadTexturePixels(Id, width, height, PixelFormat.UncompressedR8G8B8A8);
        if (read is null)
            throw new InvalidOperationException($"The driver gave back no pixels of texture {Id}.");
        new ReadOnlySpan<Pixel>(read, pixels.Length).CopyTo(pixels);
        Raylib.MemFree(read);
        return pixels;
    }

    void SetFilters(int near, int far)
    {
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, near);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, far);
    }
}
