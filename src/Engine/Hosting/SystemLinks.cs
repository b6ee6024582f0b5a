namespace Engine;

/// <summary>
/// Connects the engine's subsystems where one asks another: particles and UI world targets find colliders through
/// physics, and the UI and the ad overlay keep the pointer from colliders they cover. Linked once per process; each
/// link reaches the running host through the facades.
/// </summary>
internal static class SystemLinks
{
    private static int s_linked;

    public static void EnsureLinked()
    {
        if (Interlocked.Exchange(ref s_linked, 1) == 1) return;
        ParticleSystem.CollisionQuery ??= static (point, mask) => Physics2D.OverlapPointTopmost(point, mask);
        UISystem.WorldRaycast ??= static screen =>
            AdOverlay.IsShowing ? null : Physics2D.OverlapPointTopmost(ScreenToWorld(screen), Physics2D.DefaultRaycastLayers);
        Physics2DSystem.PointerBlocked ??= static () =>
        {
            if (AdOverlay.IsShowing) return true;
            var host = EngineHost.Current;
            return host.GetSystem<UISystem>()?.RaycastUI(host.input.MousePosition) is not null;
        };
    }

    /// <summary>Screen (logical pixels, origin bottom left) to world through the main camera.</summary>
    public static Vector2 ScreenToWorld(Vector2 screen)
    {
        if (Camera.main is { } cam)
        {
            var w = cam.ScreenToWorldPoint(new Vector3(screen, 0f));
            return new Vector2(w.X, w.Y);
        }
        // No camera: the default view, half-height 9.6 units centred on the origin.
        var s = EngineHost.Current.screen;
        float unitsPerPixel = 19.2f / s.Height;
        return new Vector2((screen.X - s.Width * 0.5f) * unitsPerPixel, (screen.Y - s.Height * 0.5f) * unitsPerPixel);
    }
}
