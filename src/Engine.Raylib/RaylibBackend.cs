using Engine;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine.RaylibBackend;

/// <summary>
/// The desktop window. The game's logical screen (1080x1920 unless the host says otherwise) is drawn scaled into the
/// letterboxed middle of the resizable window; a screenshot draws the last frame again into a logical-size texture,
/// made only when a screenshot is asked for.
/// Mouse positions are mapped back into logical pixels with the origin at the bottom left.
/// </summary>
public sealed class RaylibBackend : IBackend
{
    private const int GlQuads = 0x0007;

    private readonly string _title;
    private readonly int _windowWidth;
    private readonly int _windowHeight;
    private EngineHost? _host;
    private RenderTexture2D _target;
    private bool _hasTarget;
    private DrawList? _lastList;
    private float _scale = 1f;
    private Vector2 _offset;
    private int _targetWidth;
    private int _targetHeight;
    private int _fps = -1;
    private bool _open;
    private Texture2D[] _textures = new Texture2D[64];
    private int[] _versions = new int[64];
    private bool[] _loaded = new bool[64];
    private Rect[] _clips = new Rect[16];
    private int _clipDepth;
    private Vector2 _lastMouse = new(float.NaN, float.NaN);
    private bool _focused = true;
    private bool _minimised;

    public RaylibBackend(string title, int windowWidth = 540, int windowHeight = 960)
    {
        _title = title;
        _windowWidth = windowWidth;
        _windowHeight = windowHeight;
    }

    public const string NoDisplay =
        "No display found: run the game on a desktop, under Xvfb (xvfb-run), or with --headless.";

    public bool HasWindow => true;

    public bool ShouldClose => _open && Raylib.WindowShouldClose();

    /// <summary>Recorded input played back frame by frame, alongside the real mouse and keys.</summary>
    public InputScriptPlayer? Script { get; set; }

    private const double ScriptFrameSeconds = 1.0 / 60.0;

    private RaylibAudioDevice? _audio;

    /// <summary>
    /// Opens the window, before any host exists: the window must be made on this (the main) thread, and the game's
    /// content can be made on another one meanwhile. <see cref="Initialize"/> opens it when this was not called.
    /// </summary>
    public void Open()
    {
        if (_open) return;
        CheckDisplay();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        try
        {
            Raylib.InitWindow(_windowWidth, _windowHeight, _title);
        }
        finally
        {
            DisplayProbe.Release();
        }
        if (!Raylib.IsWindowReady())
            throw new WindowUnavailableException("The game window could not be opened; run the game with --headless to play without one.");
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key, not a way out
        // Take the keyboard focus as a window manager would give a new window; without one (a bare X server) the
        // window would otherwise start unfocused and the game would open paused.
        Raylib.SetWindowFocused();
        _open = true;
    }

    /// <summary>Throws <see cref="WindowUnavailableException"/> when there is no display to open a window on.</summary>
    public static void CheckDisplay()
    {
        if (!DisplayProbe.HasDisplay()) throw new WindowUnavailableException(NoDisplay);
    }

    public void Initialize(EngineHost host)
    {
        _host = host;
        Open();
        _audio = new RaylibAudioDevice();
        if (host.GetSystem<AudioSystem>() is not { } audio || !audio.AttachDevice(_audio)) _audio = null;
        ApplyFrameRate();
        FollowScreenSize();
    }

    public double BeginFrame()
    {
        ApplyFrameRate();
        _audio?.Tick();
        // A scripted replay steps fixed frames of 1/60 s, as the headless host does, so that it plays as recorded
        // however fast the window draws.
        if (Script is not null) return ScriptFrameSeconds;
        float dt = Raylib.GetFrameTime();
        return dt > 0f ? dt : 1.0 / Math.Max(1, _fps);
    }

    public void PollEvents(EngineHost host)
    {
        Script?.Pump(host);
        var input = host.input;

        var mouse = WindowToLogical(Raylib.GetMousePosition());
        if (mouse != _lastMouse)
        {
            input.Enqueue(new InputEvent(InputEventKind.PointerMove, mouse));
            _lastMouse = mouse;
        }
        PollButton(input, MouseButton.Left, 0, mouse);
        PollButton(input, MouseButton.Right, 1, mouse);
        PollButton(input, MouseButton.Middle, 2, mouse);

        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) input.Enqueue(new InputEvent(InputEventKind.Scroll, mouse, Scroll: wheel));

