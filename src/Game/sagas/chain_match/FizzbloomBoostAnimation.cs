namespace Game.Sagas.ChainMatch;

/// <summary>
/// A board boost's effect object (bomb, shovel, energy) at the cell it was fired on. Its animation calls
/// <see cref="ShowEffect"/> and then <see cref="OnFinished"/>, which does the boost's work on the board.
/// </summary>
public class FizzbloomBoostAnimation : Behaviour
{
    public const string FireworkPath = "Fizzbloom/Prefabs/Effects/Firework";

    public FizzbloomSquare? square;
    public GameObject? appearingEffect;

    /// <summary>A firework at the effect, in the colour of the target cell's piece.</summary>
    public void ShowEffect()
    {
        if (Resources.Load<GameObject>(FireworkPath) is not { } template) return;
        var go = Instantiate(template, transform.position, Quaternion.Identity);
        var colours = FizzbloomLevelManager.THIS?.scoresColors;
        if (square?.item is { } p && colours is not null && p.COLOR >= 0 && p.COLOR < colours.Length
            && go.GetComponent<ParticleSystem>() is { } ps)
            ps.startColor = colours[p.COLOR];
        Destroy(go, 1f);
    }

    /// <summary>Does the pending boost's work on the target cell, starts the settle pass and removes the effect.</summary>
    public void OnFinished(int boostType)
    {
        var l = FizzbloomLevelManager.THIS;
        if (appearingEffect is not null) Destroy(Instantiate(appearingEffect, transform.position, Quaternion.Identity), 2f);
        if (l is null)
        {
            Destroy(gameObject);
            return;
        }
        var type = l.waitingBoost?.type ?? FizzbloomBoostType.None;
        l.waitingBoost = null;
        if (square is { } cell)
        {
            switch (type)
            {
                case FizzbloomBoostType.Bomb:
                    // The 3 x 3 is clamped to the board, so an edge cell comes more than once (and its cage is hit again).
                    foreach (var s in l.GetSquaresAround(cell))
                    {
                        if (s.item is { currentType: not (FizzbloomItemsTypes.CHOCOBOMB or FizzbloomItemsTypes.INGREDIENT) } p && s.CheckDamage(5))
                            p.DestroyItem(true);
                        if (s.type is FizzbloomSquareTypes.SOLIDBLOCK or FizzbloomSquareTypes.THRIVING) s.DestroyBlock();
                    }
                    break;
                case FizzbloomBoostType.Energy:
                    Energy(cell);
                    break;
                case FizzbloomBoostType.Shovel:
                    if (cell.CheckDamage(5) && cell.item is { } dug) dug.DestroyItem(false, "", false, true);
                    if (cell.type is FizzbloomSquareTypes.SOLIDBLOCK or FizzbloomSquareTypes.THRIVING) cell.DestroyBlock();
                    break;
            }
        }
        l.StartCoroutine(l.FindMatchDelay());
        var sound = FizzbloomSoundBase.Instance;
        sound?.PlaySound(name.Contains("shovel") ? sound.shovel : sound.explosion);
        l.ClearHighlight(true);
        Destroy(gameObject);
    }

    /// <summary>Sweeps the cell's column and row from its piece (a hidden one when the cell is empty), which the sweeps leave.</summary>
    private static void Energy(FizzbloomSquare cell)
    {
        var piece = cell.item;
        bool spawned = false;
        if (piece is null)
        {
            piece = cell.GenItem(false);
            if (piece is null) return;
            spawned = true;
            piece.transform.position = cell.transform.position;
            if (piece.sprRenderer is not null) piece.sprRenderer.enabled = false;
        }
        piece.DestroyVertical(true);
        piece.DestroyHorizontal(true);
        if (cell.CheckDamage(5)) piece.DestroyItem(false, "", false, true);
        // A hidden stand-in that a cage kept is shown, so no invisible piece stays on the board.
        else if (spawned && piece.sprRenderer is not null) piece.sprRenderer.enabled = true;
    }
}
