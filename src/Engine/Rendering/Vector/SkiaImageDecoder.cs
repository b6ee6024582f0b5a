using SkiaSharp;

namespace Engine;

/// <summary>
/// Reads PNG and JPEG bytes into straight-alpha RGBA pixels. Images wider or taller than <see cref="MaxSide"/> are
/// refused before their pixels are allocated, so a hostile file cannot ask for a huge buffer.
/// </summary>
public sealed class SkiaImageDecoder : IImageDecoder
{
    public const int MaxSide = 4096;

    public PixelImage? Decode(byte[] data)
    {
        if (data.Length == 0) return null;
        using var skData = SKData.CreateCopy(data);
        using var codec = SKCodec.Create(skData);
        if (codec is null) return null;
        var size = codec.Info;
        if (size.Width <= 0 || size.Height <= 0 || size.Width > MaxSide || size.Height > MaxSide) return null;
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* p = pixels)
            {
                var r = codec.GetPixels(info, (IntPtr)p);
                if (r is not (SKCodecResult.Success or SKCodecResult.IncompleteInput)) return null;
            }
        }
        return new PixelImage(size.Width, size.Height, pixels);
    }
}

/// <summary>Installs the decoder once for the process, so downloaded pictures can be shown.</summary>
[AutoSystem(35)]
public sealed class ImageDecoderInstaller : EngineSystem
{
    protected internal override void Initialize() => ImageDecoder.Current ??= new SkiaImageDecoder();
}