        var keys = RaylibKeys.Map;
        for (int i = 0; i < keys.Length; i++)
        {
            var (rk, key) = keys[i];
            if (Raylib.IsKeyPressed(rk)) input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key: key));
            if (Raylib.IsKeyReleased(rk)) input.Enqueue(new InputEvent(InputEventKind.KeyUp, Key: key));
        }

        for (int cp = Raylib.GetCharPressed(); cp != 0; cp = Raylib.GetCharPressed())
        {
            if (cp < 0x20 || (cp >= 0x7F && cp < 0xA0) || cp > 0x10FFFF || (cp >= 0xD800 && cp <= 0xDFFF)) continue;
            if (cp <= 0xFFFF)
            {
                input.Enqueue(new InputEvent(InputEventKind.Char, Char: (char)cp));
            }
            else
            {
                int v = cp - 0x10000;
                input.Enqueue(new InputEvent(InputEventKind.Char, Char: (char)(0xD800 + (v >> 10))));
                input.Enqueue(new InputEvent(InputEventKind.Char, Char: (char)(0xDC00 + (v & 0x3FF))));
            }
        }

        bool focused = Raylib.IsWindowFocused();
        if (focused != _focused)
        {
            _focused = focused;
            host.SetFocus(focused);
        }
        bool minimised = Raylib.IsWindowMinimized();
        if (minimised != _minimised)
        {
            _minimised = minimised;
            host.SetPaused(minimised);
        }
    }

    private static void PollButton(InputState input, MouseButton button, int index, Vector2 at)
    {
        if (Raylib.IsMouseButtonPressed(button)) input.Enqueue(new InputEvent(InputEventKind.PointerDown, at, Button: index));
        if (Raylib.IsMouseButtonReleased(button)) input.Enqueue(new InputEvent(InputEventKind.PointerUp, at, Button: index));
    }

    public void Present(DrawList list)
    {
        FollowScreenSize();
        _lastList = list;
        Render(list, toTarget: false);
    }

    /// <summary>
    /// Draws a frame's list: into the window, scaled straight into its letterboxed area (no off-screen pass, so the
    /// cost follows the window's size), or into the logical-size texture for a screenshot.
    /// </summary>
    private void Render(DrawList list, bool toTarget)
    {
        if (toTarget)
        {
            Raylib.BeginTextureMode(_target);
            Raylib.ClearBackground(ToRaylib(list.Background));
            _scale = 1f;
            _offset = Vector2.Zero;
        }
        else
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(RlColor.Black);
            (_scale, _offset) = Letterbox();
            Raylib.DrawRectangle((int)MathF.Round(_offset.X), (int)MathF.Round(_offset.Y),
                (int)MathF.Round(_targetWidth * _scale), (int)MathF.Round(_targetHeight * _scale), ToRaylib(list.Background));
            Rlgl.PushMatrix();
            Rlgl.Translatef(_offset.X, _offset.Y, 0f);
            Rlgl.Scalef(_scale, _scale, 1f);
        }
        Rlgl.DisableBackfaceCulling(); // mirrored sprites turn their corners the other way round
        // The logical screen is the outermost clip: nothing spills into the bars.
        _clipDepth = 0;
        PushClip(new Rect(0, 0, _targetWidth, _targetHeight));
        foreach (ref readonly var c in list.Items)
        {
            switch (c.Kind)
            {
                case DrawKind.Quad: DrawQuad(c); break;
                case DrawKind.Triangle: DrawTriangle(c); break;
                case DrawKind.ClipPush: PushClip(c.Clip); break;
                case DrawKind.ClipPop: PopClip(); break;
            }
        }
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        _clipDepth = 0;
        if (toTarget)
        {
            Raylib.EndTextureMode();
        }
        else
        {
            Rlgl.PopMatrix();
            Raylib.EndDrawing();
        }
    }

    /// <summary>Writes the last logical frame (not the window with its bars) to a PNG file, drawn again at 1080x1920.</summary>
    public bool SaveScreenshot(string path)
    {
        if (!_open || _lastList is null) return false;
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir is not null) Directory.CreateDirectory(dir);
        FollowScreenSize();
        EnsureTarget();
        Render(_lastList, toTarget: true);
        var image = Raylib.LoadImageFromTexture(_target.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return ok;
    }

    private void DrawQuad(in DrawCommand c)
    {
        Rlgl.SetTexture(TextureFor(c.Texture).Id);
        Rlgl.Begin(GlQuads);
        SetColor(c.Color);
        Rlgl.TexCoord2f(c.Uv0.X, c.Uv0.Y); Rlgl.Vertex2f(c.P0.X, c.P0.Y);
        Rlgl.TexCoord2f(c.Uv3.X, c.Uv3.Y); Rlgl.Vertex2f(c.P3.X, c.P3.Y);
        Rlgl.TexCoord2f(c.Uv2.X, c.Uv2.Y); Rlgl.Vertex2f(c.P2.X, c.P2.Y);
        Rlgl.TexCoord2f(c.Uv1.X, c.Uv1.Y); Rlgl.Vertex2f(c.P1.X, c.P1.Y);
        Rlgl.End();
    }

    /// <summary>
    /// A triangle goes through the quad batch with its last corner repeated: Raylib's batch keeps the texture of
    /// quads but draws textured triangles with the plain white texture.
    /// </summary>
    private void DrawTriangle(in DrawCommand c)
    {
        Rlgl.SetTexture(TextureFor(c.Texture).Id);
        Rlgl.Begin(GlQuads);
        SetColor(c.Color);
        Rlgl.TexCoord2f(c.Uv0.X, c.Uv0.Y); Rlgl.Vertex2f(c.P0.X, c.P0.Y);
        Rlgl.TexCoord2f(c.Uv1.X, c.Uv1.Y); Rlgl.Vertex2f(c.P1.X, c.P1.Y);
        Rlgl.TexCoord2f(c.Uv2.X, c.Uv2.Y); Rlgl.Vertex2f(c.P2.X, c.P2.Y);
        Rlgl.TexCoord2f(c.Uv2.X, c.Uv2.Y); Rlgl.Vertex2f(c.P2.X, c.P2.Y);
        Rlgl.End();
    }

    private static void SetColor(Engine.Color c)
    {
        uint p = c.ToAbgr32();
        Rlgl.Color4ub((byte)p, (byte)(p >> 8), (byte)(p >> 16), (byte)(p >> 24));
    }

    private void PushClip(Rect r)
    {
        if (_clipDepth > 0)
        {
            var top = _clips[_clipDepth - 1];
            r = Rect.MinMax(MathF.Max(r.xMin, top.xMin), MathF.Max(r.yMin, top.yMin),
                MathF.Max(MathF.Max(r.xMin, top.xMin), MathF.Min(r.xMax, top.xMax)),
                MathF.Max(MathF.Max(r.yMin, top.yMin), MathF.Min(r.yMax, top.yMax)));
        }
        if (_clipDepth == _clips.Length) Array.Resize(ref _clips, _clips.Length * 2);
        _clips[_clipDepth++] = r;
        ApplyClip(r);
    }

    private void PopClip()
    {
        // The logical screen's own clip stays until the frame ends.
        if (_clipDepth <= 1) return;
        _clipDepth--;
        ApplyClip(_clips[_clipDepth - 1]);
    }

    /// <summary>Clips to a logical rect, mapped to where the logical screen lies in what is being drawn.</summary>
    private void ApplyClip(Rect r)
    {
        int x0 = (int)MathF.Floor(_offset.X + r.xMin * _scale), y0 = (int)MathF.Floor(_offset.Y + r.yMin * _scale);
        int x1 = (int)MathF.Ceiling(_offset.X + r.xMax * _scale), y1 = (int)MathF.Ceiling(_offset.Y + r.yMax * _scale);
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>The window texture for a store id, uploaded the first time and again after its pixels change.</summary>
    private Texture2D TextureFor(int id)
    {
        if ((uint)id >= (uint)TextureStore.Count) id = 0;
        if (id >= _textures.Length)
        {
            int n = Math.Max(id + 1, _textures.Length * 2);
            Array.Resize(ref _textures, n);
            Array.Resize(ref _versions, n);
            Array.Resize(ref _loaded, n);
        }
        int version = TextureStore.VersionOf(id);
        if (_loaded[id] && _versions[id] == version) return _textures[id];

        var image = TextureStore.Get(id);
        var changed = TextureStore.TakeChanged(id);
        bool mipmaps = !TextureStore.IsPage(id);
        // A texture with mipmaps goes up whole, every level again, so its smaller levels never show old pixels.
        if (!mipmaps && _loaded[id] && _textures[id].Width == image.Width && _textures[id].Height == image.Height)
        {
            // Only the part that changed (a sprite packed into a page) goes up again.
            if (changed.width > 0 && changed.width * changed.height < image.Width * image.Height) UploadPart(_textures[id], image, changed);
            else Raylib.UpdateTexture(_textures[id], image.Rgba);
        }
        else
        {
            if (_loaded[id]) Raylib.UnloadTexture(_textures[id]);
            if (!mipmaps && changed.width > 0 && changed.width * changed.height < image.Width * image.Height)
            {
                // A page only partly filled yet: made empty at its full size, and only its filled part goes up.
                _textures[id] = EmptyTexture(image.Width, image.Height);
                UploadPart(_textures[id], image, changed);
            }
            else
            {
                _textures[id] = Upload(image, mipmaps);
            }
            _loaded[id] = true;
        }
        _versions[id] = version;
        return _textures[id];
    }

    private byte[] _partBuffer = [];

    private unsafe void UploadPart(Texture2D texture, PixelImage image, Rect part)
    {
        int x0 = Math.Max(0, (int)part.x), y0 = Math.Max(0, (int)part.y);
        int w = Math.Min(image.Width, (int)MathF.Ceiling(part.xMax)) - x0, h = Math.Min(image.Height, (int)MathF.Ceiling(part.yMax)) - y0;
        if (w <= 0 || h <= 0) return;
        if (x0 == 0 && w == image.Width)
        {
            // Whole rows lie one after another in the image already.
            fixed (byte* rows = &image.Rgba[y0 * image.Width * 4]) Raylib.UpdateTextureRec(texture, new Rectangle(0, y0, w, h), rows);
            return;
        }
        int row = w * 4;
        if (_partBuffer.Length < row * h) _partBuffer = new byte[row * h];
        for (int y = 0; y < h; y++) Buffer.BlockCopy(image.Rgba, ((y0 + y) * image.Width + x0) * 4, _partBuffer, y * row, row);
        fixed (byte* data = _partBuffer) Raylib.UpdateTextureRec(texture, new Rectangle(x0, y0, w, h), data);
    }

    private byte[] _mipBuffer = [];

    private static unsafe Texture2D EmptyTexture(int width, int height)
    {
        var tex = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    private unsafe Texture2D Upload(PixelImage image, bool mipmaps)
    {
        // Glyphs and large pictures drawn smaller stay smooth with mipmaps instead of shimmering. The levels are
        // made here rather than by the driver, whose first mipmap pass costs a software renderer ~90 ms.
        int levels = mipmaps ? MipChain.Build(image.Rgba, image.Width, image.Height, ref _mipBuffer) : 1;
        fixed (byte* data = mipmaps ? _mipBuffer : image.Rgba)
        {
            var img = new Raylib_cs.Image
            {
                Data = data,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var tex = Raylib.LoadTextureFromImage(img);
            if (levels > 1)
            {
                Raylib.SetTextureFilter(tex, TextureFilter.Trilinear);
            }
            else
            {
                // Atlas pages: their sprites are drawn near their own size, and mipmaps would blend neighbours.
                Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
            }
            Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
            return tex;
        }
    }

    /// <summary>Keeps the logical size the host asks for; a screenshot texture of another size goes.</summary>
    private void FollowScreenSize()
    {
        var s = _host!.screen;
        if (_targetWidth == s.Width && _targetHeight == s.Height) return;
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        _hasTarget = false;
        _targetWidth = s.Width;
        _targetHeight = s.Height;
    }

    /// <summary>The logical-size texture a screenshot is drawn into.</summary>
    private void EnsureTarget()
    {
        if (_hasTarget) return;
        _target = Raylib.LoadRenderTexture(_targetWidth, _targetHeight);
        Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        _hasTarget = true;
    }

    private void ApplyFrameRate()
    {
        int fps = _host!.time.TargetFrameRate;
        if (fps == _fps) return;
        _fps = fps;
        Raylib.SetTargetFPS(fps > 0 ? fps : 0);
    }

    private (float scale, Vector2 offset) Letterbox()
    {
        float w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        float scale = MathF.Min(w / _targetWidth, h / _targetHeight);
        if (scale <= 0f) scale = 1f;
        return (scale, new Vector2((w - _targetWidth * scale) * 0.5f, (h - _targetHeight * scale) * 0.5f));
    }

    /// <summary>A window point (top left origin) as a logical screen point (bottom left origin, y up).</summary>
    private Vector2 WindowToLogical(Vector2 window)
    {
        var (scale, offset) = Letterbox();
        var p = (window - offset) / scale;
        return new Vector2(p.X, _targetHeight - p.Y);
    }

    private static RlColor ToRaylib(Engine.Color c)
    {
        uint p = c.ToAbgr32();
        return new RlColor((byte)p, (byte)(p >> 8), (byte)(p >> 16), (byte)(p >> 24));
    }

    public void Dispose()
    {
        if (!_open) return;
        _audio?.Close();
        _audio = null;
        for (int i = 0; i < _textures.Length; i++)
            if (_loaded[i]) Raylib.UnloadTexture(_textures[i]);
        if (_hasTarget) Raylib.UnloadRenderTexture(_target);
        Raylib.CloseWindow();
        _open = false;
    }
}
