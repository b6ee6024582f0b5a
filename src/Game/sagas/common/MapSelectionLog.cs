using System.Globalization;

namespace Game.Sagas.Common;

/// <summary>Writes every level picked on the map to the log; a map with no saga behind it yet says what was chosen.</summary>
public class MapSelectionLog : Behaviour
{
    protected override void OnEnable() => LevelsMap.LevelSelected += OnLevelSelected;

    protected override void OnDisable() => LevelsMap.LevelSelected -= OnLevelSelected;

    private void OnLevelSelected(object? sender, LevelReachedEventArgs e) =>
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Level {0} selected on the map.", e.Number));
}
