namespace Game.Sagas.BubbleShooter;

public partial class Otterpopmainscript
{
    /// <summary>The score bar follows the score toward the three-star score; each star lights once its score is reached.</summary>
    private void UpdateHud()
    {
        float top = OtterpopLevelData.star3;
        OtterpopProgressBarScript.Instance?.UpdateDisplay(top > 0f ? score / top : 0f);
        for (int i = 0; i < starsObject.Length; i++)
            if (starsObject[i] is { activeSelf: false } star && i < stars) star.SetActive(true);
    }
}
