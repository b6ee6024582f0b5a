namespace Engine.RaylibBackend;

/// <summary>
/// The mipmap levels of an RGBA image, one after another in one buffer as the texture upload takes them: each level
/// half the one above (at least one pixel a side), each pixel the 2x2 pixels above it blended as
/// a linear filter does.
/// </summary>
public static class MipChain
{
    /// <summary>Fills <paramref name="buffer"/> (grown when short) with every level from the image down to 1x1; returns the count.</summary>
    public static int Build(byte[] rgba, int width, int height, ref byte[] buffer)
    {
        int total = 0, levels = 0;
        for (int w = width, h = height; ; w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            total += w * h * 4;
            levels++;
            if (w == 1 && h == 1) break;
        }
        if (buffer.Length < total) buffer = new byte[total];
        Buffer.BlockCopy(rgba, 0, buffer, 0, width * height * 4);
        int src = 0, sw = width, sh = height;
        int dst = sw * sh * 4;
        for (int level = 1; level < levels; level++)
        {
            int dw = Math.Max(1, sw / 2), dh = Math.Max(1, sh / 2);
            Halve(buffer, src, sw, sh, dst, dw, dh);
            src = dst;
            dst += dw * dh * 4;
            sw = dw;
            sh = dh;
        }
        return levels;
    }

    [ThreadStatic] private static int[]? s_cols;

    // Each level pixel is a linear-filter sample of the level above at its centre: for an even side that is the
    // rounded mean of two pixels; an odd side weighs its neighbours as the GPU's filter does, in 1/256ths.
    private static void Halve(byte[] b, int src, int sw, int sh, int dst, int dw, int dh)
    {
        var cols = s_cols is { } c && c.Length >= dw * 3 ? c : s_cols = new int[Math.Max(dw * 3, 64)];
        for (int x = 0; x < dw; x++) Tap(x, sw, dw, out cols[3 * x], out cols[3 * x + 1], out cols[3 * x + 2]);
        // Large levels (the glyph atlas, big pictures) are halved in bands on several cores: they are made while the
        // first frame waits.
        if (dw * dh < ParallelPixels)
        {
            HalveRows(b, src, sw, sh, dst, dw, dh, cols, 0, dh);
            return;
        }
        int bands = Math.Min(Environment.ProcessorCount, 8);
        Parallel.For(0, bands, band =>
            HalveRows(b, src, sw, sh, dst, dw, dh, cols, dh * band / bands, dh * (band + 1) / bands));
    }

    private const int ParallelPixels = 128 * 1024;

    // Runs once per upload over millions of bytes: compiled optimised at once rather than first in the quick tier.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static void HalveRows(byte[] b, int src, int sw, int sh, int dst, int dw, int dh, int[] cols, int fromRow, int toRow)
    {
        int stride = sw * 4;
        for (int y = fromRow; y < toRow; y++)
        {
            Tap(y, sh, dh, out int y0, out int y1, out int wy);
            int r0 = src + y0 * stride, r1 = src + y1 * stride;
            int o = dst + y * dw * 4;
            for (int x = 0; x < dw; x++)
            {
                int c0 = cols[3 * x] * 4, c1 = cols[3 * x + 1] * 4, wx = cols[3 * x + 2];
                for (int k = 0; k < 4; k++)
                {
                    int top = Lerp(b[r0 + c0 + k], b[r0 + c1 + k], wx), bottom = Lerp(b[r1 + c0 + k], b[r1 + c1 + k], wx);
                    b[o++] = (byte)Lerp(top, bottom, wy);
                }
            }
        }
    }

    private static void Tap(int i, int from, int to, out int i0, out int i1, out int weight)
    {
        float at = (i + 0.5f) / to * from - 0.5f;
        int f = (int)MathF.Floor(at);
        weight = (int)MathF.Round((at - f) * 256f);
        i0 = Math.Clamp(f, 0, from - 1);
        i1 = Math.Clamp(f + 1, 0, from - 1);
    }

    private static int Lerp(int a, int b, int weight) => a + (((b - a) * weight + 128) >> 8);
}
