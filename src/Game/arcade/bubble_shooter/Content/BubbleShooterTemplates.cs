namespace Game.Arcade.BubbleShooter.Content;

/// <summary>
/// The object templates of the play scenes: six bubbles and four heroes in the order the stage tables pick them, and
/// the endless mode's rows. Made once per host, in the template holder.
/// </summary>
public static class BubbleShooterTemplates
{
    public const string BubblesResource = "BubbleShooter/Templates/Bubbles";
    public const string HeroesResource = "BubbleShooter/Templates/Heroes";
    public const string RowsResource = "BubbleShooter/Templates/Rows";

    /// <summary>Bubble templates by index: red, pink, blue, green, yellow, rose (the stage table's order).</summary>
    public static readonly string[] BubbleOrder = ["red", "pink", "blue", "green", "yellow", "rose"];

    /// <summary>Hero templates by index: banana, carrot, pear, plum.</summary>
    public static readonly string[] HeroOrder = ["banana", "carrot", "pear", "plum"];

    public const int OrderBubble = 20;
    public const int OrderHero = 18;

    public static void Register(EngineHost host)
    {
        host.resources.Register(BubblesResource, () => MakeBubbles(host));
        host.resources.Register(HeroesResource, () => MakeHeroes(host));
        host.resources.Register(RowsResource, () => MakeRows(host));
    }

    private static PhysicsMaterial2D Slippery() => new("BubbleShooterSlippery") { friction = 0f, bounciness = 0f };

    private static GameObject[] MakeBubbles(EngineHost host)
    {
        var made = new GameObject[BubbleOrder.Length];
        using (host.scenes.BuildTemplates())
        {
            var material = Slippery();
            for (int i = 0; i < made.Length; i++) made[i] = MakeBubble("bubble_" + BubbleOrder[i], BubbleOrder[i], material);
        }
        return made;
    }

    private static GameObject MakeBubble(string name, string colour, PhysicsMaterial2D material)
    {
        var go = new GameObject(name) { tag = BubbleShooterKeys.BubbleTag, layer = BubbleShooterKeys.BubbleLayer };
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteKit.Get(BubbleShooterArt.Bubble(colour));
        r.sortingOrder = OrderBubble;
        var rb = go.AddComponent<Rigidbody2D>();
        rb.mass = BubbleShooterBubble.StageMass;
        rb.gravityScale = BubbleShooterBubble.StageGravityScale;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = BubbleShooterBubble.SettledRadius;
        circle.sharedMaterial = material;
        go.AddComponent<BubbleShooterBubble>();
        go.AddComponent<Animator>().controller = PopController(0.32f);
        return go;
    }

    /// <summary>A burst: the bubble swells and fades out.</summary>
    private static AnimatorController PopController(float seconds)
    {
        var c = new AnimatorController("BubblePop");
        c.AddBool("destroy");
        var idle = c.AddState("Idle");
        var pop = c.AddState("Pop", new AnimationClip("Pop", seconds)
            .SetCurve("", ClipProperty.ScaleX, AnimationCurve.EaseInOut(0f, 1f, seconds, 1.45f))
            .SetCurve("", ClipProperty.ScaleY, AnimationCurve.EaseInOut(0f, 1f, seconds, 1.45f))
            .SetCurve("", ClipProperty.ColorA, AnimationCurve.EaseInOut(0f, 1f, seconds, 0f)));
        idle.AddTransition(pop).WhenBool("destroy", true);
        return c;
    }

    private static GameObject[] MakeHeroes(EngineHost host)
    {
        var made = new GameObject[HeroOrder.Length];
        using (host.scenes.BuildTemplates())
        {
            var material = Slippery();
            for (int i = 0; i < made.Length; i++)
            {
                var go = new GameObject("hero_" + HeroOrder[i]) { tag = BubbleShooterKeys.HeroTag, layer = BubbleShooterKeys.BubbleLayer };
                var r = go.AddComponent<SpriteRenderer>();
                r.sprite = SpriteKit.Get(BubbleShooterArt.Hero(HeroOrder[i]));
                r.sortingOrder = OrderHero;
                var rb = go.AddComponent<Rigidbody2D>();
                rb.mass = BubbleShooterBubblesController.HeroMass;
                rb.gravityScale = BubbleShooterBubblesController.HeroGravityScale;
                rb.freezeRotation = true;
                var circle = go.AddComponent<CircleCollider2D>();
                circle.radius = BubbleShooterBubble.SettledRadius;
                circle.sharedMaterial = material;
                made[i] = go;
            }
        }
        return made;
    }

    /// <summary>
    /// The endless rows: four pairs of a short row under a full one, their lowest line at the pair's origin, each
    /// bubble a copy of a bubble template.
    /// </summary>
    private static GameObject[] MakeRows(EngineHost host)
    {
        var bubbles = host.resources.Load<GameObject[]>(BubblesResource)!;
        var rows = new GameObject[4];
        using (host.scenes.BuildTemplates())
        {
            for (int t = 0; t < rows.Length; t++)
            {
                var root = new GameObject("Rows " + (t + 1));
                for (int line = 0; line < 2; line++)
                {
                    bool full = line == 1;
                    int count = full ? RowTemplate.FullRow : RowTemplate.FullRow - 1;
                    for (int i = 0; i < count; i++)
                    {
                        // Colours in short runs, so a row offers pairs and threes to aim at.
                        int colour = (t * 5 + line * 3 + i / 2 + (i * t) % 3) % BubbleOrder.Length;
                        var template = bubbles[colour];
                        var b = EngineObject.Instantiate(template, root.transform);
                        b.name = template.name + "(Clone)";
                        b.transform.localPosition = new Vector3(RowTemplate.X(i, full), line * RowTemplate.RowHeight, 0f);
                    }
                }
                rows[t] = root;
            }
        }
        return rows;
    }
}
