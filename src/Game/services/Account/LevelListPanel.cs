/*
 * On start, picks the scene object whose name carries the pet's level number and recolours its
 * Image; a separate method leaves for the room.
 */
using System.Globalization;
using Game.Core;

namespace Game.Services;

/// <summary>The list of experience levels: the pet's current level is tinted cyan.</summary>
public class LevelListPanel : Behaviour
{
    public int currnetLevel;
    public Color currentButtonColor = Color.White;
    public Image? currentLevelButton;
    public IntVariable? level;

    protected override void Start()
    {
        currnetLevel = level?.Value ?? 0;
        // Level 7 looks up "Level7"; an unset variable looks up "Level0". A missing object or
        // Image leaves every button untinted.
        var go = GameObject.Find("Level" + currnetLevel.ToString(CultureInfo.InvariantCulture));
        currentLevelButton = go?.GetComponent<Image>();
        if (currentLevelButton is not null) currentLevelButton.color = new Color(0f, 1f, 1f, 1f);
    }

    public void LoadRoomGame() => SceneManager.LoadScene("RoomGame");
}
