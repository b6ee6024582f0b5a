/*
 * Refreshes four need flags from the shared cleanliness values on every update, and shows or hides
 * the bubble object only when a caller asks; the flags do not open it themselves.
 */
using Game.Core;

namespace Game.Pet;

/// <summary>The bath's hint bubble and which care steps the cat still needs (a part at 10 or less).</summary>
public sealed class DialogueBubbles : Behaviour
{
    public static DialogueBubbles? instance;

    public GameObject? dialogueBubble;
    public SpriteRenderer? spriteBubble;
    public string spriteName = "";
    public FloatVariable? cleanBubble, cleanComb, cleanDry, cleanWash;
    public GameObject? firca, dusBasligi, havlu, sunger;
    public bool needBubble, needComb, needDry, needWash;

    protected override void Start()
    {
        instance = this;
        // Looked up once, so dialogueBubble must be assigned before Start runs; a later swap
        // leaves spriteBubble on the old object.
        spriteBubble = dialogueBubble is null ? null : dialogueBubble.GetComponent<SpriteRenderer>();
    }

    protected override void Update()
    {
        needBubble = Needs(cleanBubble);
        needWash = Needs(cleanWash);
        needDry = Needs(cleanDry);
        needComb = Needs(cleanComb);
    }

    public void ShowDialogueBubble()
    {
        dialogueBubble?.SetActive(true);
        Debug.Log(spriteName);
    }

    public void HideDialogueBubble() => dialogueBubble?.SetActive(false);

    /// <summary>
    /// An unassigned part counts as not needed, and a value exactly at the limit counts as needed.
    /// </summary>
    private static bool Needs(FloatVariable? part) => part is not null && part.Value <= BathCare.LowOnArrival;
}
