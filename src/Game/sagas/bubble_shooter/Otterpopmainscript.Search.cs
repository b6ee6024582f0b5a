using System.Collections;

namespace Game.Sagas.BubbleShooter;

public partial class Otterpopmainscript
{
    public int arraycounter;
    public readonly List<OtterpopBall> controlArray = new();
    public readonly List<OtterpopBall> destroyingBalls = new();
    public bool destringAloneBall;
    public int countOfPreparedToDestroy;
    public int bounceCounter;
    public GameObject?[] fixedBalls = [];
    public GameObject? newBall, newBall2;
    public bool dropingDown;

    private readonly List<OtterpopBall> _loose = new();

    /// <summary>Every field bubble collects its touching neighbours.</summary>
    public void connectNearBallsGlobal()
    {
        fixedBalls = GameObject.FindGameObjectsWithTag("Ball");
        int fieldLayer = LayerMask.NameToLayer("Ball");
        foreach (var go in fixedBalls)
            if (go is not null && go.layer == fieldLayer && go.GetComponent<OtterpopBall>() is { } b) b.connectNearBalls();
    }

    /// <summary>
    /// After a shot: once its pop has had time to play (a big match waits longer, 50 bubbles a second), finds the
    /// field bubbles that no longer hang from the top and lets them fall, then scrolls the field.
    /// </summary>
    public IEnumerator SeekAndDestroyAloneBall()
    {
        newBall2 = null;
        yield return new WaitForSeconds(Math.Max(0.6f, countOfPreparedToDestroy / 50f));
        connectNearBallsGlobal();
        destringAloneBall = true;
        arraycounter = 0;
        controlArray.Clear();
        _loose.Clear();
        foreach (var go in fixedBalls)
        {
            if (go == null || go.GetComponent<OtterpopBall>() is not { } b) continue;
            if (controlArray.Contains(b) || b.nearBalls.Count > 6 || b.falling || b.enabled) continue;
            b.checkNearestBall(_loose);
            if (_loose.Count > 0) FallBalls(_loose);
        }
        destringAloneBall = false;
        StartCoroutine(getBallsForMesh());
        dropingDown = false;
        OtterpopcreatorBall.Instance?.MoveLevelDown();
        yield return new WaitForEndOfFrame();
        while (OtterpopWaitForDestroyComponent.Count > 0) yield return null;
        EndTurn();
    }

    /// <summary>
    /// The one way a shot's turn ends: no shot pending, play goes on (unless the level is being won) and the waiting
    /// shot takes a colour still on the field.
    /// </summary>
    public void EndTurn()
    {
        newBall = null;
        newBall2 = null;
        if (OtterpopGameEvent.GameStatus == OtterpopGameState.BlockedGame) OtterpopGameEvent.GameStatus = OtterpopGameState.Playing;
        SetColorsForNewBall();
    }

    /// <summary>Lets every bubble of the list fall (once each) and counts them among the bubbles going away.</summary>
    public void FallBalls(List<OtterpopBall> balls)
    {
        bounceCounter = 0;
        foreach (var b in balls)
        {
            if (!destroyingBalls.Contains(b)) destroyingBalls.Add(b);
            if (!b.destroyed) b.StartFall();
        }
    }

    public static bool findInArray(List<OtterpopBall> list, OtterpopBall ball) => list.Contains(ball);
}
