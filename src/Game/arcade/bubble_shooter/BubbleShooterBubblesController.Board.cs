namespace Game.Arcade.BubbleShooter;

public sealed partial class BubbleShooterBubblesController
{
    public const float HeroMass = 0.1f;
    public const float HeroGravityScale = -0.25f;
    public const float SinkingHeroMass = 0.05f;
    public const float SinkingHeroGravityScale = 0.25f;

    private readonly List<BubbleShooterBubble> _marked = new(64);

    /// <summary>Builds the board of the loaded stage and takes its numbers.</summary>
    public void CreateLevel()
    {
        var data = stageData;
        var holder = BubbleShooterBubbleControllerBase.instance;
        if (data is null || holder is null) return;
        ResetBubbles();
        var bubblesParent = _bubblesRoot?.transform;
        foreach (var info in data.bubblesInfo)
        {
            var template = Pick(holder.bubbles, BubbleShooterLevelData.BubbleTemplateIndex(info.bubbleType));
            if (template is null) continue;
            var copy = Instantiate(template, info.position, Quaternion.Identity, bubblesParent);
            copy.name = TemplateCopyName(template);
            SetBody(copy, BubbleShooterBubble.StageMass, BubbleShooterBubble.StageGravityScale);
        }
        var heroesParent = _heroesRoot?.transform;
        foreach (var info in data.heroesInfo)
        {
            var template = Pick(holder.heroes, BubbleShooterLevelData.HeroTemplateIndex(info.heroType));
            if (template is null) continue;
            var copy = Instantiate(template, info.position, Quaternion.Identity, heroesParent);
            copy.name = TemplateCopyName(template);
            SetBody(copy, HeroMass, HeroGravityScale);
        }
        numberOfBubbleForThrowing = data.limitMoves;
        numberTargets = data.targetsNumber;
        star1Score = data.Star1;
        star2Score = data.Star2;
        star3Score = data.Star3;
        currentLevel = data.stageNumber;
    }

    private static GameObject? Pick(GameObject[] templates, int index) =>
        templates.Length == 0 ? null : templates[(uint)index < (uint)templates.Length ? index : 0];

    // Every copy of a template carries one name made from the template's; colour matching compares these names.
    private static readonly Dictionary<string, string> s_copyNames = new(StringComparer.Ordinal);

    private static string TemplateCopyName(GameObject template)
    {
        if (!s_copyNames.TryGetValue(template.name, out var name))
            s_copyNames[template.name] = name = template.name + "(Clone)";
        return name;
    }

    private static void SetBody(GameObject go, float mass, float gravityScale)
    {
        var rb = go.GetComponent<Rigidbody2D>();
        if (rb is null) return;
        rb.mass = mass;
        rb.gravityScale = gravityScale;
    }

    /// <summary>Hands out the next pair of throw bubbles: the waiting one moves up, a new one waits behind it.</summary>
    public void GenerateNewThrowBubble()
    {
        var holder = BubbleShooterBubbleControllerBase.instance;
        if (holder is null || holder.bubbles.Length == 0) return;
        if (isFirstThrow || nBubble is null)
        {
            cBubble = MakeThrowBubble(holder);
            currentBubble = cBubble.name;
            nBubble = MakeThrowBubble(holder);
            nextBubble = nBubble.name;
            isFirstThrow = false;
        }
        else
        {
            currentBubble = nextBubble;
            nBubble.name = nextBubble;
            cBubble = nBubble;
            nBubble = MakeThrowBubble(holder);
            nextBubble = nBubble.name;
        }

        cBubble.name += BubbleShooterKeys.Throw;
        cBubble.layer = layer;
        nBubble.name += BubbleShooterKeys.NextBubble;
        foreach (var go in (ReadOnlySpan<GameObject>)[cBubble, nBubble])
        {
            var b = go.GetComponent<BubbleShooterBubble>();
            if (b is not null)
            {
                b.isBubbleForThrown = true;
                b.isFirstBubbleTouchedBorder = true;
            }
            var col = go.GetComponent<Collider2D>();
            if (col is not null) col.enabled = false;
        }
    }

    private GameObject MakeThrowBubble(BubbleShooterBubbleControllerBase holder)
    {
        var template = holder.bubbles[Rng.Range(0, holder.bubbles.Length)];
        var copy = Instantiate(template, new Vector3(currentNewBallPos, 0f), Quaternion.Identity);
        copy.name = TemplateCopyName(template);
        var rb = copy.GetComponent<Rigidbody2D>();
        if (rb is not null)
        {
            rb.gravityScale = 0f;
            rb.constraints = RigidbodyConstraints2D.FreezeRotation;
        }
        return copy;
    }

