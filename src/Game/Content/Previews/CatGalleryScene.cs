/*
 * Builds a grid of cats, one for each entry of Looks, with a name below each. Build finds the cell
 * from the entry's index and asks LinksFor for a new set of variables, so one cat's needs, colour
 * and clothes cannot change another's; the colour sprite set is the only link they share. Wetness
 * and fluffiness are set on the cat itself, while an animator flag goes to GalleryPose, which sets
 * it again on every Update.
 */
using Game.Core;
using Game.Pet;

namespace Game.Content.Previews;

/// <summary>The cat in every look side by side, each with its name, for checking the art at phone size.</summary>
public static class CatGalleryScene
{
    /// <summary>
    /// With 15 looks in 3 columns there are 5 rows. The last row has y = 7.5 - 4 * 3.45 = -6.3 and
    /// its labels sit at -9.05, just inside the camera's lower edge at -9.6, so a sixth row would
    /// fall off the screen.
    /// </summary>
    private const int Columns = 3;
    private const float CellWidth = 3.5f, CellHeight = 3.45f, CatScale = 0.6f;

    /// <summary>What one gallery cat shows.</summary>
    public sealed record Look(string Label, string Colour = "Beyaz", float Clean = 100, float Need = 100, float Hunger = 100,
        bool Wet = false, bool Fluffy = false, string? AnimatorBool = null, int Hat = 0, int Glasses = 0, int Collar = 0);

    /// <summary>
    /// The order here is the order on screen, row by row. Labels are only captions and may repeat,
    /// as "Dressed" does.
    /// </summary>
    public static readonly Look[] Looks =
    [
        new("Beyaz"), new("Sari", "Sari"), new("Siyah", "Siyah"),
        new("Gri", "Gri"), new("Dirty", Clean: 30), new("Wet", "Sari", Wet: true, AnimatorBool: "DusBasligiOnDragStart"),
        new("Fluffy", Fluffy: true), new("Unhappy", "Gri", Hunger: 5), new("Asleep", "Siyah", AnimatorBool: "!Light"),
        new("Talking", "Sari", AnimatorBool: "IsTalking"), new("Listening", AnimatorBool: "IsListening"), new("Eating", "Gri", AnimatorBool: "FoodOnDrag"),
        new("Happy", "Siyah", AnimatorBool: "HavluOnDragStart"), new("Dressed", "Sari", Hat: 1, Glasses: 1, Collar: 1),
        new("Dressed", "Beyaz", Hat: 2, Glasses: 2, Collar: 3),
    ];

    public static void Build()
    {
        SceneSetup.World(Color.Hex(0xFBEFF5));
        var title = new GameObject("Title").AddComponent<TextMesh>();
        title.transform.position = new Vector3(0, 8.9f, 0);
        title.text = "The cat in every look";
        title.fontSize = 60;
        title.characterSize = 0.1f;
        title.bold = true;
        title.color = Color.Hex(0x6B3F7A);
        var colours = EngineHost.Current.assets.Get<SpriteSetConfig>(CatAssets.CatColors);
        // Centres the columns on x = 0: the first is at -(3 - 1) * 3.5 * 0.5 = -3.5, the others at
        // 0 and 3.5.
        float left = -(Columns - 1) * CellWidth * 0.5f, top = 7.5f;
        for (int i = 0; i < Looks.Length; i++)
        {
            var look = Looks[i];
            float x = left + (i % Columns) * CellWidth, y = top - (i / Columns) * CellHeight;
            var cat = CatPrefab.Create(LinksFor(look, colours), null, new Vector3(x, y - 2.5f, 0), i * 40);
            cat.transform.localScale = new Vector3(CatScale, CatScale, 1f);
            cat.duration = 0.01f;
            cat.isCatWet = look.Wet;
            cat.isCatSwelled = look.Fluffy;
            cat.gameObject.AddComponent<GalleryPose>().animatorBool = look.AnimatorBool;

            var label = new GameObject("Label " + look.Label).AddComponent<TextMesh>();
            label.transform.position = new Vector3(x, y - 2.75f, 0);
            label.text = look.Label;
            label.fontSize = 40;
            label.characterSize = 0.1f;
            label.color = Color.Hex(0x6B3F7A);
            label.bold = true;
        }
    }

    private static CatPrefab.Links LinksFor(Look look, SpriteSetConfig colours)
    {
        // Cleanliness is split evenly over the four grooming steps so that they add up to
        // look.Clean: 30 gives 7.5 for each.
        float part = look.Clean / 4f;
        var bubble = Float(part);
        var wash = Float(part);
        var dry = Float(part);
        var comb = Float(part);
        // Holds the same four objects that are also linked one by one below, so the total and its
        // parts work on the same values.
        var clean = new SumVariable { variables = [bubble, wash, dry, comb] };
        return new CatPrefab.Links
        {
            catColor = new StringVariable { DefaultValue = look.Colour, currentValue = look.Colour },
            hatIndex = Int(look.Hat),
            glassesIndex = Int(look.Glasses),
            collarIndex = Int(look.Collar),
            cleanBubble = bubble, cleanWash = wash, cleanDry = dry, cleanComb = comb, cleanCat = clean,
            sleep = Float(look.Need), happy = Float(look.Need), toilet = Float(look.Need), hungry = Float(look.Hunger),
            catColors = colours,
        };
    }

    private static FloatVariable Float(float v) => new() { DefaultValue = v, currentValue = v };

    private static IntVariable Int(int v) => new() { DefaultValue = v, currentValue = v };
}

/// <summary>Holds one animator boolean for a gallery cat ("!Name" holds it false).</summary>
public sealed class GalleryPose : Behaviour
{
    public string? animatorBool;

    private Animator? _animator;
    private string _name = "";
    private bool _value;

    protected override void Start()
    {
        _animator = GetComponent<Animator>();
        if (string.IsNullOrEmpty(animatorBool)) return;
        // "!Light" gives the name "Light" held at false; "IsTalking" is held at true. The field is
        // read only here, so it must be set before Start runs.
        _value = animatorBool[0] != '!';
        _name = _value ? animatorBool : animatorBool[1..];
    }

    protected override void Update()
    {
        // Repeated on every Update so that the pose stays even if something else changes the flag.
        // With no flag given, the name is still empty and the animator is left alone.
        if (_name.Length > 0) _animator?.SetBool(_name, _value);
    }
}
