namespace Engine;

/// <summary>Turns downloaded PNG or JPEG bytes into pixels; null when the bytes are not an image it reads.</summary>
public interface IImageDecoder
{
    PixelImage? Decode(byte[] data);
}

/// <summary>The process's image decoder for <see cref="UrlRequest.GetTexture"/>; none until the rasteriser installs one.</summary>
public static class ImageDecoder
{
    public static IImageDecoder? Current { get; set; }
}