    /// <summary>The swap button: the current and the next bubble trade colours and places.</summary>
    public void ChangeBubbleWithPlace()
    {
        if (cBubble is null || nBubble is null || !throwNewBubble || pause) return;
        if (!cBubble.name.EndsWith(BubbleShooterKeys.Throw, StringComparison.Ordinal)) return;
        (currentBubble, nextBubble) = (nextBubble, currentBubble);
        cBubble.name = nextBubble + BubbleShooterKeys.NextBubble;
        nBubble.name = currentBubble + BubbleShooterKeys.Throw;
        (cBubble, nBubble) = (nBubble, cBubble);
        PlaySound(click);
    }

    /// <summary>A thrown bubble that met a hero or the board stays there and floats with it.</summary>
    public void StickBubble(BubbleShooterBubble bubble, bool onBoard)
    {
        PlaySound(bubbleTouch);
        Settle(bubble, 0.075f, _bubblesRoot?.transform);
        foreach (var hero in GameObject.FindGameObjectsWithTag(BubbleShooterKeys.HeroTag))
        {
            var rb = hero.GetComponent<Rigidbody2D>();
            if (rb is null || rb.bodyType != RigidbodyType2D.Dynamic) continue;
            rb.gravityScale = SinkingHeroGravityScale;
            rb.mass = SinkingHeroMass;
        }
        if (_endless || !onBoard || _stage is null) return;
        float lowest = FindTheLowestBubble();
        float stageHeight = _stage.transform.localPosition.Y;
        if (lowest < -4.79f) tVectorStage = new Vector3(0f, stageHeight + 1.04f, 0f);
        if (lowest > 0.4f && FindTheHighestBubble() > 7.7f) tVectorStage = new Vector3(0f, stageHeight - 1.04f, 0f);
    }

    /// <summary>A thrown bubble that reached the top border without meeting a bubble stays under it.</summary>
    public void StickToTop(BubbleShooterBubble bubble) => Settle(bubble, 0.25f, _stage?.transform);

    private void Settle(BubbleShooterBubble bubble, float settleTime, Transform? parent)
    {
        var rb = bubble.Body;
        if (rb is not null)
        {
            rb.mass = BubbleShooterBubble.StageMass;
            rb.gravityScale = BubbleShooterBubble.StageGravityScale;
            rb.constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;
            rb.velocity = Vector2.Zero;
        }
        bubble.isBubbleForThrown = false;
        bubble.gameObject.layer = BubbleShooterKeys.WallLayer;
        generateNewBubble = true;
        throwNewBubble = true;
        timer = Time.time + settleTime;
        checkBubble = true;
        if (parent is not null) bubble.transform.SetParent(parent, true);
    }

    /// <summary>A hero that reached the bottom border is saved: it leaves the board and counts.</summary>
    public void RescueHero(GameObject hero)
    {
        var rb = hero.GetComponent<Rigidbody2D>();
        if (rb is not null && rb.bodyType == RigidbodyType2D.Kinematic) return;
        if (_stageBuilder is not null) hero.transform.SetParent(_stageBuilder.transform, true);
        numberTargetsSaved++;
        ShowTargets();
        var col = hero.GetComponent<Collider2D>();
        if (col is not null) col.enabled = false;
        if (rb is not null)
        {
            rb.bodyType = RigidbodyType2D.Kinematic;
            rb.velocity = Vector2.Zero;
        }
        // A little hop into the basket beside the cat, where the saved friends wait.
        if (_basket is not null)
        {
            var spot = _basket.transform.position + new Vector3(-1.1f + 0.75f * ((numberTargetsSaved - 1) % 4), 1.55f, 0f);
            Tween.MoveTo(hero, spot, 0.7f).SetEase(EaseType.OutBack);
            Tween.ScaleTo(hero, new Vector3(0.6f, 0.6f, 1f), 0.7f);
        }
    }

    /// <summary>
    /// Once the landing has settled: bursts what the throw marked when it is three or more bubbles, else unmarks them;
    /// with nothing marked, hands out the next pair.
    /// </summary>
    private void CheckIfMatchedBubbleWasDestroyed()
    {
        if (Time.time < timer) return;
        var live = BubbleShooterBubble.Live;
        _marked.Clear();
        for (int i = 0; i < live.Count; i++)
            if (live[i].name.Contains(BubbleShooterKeys.TargetWord, StringComparison.Ordinal)) _marked.Add(live[i]);

        if (_marked.Count == 0)
        {
            GenerateNewThrowBubble();
            nMatchedBubble = 0;
            generateNewBubble = false;
            return;
        }

        for (int i = 0; i < live.Count; i++) live[i].SetRadius(BubbleShooterBubble.SettledRadius);
        nMatchedBubble += _marked.Count;
        if (nMatchedBubble >= 3)
        {
            foreach (var b in _marked) Burst(b);
            score += nMatchedBubble * scoreForOneDestroyedBubble;
            nMatchedBubble = 0;
            SetText(scoreText, score);
        }
        else
        {
            foreach (var b in _marked)
            {
                b.name = currentBubble;
                b.isBubbleChecked = false;
            }
        }
        _marked.Clear();
    }

