namespace Game.Sagas.BubbleShooter;

/// <summary>The saga's menus. Until the confirmation popup exists, a question is answered yes at once.</summary>
public class OtterpopMenuManager : Behaviour
{
    public static OtterpopMenuManager? Instance;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Asks the player to confirm leaving and hands the answer to <paramref name="answer"/>.</summary>
    public static void ShowConfirmation(Action<bool> answer) => answer(true);
}
