using System.Collections;
using System.Globalization;
using Game.Shell;

namespace Game.Sagas.BubbleShooter;

/// <summary>The play menu: the stars the chosen level has earned; closing it puts the map back in charge.</summary>
public class OtterpopMenuPlay : Behaviour
{
    public GameObject?[] stars = new GameObject?[3];
    public Text? score;

    protected override void OnEnable()
    {
        foreach (var s in stars) s?.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (OtterpopGameEvent.Instance is not null) OtterpopGameEvent.GameStatus = OtterpopGameState.Map;
    }

    public void ShowStars()
    {
        int n = Math.Min(3, PlayerPrefs.GetInt(OtterpopGameEvent.StarsKey(OtterpopLevelData.OpenLevel())));
        for (int i = 0; i < n; i++) stars[i]?.SetActive(true);
    }
}

/// <summary>The win menu: the stars come in one by one and the score counts up.</summary>
public class OtterpopMenuComplete : Behaviour
{
    public GameObject?[] stars = new GameObject?[3];
    public Text? score;

    protected override void OnEnable()
    {
        foreach (var s in stars) s?.SetActive(false);
        if (score is not null) score.text = "0";
    }

    public void OnAnimationFinished()
    {
        StartCoroutine(Stars());
        StartCoroutine(Score());
    }

    private IEnumerator Stars()
    {
        var half = new WaitForSeconds(0.5f);
        for (int i = 0; i < (Otterpopmainscript.Instance?.stars ?? 0) && i < stars.Length; i++)
        {
            stars[i]?.SetActive(true);
            yield return half;
            if (OtterpopSoundBase.Instance is { } s) s.PlaySound(s.hit);
        }
    }

    private IEnumerator Score()
    {
        if (score is null) yield break;
        int target = Otterpopmainscript.score;
        var step = new WaitForSeconds(0.00001f);
        for (int v = 0; ; v += 500)
        {
            if (v + 500 > target)
            {
                score.text = target.ToString(CultureInfo.InvariantCulture);
                yield break;
            }
            score.text = v.ToString(CultureInfo.InvariantCulture);
            yield return step;
        }
    }
}

/// <summary>The pause menu: closing it resumes play a second later.</summary>
public class OtterpopMenuPause : Behaviour
{
    protected override void OnDisable()
    {
        if (OtterpopGameEvent.Instance is not null) OtterpopGameEvent.GameStatus = OtterpopGameState.WaitAfterClose;
    }
}

/// <summary>The banner before the win menu; the end of its animation opens the menu.</summary>
public class OtterpopPreWinBanner : Behaviour
{
    public void Stop() => OtterpopGameEvent.GameStatus = OtterpopGameState.WinMenu;
}

/// <summary>The phone's back key closes the popup it sits on.</summary>
public class OtterpopBackButton : Behaviour
{
    public OtterpopAnimationManager? manager;

    protected override void Update()
    {
        if (Application.platform == RuntimePlatform.Android && Input.GetKey(KeyCode.Escape)) manager?.CloseMenu();
    }
}

/// <summary>
/// A sound or music switch ("SoundOn", "MusicOn"): its off mark (the child "Off", else its first child) follows the
/// preference.
/// </summary>
public class OtterpopAudioSettingsUI : Behaviour
{
    protected override void OnEnable()
    {
        var mark = transform.Find("Off")?.gameObject ?? (transform.childCount > 0 ? transform.GetChild(0).gameObject : null);
        switch (name)
        {
            case "MusicOn":
                mark?.SetActive(!AudioPrefs.MusicEnabled);
                break;
            case "SoundOn":
                bool on = AudioPrefs.SoundEnabled;
                OtterpopSoundBase.Instance?.mixer?.SetFloat(OtterpopSoundBase.VolumeParameter, on ? 1f : -80f);
                mark?.SetActive(!on);
                break;
        }
    }
}
