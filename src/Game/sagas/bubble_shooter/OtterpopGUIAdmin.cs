/*
 * Draws its buttons afresh on each GUI pass, picks them by the active scene's name, and acts on a
 * click at once by writing to the gems, the move limit or PlayerPrefs.
 */
using System.Globalization;

namespace Game.Sagas.BubbleShooter;

/// <summary>
/// The developer panel: gems for the saga, a level put close to its end, and every map level marked won with three
/// stars.
/// </summary>
public class OtterpopGUIAdmin : Behaviour
{
    protected override void OnGUI()
    {
        string scene = SceneManager.GetActiveScene().name;
        GUILayout.BeginVertical();
        GUILayout.Space(50);
        if (GUILayout.Button("Add 100 coins")) OtterpopInitScript.Instance?.AddGems(100);
        GUILayout.Space(50);
        if (scene == OtterpopScenesNames.Game)
        {
            // Only the move count changes here, not the game state.
            if (GUILayout.Button("Lose")) OtterpopLevelData.LimitAmount = 3;
            GUILayout.Space(50);
        }
        if (scene == OtterpopScenesNames.Map)
        {
            if (GUILayout.Button("All levels"))
            {
                // With no "Levels" object the count is 0 and nothing is saved.
                int count = GameObject.Find("Levels")?.transform.childCount ?? 0;
                for (int level = 1; level < count; level++) SaveLevelStarsCount(level, 3);
            }
            GUILayout.Space(50);
            GUILayout.Button("Clear all");
        }
        GUILayout.EndVertical();
    }

    public void SaveLevelStarsCount(int level, int starsCount)
    {
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Stars count {0} of level {1} saved.", starsCount, level));
        PlayerPrefs.SetInt("Otterpop" + GetLevelKey(level), starsCount);
    }

    /// <summary>
    /// Pads to three digits: 7 gives "Level.007.StarsCount", which the save stores behind
    /// "Otterpop".
    /// </summary>
    public static string GetLevelKey(int number) => string.Format(CultureInfo.InvariantCulture, "Level.{0:000}.StarsCount", number);

    /// <summary>
    /// Worked out from the number alone, without PlayerPrefs: level 4 gives 4 % 3 + 1 = 2, level 11
    /// gives 0.
    /// </summary>
    public int LoadLevelStarsCount(int level) => level > 10 ? 0 : level % 3 + 1;
}
