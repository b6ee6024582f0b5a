using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Services;

/// <summary>One row of the leaderboard.</summary>
public class LeaderBoardUser : Behaviour
{
    public Text? petName;
    public Text? rank;
    public Text? level;
    public Text? experience;
}

/// <summary>
/// Fills the list it sits on from the cached board ("LeaderBoardCache"); the level column shows the level the
/// experience gives. A cache that cannot be read shows an empty board and is left as it was.
/// </summary>
public class LeaderBoard : Behaviour
{
    public const string CacheKey = "LeaderBoardCache";
    public const string EmptyCache = "{\"result\":[]}";

    public LeaderBoardUser? user;

    protected override void Start()
    {
        var text = PlayerPrefs.GetString(CacheKey, EmptyCache);
        for (int i = transform.childCount - 1; i >= 0; i--) DestroyImmediate(transform.GetChild(i).gameObject);
        JsonNode? doc;
        try
        {
            doc = JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            doc = null;
        }
        if (doc is not JsonObject root)
        {
            Debug.LogWarning("The cached leaderboard cannot be read; the board stays empty.");
            return;
        }
        if (root["result"] is JsonArray result && user is not null)
        {
            int position = 0;
            foreach (var element in result)
            {
                position++;
                var value = (element as JsonObject)?["value"] as JsonObject;
                AddRow(position, NameOf(value?["name"]), ExperienceOf(value?["experience"]));
            }
        }
        PlayerPrefs.SetString(CacheKey, root.ToJsonString());
    }

    private void AddRow(int position, string name, int experience)
    {
        var row = Instantiate(user!.gameObject, transform).GetComponent<LeaderBoardUser>()!;
        row.gameObject.SetActive(true);
        if (row.rank is not null) row.rank.text = position.ToString(CultureInfo.InvariantCulture);
        if (row.petName is not null) row.petName.text = name;
        if (row.experience is not null) row.experience.text = experience.ToString(CultureInfo.InvariantCulture);
        if (row.level is not null) row.level.text = ExperienceLevels.LevelOf(experience).ToString(CultureInfo.InvariantCulture);
    }

    private static string NameOf(JsonNode? node) => node is JsonValue v && v.TryGetValue<string>(out var s) ? s : "";

    private static int ExperienceOf(JsonNode? node)
    {
        if (node is not JsonValue v || !v.TryGetValue<double>(out var d) || double.IsNaN(d)) return 0;
        return (int)Math.Clamp(d, int.MinValue, int.MaxValue);
    }
}

/// <summary>Shows the cached rank ("UserRankCache", "-" when none).</summary>
public class ShowUserRank : Behaviour
{
    public Text? text;

    protected override void Start()
    {
        if (text is not null) text.text = PlayerPrefs.GetString("UserRankCache", "-");
    }
}

/// <summary>Shows the cached e-mail address ("UserEmailCache", "-" when none) in its format text.</summary>
public class ShowUserEmail : Behaviour
{
    public Text? text;
    public Game.Core.StringVariable? format;
    public string email = "";

    private string? _shownFormat;
    private string? _shownEmail;

    protected override void Start() => email = PlayerPrefs.GetString("UserEmailCache", "-");

    protected override void Update()
    {
        if (text is null) return;
        var f = format?.Value ?? "{0}";
        // Formatted again only when the format or the address changed.
        if (ReferenceEquals(f, _shownFormat) && ReferenceEquals(email, _shownEmail)) return;
        _shownFormat = f;
        _shownEmail = email;
        try
        {
            text.text = string.Format(CultureInfo.InvariantCulture, f, email);
        }
        catch (FormatException)
        {
            text.text = email;
        }
    }
}
