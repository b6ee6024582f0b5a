/*
 * Turns presses on the profile and sponsors screens into scene loads or opened web pages. Scene
 * names are fixed in the methods, while page addresses are instance fields that start from the
 * ServiceLinks constants. Both screens go back through the one static LoadPrevious, so they share
 * its fallback.
 */
namespace Game.Services;

/// <summary>The profile screen's buttons: the other profile scenes, the privacy policy, social pages and log-out.</summary>
public class ProfileController : Behaviour
{
    public GameObject? logOutPopUp;

    public string privacyPolicyLink = ServiceLinks.PrivacyPolicy;
    public string instagramLink = ServiceLinks.Instagram;
    public string facebookLink = ServiceLinks.Facebook;
    public string twitterLink = ServiceLinks.Twitter;

    public void LoadRoomGameScene() => SceneManager.LoadScene("RoomGame");

    public void LoadProfileScene() => SceneManager.LoadScene("Profile");

    public void LoadAchievementScene() => SceneManager.LoadScene("Achievements");

    public void LoadLeaderboard() => SceneManager.LoadScene("Leaderboard");

    public void LoadSetupScene() => SceneManager.LoadScene("Setup");

    public void LoadSponsorsScene() => SceneManager.LoadScene("SponsorScene");

    public void LoadPreviousScene() => LoadPrevious();

    public void GizlilikSozlesmesi() => Application.OpenURL(privacyPolicyLink);

    public void InstagramFollow() => Application.OpenURL(instagramLink);

    public void FacebookFollow() => Application.OpenURL(facebookLink);

    public void TwitterFollow() => Application.OpenURL(twitterLink);

    /// <summary>
    /// Only shows the pop-up; an unassigned one makes this and the closing method do nothing.
    /// </summary>
    public void OpenLogOutPopUp() => logOutPopUp?.SetActive(true);

    public void CloseLogOutPopUp() => logOutPopUp?.SetActive(false);

    /// <summary>The scene the player came from, or the hub when none was recorded.</summary>
    internal static void LoadPrevious()
    {
        // Looked up at each press. A recorded "Profile" loads Profile; a missing recorder, a null
        // name or an empty one all end at RoomGame.
        var name = Shell.PreviousScene.instance?.sceneName;
        SceneManager.LoadScene(string.IsNullOrEmpty(name) ? "RoomGame" : name);
    }
}

/// <summary>The sponsors screen: back, and the makers' and sponsors' pages.</summary>
public class Sponsors : Behaviour
{
    /// <summary>
    /// These are starting values: the Go methods read the fields when pressed, so a value set
    /// beforehand on this object changes the page it opens and leaves other objects alone.
    /// </summary>
    public string makersLink = ServiceLinks.MakersSite;
    public string sponsorFirmLink = ServiceLinks.SponsorFirm;
    public string sponsorSocialLink = ServiceLinks.SponsorSocial;

    public void LoadRoomGameScene() => SceneManager.LoadScene("RoomGame");

    public void LoadPreviousScene() => ProfileController.LoadPrevious();

    public void GoQuorvelTech() => Application.OpenURL(makersLink);

    public void GoSablotte() => Application.OpenURL(sponsorFirmLink);

    public void GoVelmoran() => Application.OpenURL(sponsorSocialLink);
}
