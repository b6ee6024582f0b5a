namespace Game.Sagas.ChainMatch;

/// <summary>A boost button; its stock is "Fizzbloom" + the boost's name in the preferences.</summary>
public class FizzbloomBoostIcon : Behaviour
{
    public Text? boostCount;
    public FizzbloomBoostType type = FizzbloomBoostType.None;
    public bool check;

    public int BoostCount() => PlayerPrefs.GetInt("Fizzbloom" + type);

    public bool IsLocked() => false;

    public void LockBoost()
    {
        if (GetComponent<Image>() is { } img) img.color = img.color.WithAlpha(0.5f);
        transform.Find("Indicator")?.gameObject.SetActive(false);
    }

    public void UnLockBoost()
    {
        if (GetComponent<Image>() is { } img) img.color = Color.White;
        transform.Find("Indicator")?.gameObject.SetActive(true);
    }
}
