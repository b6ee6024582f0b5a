using System.Collections;
using Game.Core;

namespace Game.Shell;

/// <summary>
/// Marks the game as entered (the preference "IsEnterPurrkinCat" = 1) after the first frame of the scene that holds
/// it, as the cross-promotion panel does when its scene starts, so that the next launch loads the saved game instead
/// of starting a new one. Waiting one frame lets anything in the scene still see the first launch.
/// </summary>
public class FirstRunMarker : Behaviour
{
    /// <summary>Adds the marker to an object of the hub scene.</summary>
    public static FirstRunMarker AddTo(GameObject holder) => holder.GetComponent<FirstRunMarker>() ?? holder.AddComponent<FirstRunMarker>();

    protected override void Start() => StartCoroutine(MarkAfterFirstFrame());

    private IEnumerator MarkAfterFirstFrame()
    {
        yield return null;
        PlayerPrefs.SetInt(ActionManager.FirstRunKey, 1);
    }
}
