namespace Game.Services;

/// <summary>The outward pages the screens open by default; each screen holds its own copy as a setting.</summary>
public static class ServiceLinks
{
    public const string PrivacyPolicy = "https://www.purrkingames.example/privacy";
    public const string MakersSite = "https://www.purrkingames.example/";
    public const string Instagram = "https://social.example/purrkingames";
    public const string Facebook = "https://social.example/purrkin.cat";
    public const string Twitter = "https://social.example/purrkin_cat";
    public const string SponsorFirm = "https://www.sablotte.example/";
    public const string SponsorSocial = "https://social.example/velmoran";
    public const string StorePage = "https://play.google.com/store/apps/details?id=com.purrkingames.cat";
}
