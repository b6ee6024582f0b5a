namespace Game.Arcade.BubbleShooter.Content;

/// <summary>
/// The 200 stages, laid out by a generator of our own. A board is full rows of bubbles pressed up against the top
/// border: eight, then seven between them, and so on. The heroes sit in the last row but one, each held up by two
/// bubbles of the last row, so bursting those two lets it sink to the rescue line. Later stages have more rows,
/// colours and heroes, hold-ups of two colours, and fewer spare throws.
/// </summary>
public static class BubbleShooterStages
{
    /// <summary>The centre height of the top row (the top border lies just above it).</summary>
    public const float TopRowY = 9.28f;

    public static void Register(EngineHost host)
    {
        for (int n = 1; n <= BubbleShooterKeys.StageCount; n++)
        {
            int stage = n;
            host.resources.Register(BubbleShooterKeys.StageResourcePrefix + stage, () => Generate(stage));
        }
    }

    /// <summary>Rows of the board; four heroes need their row to be a short one (the board then has an odd count).</summary>
    public static int Rows(int stage)
    {
        int rows = 4 + (int)MathF.Round(Progress(stage) * 5f);
        return Heroes(stage) == 4 && rows % 2 == 0 ? rows + 1 : rows;
    }

    public static int Colours(int stage) => stage <= 10 ? 3 : stage <= 40 ? 4 : stage <= 100 ? 5 : 6;

    public static int Heroes(int stage) => stage <= 5 ? 1 : stage <= 30 ? 2 : stage <= 90 ? 3 : 4;

    private static float Progress(int stage) => (Math.Clamp(stage, 1, BubbleShooterKeys.StageCount) - 1) / 199f;

    /// <summary>Whether a hero's two hold-ups have different colours (each then pairs with a neighbour).</summary>
    public static bool SplitHoldUps(int stage) => stage > 60 && stage % 3 != 0;

    // Colours in the order the early stages bring them in.
    private static readonly BubbleShooterLevelData.typeBubble[] s_palette =
    [
        BubbleShooterLevelData.typeBubble.red, BubbleShooterLevelData.typeBubble.blue, BubbleShooterLevelData.typeBubble.yellow,
        BubbleShooterLevelData.typeBubble.green, BubbleShooterLevelData.typeBubble.pink, BubbleShooterLevelData.typeBubble.rose,
    ];

    private static readonly BubbleShooterLevelData.typeHero[] s_heroKinds =
    [
        BubbleShooterLevelData.typeHero.banana, BubbleShooterLevelData.typeHero.plum,
        BubbleShooterLevelData.typeHero.pear, BubbleShooterLevelData.typeHero.carrot,
    ];

    public static BubbleShooterLevelData Generate(int stage)
    {
        var random = new StageRandom((uint)(stage * 7919 + 17));
        int rows = Rows(stage), colours = Colours(stage), heroes = Heroes(stage);
        int holdRow = rows - 1, heroRow = rows - 2;
        bool heroRowFull = heroRow % 2 == 0;

        // Colours: each bubble mostly follows its left or upper neighbour, so same-coloured clusters form.
        var grid = new int[rows][];
        for (int r = 0; r < rows; r++)
        {
            bool full = r % 2 == 0;
            grid[r] = new int[full ? RowTemplate.FullRow : RowTemplate.FullRow - 1];
            for (int i = 0; i < grid[r].Length; i++)
            {
                int pick = random.Next(colours);
                float follow = 0.45f - 0.15f * Progress(stage);
                if (i > 0 && random.NextFloat() < follow) pick = grid[r][i - 1];
                else if (r > 0 && random.NextFloat() < follow) pick = grid[r - 1][Math.Min(i, grid[r - 1].Length - 1)];
                grid[r][i] = pick;
            }
        }

        // Heroes: spread over the hero row, two slots apart so no two share a hold-up; a full row keeps its end
        // slots free (their hold-ups would lie outside the row below).
        var candidates = new List<int>();
        int first = heroRowFull ? 1 + random.Next(2) : 0;
        for (int slot = first; slot <= (heroRowFull ? RowTemplate.FullRow - 2 : RowTemplate.FullRow - 2); slot += 2) candidates.Add(slot);
        var heroSlots = new List<int>();
        int count = Math.Min(heroes, candidates.Count);
        for (int h = 0; h < count; h++)
            heroSlots.Add(candidates[count == 1 ? candidates.Count / 2 : (int)MathF.Round(h * (candidates.Count - 1) / (float)(count - 1))]);

        // The two hold-ups of each hero, in the last row: left index and right index under the hero's slot.
        foreach (int slot in heroSlots)
        {
            int left = heroRowFull ? slot - 1 : slot, right = left + 1;
            int a = random.Next(colours);
            grid[holdRow][left] = a;
            if (SplitHoldUps(stage))
            {
                int b = (a + 1 + random.Next(colours - 1)) % colours;
                grid[holdRow][right] = b;
                // Each hold-up pairs with its outer neighbour, so one throw bursts three.
                if (left - 1 >= 0) grid[holdRow][left - 1] = a;
                if (right + 1 < grid[holdRow].Length) grid[holdRow][right + 1] = b;
            }
            else
            {
                grid[holdRow][right] = a;
            }
        }

        var bubbles = new List<BubbleInfo>();
        for (int r = 0; r < rows; r++)
        {
            bool full = r % 2 == 0;
            for (int i = 0; i < grid[r].Length; i++)
            {
                if (r == heroRow && heroSlots.Contains(i)) continue;
                var type = s_palette[grid[r][i]];
                bubbles.Add(new BubbleInfo
                {
                    bubbleName = "bubble_" + type,
                    position = new Vector3(RowTemplate.X(i, full), RowY(r), 0f),
                    bubbleType = type,
                });
            }
        }

        var heroInfos = new HeroInfo[heroSlots.Count];
        for (int h = 0; h < heroSlots.Count; h++)
        {
            var kind = s_heroKinds[(stage + h) % s_heroKinds.Length];
            heroInfos[h] = new HeroInfo
            {
                heroName = "hero_" + kind,
                position = new Vector3(RowTemplate.X(heroSlots[h], heroRowFull), RowY(heroRow), 0f),
                heroType = kind,
            };
        }

        int targets = heroInfos.Length;
        int spare = Math.Max(4, 14 - (int)(Progress(stage) * 10f));
        int moves = targets * (SplitHoldUps(stage) ? 4 : 3) + colours * 2 + spare;
        int star1 = targets * 30;
        var data = new BubbleShooterLevelData
        {
            name = BubbleShooterLevelData.StageNamePrefix + stage,
            stageName = BubbleShooterLevelData.StageNamePrefix + stage,
            limitMoves = moves,
            targetsNumber = targets,
            Star1 = star1,
            Star2 = star1 + 60 + stage / 2,
            Star3 = star1 + 150 + stage,
            stageNumber = stage,
            bubblesInfo = bubbles.ToArray(),
            heroesInfo = heroInfos,
        };
        return data;
    }

    public static float RowY(int row) => TopRowY - row * RowTemplate.RowHeight;

    /// <summary>A small fixed random sequence per stage, so every build lays out the same stages.</summary>
    private struct StageRandom(uint seed)
    {
        private uint _state = seed == 0 ? 0x9E3779B9u : seed;

        public int Next(int max)
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return max <= 1 ? 0 : (int)(_state % (uint)max);
        }

        public float NextFloat() => Next(1 << 20) / (float)(1 << 20);
    }
}
