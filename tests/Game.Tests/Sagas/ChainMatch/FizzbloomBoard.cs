using Game.Sagas.ChainMatch;

namespace Game.Tests.Sagas.ChainMatch;

/// <summary>Plays the chain-match board as a finger would: finds chains on it and drags them with the pointer.</summary>
internal static class FizzbloomBoard
{
    public static FizzbloomLevelManager L(TestHost t) => t.Run(() => FizzbloomLevelManager.THIS!);

    public static FizzbloomGameState State(TestHost t) => t.Run(() => FizzbloomLevelManager.THIS!.GameStatus);

    /// <summary>The piece at a cell, or null.</summary>
    public static FizzbloomItem? Piece(TestHost t, int col, int row) => t.Run(() => FizzbloomLevelManager.THIS!.GetSquare(col, row, false)?.item);

    public static Vector2 Screen(TestHost t, FizzbloomItem p) => t.Run(() =>
    {
        var s = Camera.main!.WorldToScreenPoint(p.transform.position);
        return new Vector2(s.X, s.Y);
    });

    /// <summary>Waits until the board has settled and takes input again (or the level has ended).</summary>
    public static void Settle(TestHost t, int maxFrames = 1200)
    {
        t.Step(2);
        t.RunUntil(() => FizzbloomLevelManager.THIS is { } l
            && (l.GameStatus != FizzbloomGameState.Playing || (!l.dragBlocked && l.CascadesRunning == 0 && l.IsAllItemsFallDown())), maxFrames);
        t.Step(2);
    }

    /// <summary>Presses on the first piece, drags through the others and lets go on the last.</summary>
    public static void Drag(TestHost t, IReadOnlyList<FizzbloomItem> chain)
    {
        var points = chain.Select(p => Screen(t, p)).ToList();
        t.PointerMove(points[0]);
        t.Step();
        t.PointerDown(points[0]);
        t.Step();
        for (int i = 1; i < points.Count; i++)
        {
            t.PointerMove(Vector2.Lerp(points[i - 1], points[i], 0.5f));
            t.Step();
            t.PointerMove(points[i]);
            t.Step();
        }
        t.Step();
        t.PointerUp(points[^1]);
        t.Step();
    }

    /// <summary>The longest chain of touching plain pieces of one colour that the board offers (depth-first, capped).</summary>
    public static List<FizzbloomItem> LongestChain(TestHost t, int cap = 12) => t.Run(() =>
    {
        var l = FizzbloomLevelManager.THIS!;
        var best = new List<FizzbloomItem>();
        var path = new List<FizzbloomItem>();
        void Walk(FizzbloomItem p)
        {
            path.Add(p);
            if (path.Count > best.Count) best = new List<FizzbloomItem>(path);
            if (path.Count < cap && best.Count < cap)
            {
                var s = p.square!;
                for (int dc = -1; dc <= 1; dc++)
                    for (int dr = -1; dr <= 1; dr++)
                    {
                        if (dc == 0 && dr == 0) continue;
                        var n = l.GetSquare(s.col + dc, s.row + dr, false)?.item;
                        if (n is null || n.destroying || n.COLOR != p.COLOR || path.Contains(n)) continue;
                        if (n.currentType == FizzbloomItemsTypes.INGREDIENT) continue;
                        Walk(n);
                    }
            }
            path.RemoveAt(path.Count - 1);
        }
        foreach (var p in l.GetItems())
            if (p.currentType != FizzbloomItemsTypes.INGREDIENT && p.COLOR < 100 && !p.destroying) Walk(p);
        return best;
    });

    /// <summary>Drags the longest chain until the level ends or <paramref name="maxMoves"/> chains were made.</summary>
    public static int PlayOut(TestHost t, int maxMoves = 60)
    {
        int moves = 0;
        while (moves < maxMoves && State(t) == FizzbloomGameState.Playing)
        {
            var chain = LongestChain(t);
            if (chain.Count < 3)
            {
                Settle(t);
                t.StepSeconds(3f);
                Settle(t);
                if (LongestChain(t).Count < 3) break;
                continue;
            }
            Drag(t, chain);
            moves++;
            Settle(t);
        }
        return moves;
    }
}
