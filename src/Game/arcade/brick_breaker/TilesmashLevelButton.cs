namespace Game.Arcade.BrickBreaker;

/// <summary>A level button: its number, or its lock when the level is not open yet.</summary>
public sealed class TilesmashLevelButton : Behaviour
{
    public Image? myIcon;
    public Text? myText;

    public void SetIcon(Sprite mySprite)
    {
        if (myIcon is not null) myIcon.sprite = mySprite;
    }

    public void ShowIcon()
    {
        if (myIcon is not null)
        {
            myIcon.color = new Color(1f, 1f, 1f, 1f);
            myIcon.gameObject.SetActive(true);
        }
        if (myText is not null) myText.enabled = false;
    }

    public void SetText(string text)
    {
        if (myText is not null) myText.text = text;
    }

    public string GetText() => myText?.text ?? "";
}
