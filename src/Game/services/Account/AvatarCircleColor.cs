namespace Game.Services;

/// <summary>Tints the avatar circle with one of 18 bright colours, picked at random each time the screen opens.</summary>
public class AvatarCircleColor : Behaviour
{
    private static readonly uint[] s_palette =
    [
        0xEC407A, 0xAB47BC, 0x7E57C2, 0x5C6BC0, 0x42A5F5, 0x29B6F6,
        0x26C6DA, 0x26A69A, 0x66BB6A, 0x9CCC65, 0xD4E157, 0xFFEE58,
        0xFFCA28, 0xFFA726, 0xFF7043, 0x8D6E63, 0xBDBDBD, 0x78909C,
    ];

    public List<Color> colors = new();

    protected override void Awake()
    {
        colors.Clear();
        foreach (var rgb in s_palette) colors.Add(Color.Hex(rgb));
    }

    protected override void Start()
    {
        var image = GetComponent<Image>();
        if (image is not null) image.color = colors[Rng.Range(0, colors.Count)];
    }
}
