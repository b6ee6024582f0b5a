namespace Engine;

/// <summary>
/// Keeps its rect on the screen's safe area (clear of notches and rounded corners) as the screen changes. Put it on a
/// full-screen child of a screen-space canvas and place the panels inside it.
/// </summary>
public sealed class SafeAreaFitter : UIBehaviour
{
    private Rect _applied;
    private float _appliedScale;

    protected override void OnEnable() => Apply();

    protected override void LateUpdate() => Apply();

    private void Apply()
    {
        var area = Screen.safeArea;
        float scale = GetComponentInParent<Canvas>()?.rootCanvas.scaleFactor ?? 1f;
        if (area == _applied && scale == _appliedScale) return;
        _applied = area;
        _appliedScale = scale;
        var rt = rectTransform;
        float w = Screen.width, h = Screen.height;
        rt.Set(new Vector2(area.xMin / w, area.yMin / h), new Vector2(area.xMax / w, area.yMax / h), rt.pivot, Vector2.Zero, Vector2.Zero);
    }
}
