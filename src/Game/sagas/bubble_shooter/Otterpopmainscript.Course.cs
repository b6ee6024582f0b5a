using System.Collections;

namespace Game.Sagas.BubbleShooter;

public partial class Otterpopmainscript
{
    public bool blockCheckStarted;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape))
            OtterpopMenuManager.Instance?.ShowConfirmation(yes =>
            {
                if (!yes) return;
                if (gameObject.scene.name == OtterpopScenesNames.Game) SceneManager.LoadScene(OtterpopScenesNames.Map);
                else Application.Quit();
            });
        if (dropDownTime != 0f && Time.time > dropDownTime)
        {
            dropDownTime = 0f;
            StartCoroutine(getBallsForMesh());
        }
        var state = OtterpopGameEvent.GameStatus;
        if (OtterpopLevelData.CheckTargetComplete())
        {
            if (state is OtterpopGameState.Playing or OtterpopGameState.BlockedGame) OtterpopGameEvent.GameStatus = OtterpopGameState.WinProccess;
        }
        else if (state == OtterpopGameState.Playing && !block && OtterpopLevelData.LimitAmount <= 0 && newBall == null)
            OtterpopGameEvent.GameStatus = OtterpopGameState.OutOfMoves;
        UpdateStars();
        UpdateHud();
    }

    /// <summary>Binds every empty cell to the bubble whose collider lies at its centre, and hands it the row shift.</summary>
    public IEnumerator getBallsForMesh()
    {
        if (creatorBall is { } grid)
        {
            int layer = LayerMask.NameToLayer("Ball");
            foreach (var s in grid.squares)
            {
                if (s.Busy is not null) continue;
                var p = s.transform.position;
                var hit = Physics2D.OverlapCircle(new Vector2(p.X, p.Y), 0.1f, layer < 0 ? ~0 : 1 << layer);
                if (hit?.GetComponent<OtterpopBall>() is not { destroyed: false, falling: false } b) continue;
                s.Busy = b;
                if (b.GetComponent<Otterpopbouncer>() is { } bouncer) bouncer.offset = s.offset;
            }
        }
        yield return new WaitForSeconds(0.2f);
    }

    /// <summary>Holds the game blocked while bubbles pop or the field scrolls.</summary>
    public void BlockGame(OtterpopItemColor colour)
    {
        block = true;
        bool scrolling = OtterpopcreatorBall.Instance is { levelMoving: true };
        if ((destroyingBalls.Count > 0 && !blockCheckStarted) || scrolling) StartCoroutine(GameBlocker());
    }

    /// <summary>Lifts the block once every bubble going away is gone, the field stands still and no shot is pending.</summary>
    public IEnumerator GameBlocker()
    {
        blockCheckStarted = true;
        yield return null;
        while (StillBusy()) yield return null;
        blockCheckStarted = false;
        destroyingBalls.Clear();
        block = false;
    }

    private bool StillBusy()
    {
        foreach (var b in destroyingBalls)
            if (b != null && !b.destroyed && b.color != OtterpopItemColor.Unbreakable) return true;
        return OtterpopcreatorBall.Instance is { levelMoving: true } || OtterpopGameEvent.GameStatus == OtterpopGameState.BlockedGame;
    }

    /// <summary>The colours of the field bubbles that can still be matched, in the order found.</summary>
    public void GetColorsInGame()
    {
        colorsDict.Clear();
        int shots = LayerMask.NameToLayer("NewBall");
        foreach (var go in GameObject.FindGameObjectsWithTag("Ball"))
        {
            if (go.layer == shots || go.GetComponent<OtterpopBall>() is not { destroyed: false, itemKind: { } kind } b) continue;
            if (kind.itemType is not (OtterpopItemTypes.Simple or OtterpopItemTypes.Cub) || b.color == OtterpopItemColor.Unbreakable) continue;
            if (!colorsDict.ContainsValue(b.color)) colorsDict[colorsDict.Count] = b.color;
        }
    }

    /// <summary>
    /// Refreshes the field's colours and, when the launcher's bubble has a colour no longer on the field, gives it one
    /// that is.
    /// </summary>
    public void SetColorsForNewBall()
    {
        GetColorsInGame();
        if (lauchingBall is not { } b || colorsDict.Count == 0 || colorsDict.ContainsValue(b.color)) return;
        var colour = colorsDict[Rng.Range(0, colorsDict.Count)];
        b.color = colour;
        if (OtterpopcreatorBall.Instance?.GetItemKindByColor(colour) is { } kind) b.SetKind(kind);
        if (b.itemKind?.sprite is { } sprite && b.GetComponentInChildren<SpriteRenderer>() is { } sr) sr.sprite = sprite;
    }
}
