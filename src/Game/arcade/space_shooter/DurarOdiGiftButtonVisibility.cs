namespace Game.Arcade.SpaceShooter;

/// <summary>
/// Shows the daily-gift button on the start menu: while the menu is open with its play button (not the game-over
/// view, whose parts hide the gift).
/// </summary>
public sealed class DurarOdiGiftButtonVisibility : Behaviour
{
    public GameObject? gift, menu, playButton;

    protected override void LateUpdate()
    {
        if (gift is null) return;
        bool show = menu is not null && menu.activeInHierarchy && playButton is not null && playButton.activeSelf;
        if (gift.activeSelf != show) gift.SetActive(show);
    }
}