    private void Burst(BubbleShooterBubble b)
    {
        var go = b.gameObject;
        BubbleShooterBubble.Live.Remove(b);
        var col = go.GetComponent<Collider2D>();
        var rb = go.GetComponent<Rigidbody2D>();
        // Off at once: more physics steps may run before the end of the frame removes them.
        if (col is not null)
        {
            col.enabled = false;
            Destroy(col);
        }
        if (rb is not null)
        {
            rb.simulated = false;
            Destroy(rb);
        }
        b.enabled = false;
        Destroy(b);
        PlaySound(bubbleDestroy);
        go.name = BubbleShooterKeys.DeadBubble;
        go.GetComponent<Animator>()?.SetBool("destroy", true);
        Destroy(go, 0.5f);
    }

    /// <summary>Moves the board toward its target height by the smoothing fraction.</summary>
    private void MoveAllBubblesUpOrDown()
    {
        if (_stage is null) return;
        var t = _stage.transform;
        var from = t.localPosition;
        if (from == tVectorStage) return;
        var to = Vector3.Lerp(from, tVectorStage, Math.Clamp(smoothTime, 0f, 1f));
        if (Vector3.DistanceSquared(to, tVectorStage) < 1e-8f) to = tVectorStage;
        t.localPosition = to;
    }

    public float FindTheHighestBubble()
    {
        float highest = -100f;
        var live = BubbleShooterBubble.Live;
        for (int i = 0; i < live.Count; i++)
        {
            var b = live[i];
            if (b.isBubbleForThrown || !b.CompareTag(BubbleShooterKeys.BubbleTag)) continue;
            float y = b.transform.position.Y;
            if (y > highest) highest = y;
        }
        return highest;
    }

    public float FindTheLowestBubble()
    {
        float lowest = 100f;
        var live = BubbleShooterBubble.Live;
        for (int i = 0; i < live.Count; i++)
        {
            var b = live[i];
            if (b.isBubbleForThrown || !b.CompareTag(BubbleShooterKeys.BubbleTag)) continue;
            float y = b.transform.position.Y;
            if (y < lowest) lowest = y;
        }
        return lowest;
    }

    /// <summary>In endless play, two new rows come in at the top whenever the board has crept down far enough.</summary>
    private void AddEndlessRows()
    {
        if (bubblesClone.Length == 0 || _stage is null) return;
        float highest = FindTheHighestBubble();
        if (highest >= 9.573f) return;
        var border = GameObject.Find(BubbleShooterKeys.TopBorderEndless);
        if (border is not null) border.transform.localPosition += new Vector3(0f, 2.7f, 0f);
        var template = bubblesClone[Rng.Range(0, Math.Min(4, bubblesClone.Length))];
        // The rows' lowest line sits one row above the board's top (the board's top row is always a full one).
        float baseY = highest <= -99f ? 9.573f : highest + RowTemplate.RowHeight;
        var copy = Instantiate(template, new Vector3(0f, baseY, 0f), Quaternion.Identity, _stage.transform);
        var parent = _bubblesRoot?.transform ?? _stage.transform;
        while (copy.transform.childCount > 0)
        {
            var child = copy.transform.GetChild(0);
            child.SetParent(parent, true);
        }
        Destroy(copy);
    }

    /// <summary>Removes every bubble and hero of the board.</summary>
    public void ResetBubbles()
    {
        foreach (var go in GameObject.FindGameObjectsWithTag(BubbleShooterKeys.BubbleTag)) Destroy(go);
        foreach (var go in GameObject.FindGameObjectsWithTag(BubbleShooterKeys.HeroTag)) Destroy(go);
    }
}

/// <summary>The shape of the board: a full row of eight bubbles, a row of seven between them, and their spacing.</summary>
public static class RowTemplate
{
    public const float Diameter = 1.64f;
    public const float RowHeight = 1.42f;
    public const int FullRow = 8;

    /// <summary>The x of bubble i of a full row (0..7) or of a short row (0..6).</summary>
    public static float X(int i, bool fullRow) => fullRow ? -3.5f * Diameter + i * Diameter : -3f * Diameter + i * Diameter;
}
