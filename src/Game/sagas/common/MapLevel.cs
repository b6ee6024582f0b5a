/*
 * Draws one level button and turns mouse events into a pick. LevelsMap pushes stars and lock in
 * through UpdateState; a finished click goes back through LevelsMap.OnLevelSelected, which decides
 * whether the level may be entered. The hover and press effects share _originalScale, taken in
 * Awake, and _isScaled, which tells ResetScale whether there is anything to undo.
 */
namespace Game.Sagas.Common;

/// <summary>One level button of a saga map: its number, lock, stars and the point where the character stands.</summary>
public class MapLevel : Behaviour
{
    public Vector3 _originalScale;
    public bool _isScaled;
    public float OverScale = 1.05f;
    public float ClickScale = 0.95f;
    public MiniGameType gameType;
    public int Number;
    public bool IsLocked;
    public Transform? Lock;
    public Transform? PathPivot;
    public GameObject? LevelScene;
    public string SceneName = "";
    public int StarsCount;
    public Transform? StarsHoster;
    public Transform? Star1;
    public Transform? Star2;
    public Transform? Star3;
    public Transform? SolidStarsHoster;
    public Transform? SolidStars0;
    public Transform? SolidStars1;
    public Transform? SolidStars2;
    public Transform? SolidStars3;

    protected override void Awake()
    {
        _originalScale = transform.localScale;
        if (LevelsMap.SagaOfScene(SceneManager.GetActiveScene().name) is { } saga) gameType = saga.type;
    }

    /// <summary>
    /// A button disabled while hovered or pressed would otherwise come back at the wrong size.
    /// </summary>
    protected override void OnDisable() => ResetScale();

    public void UpdateState(int starsCount, bool isLocked)
    {
        StarsCount = starsCount;
        UpdateStars(starsCount);
        IsLocked = isLocked;
        Show(Lock, isLocked);
    }

    /// <summary>
    /// Both star sets are switched, and the hosters chosen in UpdateStarsType decide which is seen.
    /// A count of 2 shows Star1, Star2 and SolidStars2; a count above 3 shows the three separate
    /// stars and no solid picture.
    /// </summary>
    public void UpdateStars(int starsCount)
    {
        Show(Star1, starsCount >= 1);
        Show(Star2, starsCount >= 2);
        Show(Star3, starsCount >= 3);
        Show(SolidStars0, starsCount == 0);
        Show(SolidStars1, starsCount == 1);
        Show(SolidStars2, starsCount == 2);
        Show(SolidStars3, starsCount == 3);
    }

    public void UpdateStarsType(StarsType type)
    {
        Show(StarsHoster, type == StarsType.Separated);
        Show(SolidStarsHoster, type == StarsType.Solid);
    }

    protected override void OnMouseEnter()
    {
        if (LevelsMap.GetIsClickEnabled()) Scale(OverScale);
    }

    protected override void OnMouseDown()
    {
        if (LevelsMap.GetIsClickEnabled()) Scale(ClickScale);
    }

    protected override void OnMouseExit()
    {
        if (LevelsMap.GetIsClickEnabled()) ResetScale();
    }

    protected override void OnMouseUpAsButton()
    {
        if (!LevelsMap.GetIsClickEnabled()) return;
        ResetScale();
        LevelsMap.OnLevelSelected(gameType, Number);
    }

    private void Scale(float v)
    {
        // The factor applies to the original size, so hovering at 1.05 and then pressing gives
        // 0.95, not 1.05 times 0.95.
        transform.localScale = _originalScale * v;
        _isScaled = true;
    }

    private void ResetScale()
    {
        if (!_isScaled) return;
        transform.localScale = _originalScale;
        _isScaled = false;
    }

    private static void Show(Transform? t, bool show)
    {
        if (t is not null) t.gameObject.SetActive(show);
    }
}
