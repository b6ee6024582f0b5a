namespace Engine;

/// <summary>
/// The host's ad network and the overlay it draws: banners over the game, and full-screen ads with a countdown and a
/// close button. While a full-screen ad shows it takes the back key and the close button's taps; the UI and physics
/// pointer dispatch check <see cref="IsShowing"/> to leave the game's objects alone. No focus or pause events are
/// raised for it.
/// </summary>
[AutoSystem(900)]
public sealed class AdOverlay : EngineSystem
{
    private const int MaxCountdown = 100;
    private static readonly string[] s_rewardIn = MakeCountdown("Reward in ");
    private static readonly string[] s_closeIn = MakeCountdown("Ad ends in ");
    private static readonly Color s_shade = new(0f, 0f, 0f, 0.92f);
    private static readonly Color s_panel = new(0.18f, 0.22f, 0.3f, 1f);
    private static readonly Color s_banner = new(0.95f, 0.95f, 0.92f, 1f);
    private static readonly Color s_ink = new(0.1f, 0.1f, 0.12f, 1f);
    private bool _pressOnClose;

    public SimulatedAdNetwork Simulated { get; private set; } = null!;

    /// <summary>The network the game calls; the simulated one unless a test or platform sets another.</summary>
    public IAdNetwork Network { get; set; } = null!;

    /// <summary>The overlay of the host running on this thread.</summary>
    public static AdOverlay Current => EngineHost.Current.GetSystem<AdOverlay>() ?? throw new InvalidOperationException("The ad overlay is not running.");

    /// <summary>True while a full-screen ad covers the game of the current host.</summary>
    public static bool IsShowing => EngineHost.CurrentOrNull?.GetSystem<AdOverlay>()?.Showing ?? false;

    public bool Showing => Simulated.Showing is not null;

    protected internal override void Initialize()
    {
        Simulated = new SimulatedAdNetwork(Host);
        Network = Simulated;
    }

    /// <summary>Where the close button is, in screen pixels from the top left.</summary>
    public Rect CloseButton => new(Host.screen.Width - 170f, 60f, 120f, 120f);

    protected internal override void EarlyUpdate()
    {
        Simulated.Tick(Host.time.UnscaledDeltaTime);
        if (!Showing)
        {
            _pressOnClose = false;
            return;
        }
        var input = Host.input;
        if (input.ConsumeKeyDown(KeyCode.Escape))
        {
            Simulated.Close();
            return;
        }
        var p = input.MousePosition;
        var topLeft = new Vector2(p.X, Host.screen.Height - p.Y);
        bool inside = CloseButton.Contains(topLeft);
        if (input.GetMouseButtonDown(0)) _pressOnClose = inside;
        if (input.GetMouseButtonUp(0))
        {
            if (_pressOnClose && inside) Simulated.Close();
            _pressOnClose = false;
        }
    }

    protected internal override void Render(DrawList list)
    {
        var banners = Simulated.Banners;
        for (int i = 0; i < banners.Count; i++)
            if (banners[i].OnScreen) DrawBanner(list, banners[i]);
        if (Simulated.Showing is { } ad) DrawFullScreen(list, ad);
    }

    /// <summary>A banner's place on screen, in pixels from the top left.</summary>
    public Rect BannerRect(AdBanner b)
    {
        float w = Host.screen.Width, h = Host.screen.Height;
        float scale = w / 360f;
        float bw = b.Size.Width * scale, bh = b.Size.Height * scale;
        var safe = Host.screen.SafeArea;
        float top = h - safe.yMax, bottom = h - safe.yMin - bh;
        float centreX = (w - bw) * 0.5f;
        return b.Position switch
        {
            AdPosition.Top => new Rect(centreX, top, bw, bh),
            AdPosition.TopLeft => new Rect(0, top, bw, bh),
            AdPosition.TopRight => new Rect(w - bw, top, bw, bh),
            AdPosition.BottomLeft => new Rect(0, bottom, bw, bh),
            AdPosition.BottomRight => new Rect(w - bw, bottom, bw, bh),
            AdPosition.Center => new Rect(centreX, (h - bh) * 0.5f, bw, bh),
            AdPosition.Custom => new Rect(b.CustomX * scale, b.CustomY * scale, bw, bh),
            _ => new Rect(centreX, bottom, bw, bh),
        };
    }

    private void DrawBanner(DrawList list, AdBanner b)
    {
        var r = BannerRect(b);
        list.AddQuad(r, s_banner);
        float size = Math.Min(40f, r.height * 0.4f);
        Font.Default.DrawLine(list, "Test ad", new Vector2(r.x + size * 0.5f, r.y + (r.height - size) * 0.5f), size, s_ink);
        list.Note("Test ad", r, null, true);
    }

    private void DrawFullScreen(DrawList list, ShowingAd ad)
    {
        float w = Host.screen.Width, h = Host.screen.Height;
        list.AddQuad(new Rect(0, 0, w, h), s_shade);
        var panel = new Rect(w * 0.08f, h * 0.3f, w * 0.84f, h * 0.3f);
        list.AddQuad(panel, s_panel);
        string title = ad.Format == AdFormat.Rewarded ? "Rewarded video" : "Test ad";
        Font.Default.DrawLine(list, title, new Vector2(panel.x + 40f, panel.y + 40f), 64f, Color.White);
        list.Note(title, panel, null, true);

        int left = Math.Clamp((int)MathF.Ceiling(ad.Seconds - ad.Elapsed), 0, MaxCountdown - 1);
        string line = ad.Finished
            ? ad.Format == AdFormat.Rewarded ? "Reward earned" : "Ad finished"
            : ad.Format == AdFormat.Rewarded ? s_rewardIn[left] : s_closeIn[left];
        var at = new Vector2(panel.x, panel.yMax + 40f);
        Font.Default.DrawLine(list, line, at, 52f, Color.White);
        list.Note(line, new Rect(at.X, at.Y, Font.Default.MeasureWidth(line, 52f), 52f), null, true);

        var close = CloseButton;
        list.AddQuad(close, s_banner);
        Font.Default.DrawLine(list, "X", new Vector2(close.x + 38f, close.y + 28f), 64f, s_ink);
        list.Note("Close", close, null, true);
    }

    private static string[] MakeCountdown(string prefix)
    {
        var a = new string[MaxCountdown];
        for (int i = 0; i < a.Length; i++) a[i] = prefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return a;
    }
}
