using Game.Core;
using Game.Shell;

namespace Game.Content;

/// <summary>
/// The languages, the localisation manager and every text the game shows, as the editor would hold them. English is
/// the default language and its words are each text's last fallback; the other languages' words are in the shipped
/// translation files (Data/Localization), keyed by each text's id. To add a text, add a row here and an entry of the
/// same id to every translation file.
/// </summary>
public static class LocalizationAssets
{
    public const string Manager = "LocalizationManager";
    public const string English = "English";
    public const string Turkish = "Turkish";

    /// <summary>A text's asset name is "Text/" followed by its name.</summary>
    public static string TextAsset(string name) => "Text/" + name;

    public sealed record TextRow(string Name, string Id, string English, string Description);

    public static readonly TextRow[] Texts =
    [
        new("Connecting", "Ky9Pf34q", "Connecting", "Splash: shown while the game starts, followed by animated dots"),
        new("Loading", "Y6Nb3wWD", "Loading", "Splash and loading screens: shown while a scene loads, followed by animated dots"),
        new("GameTitle", "25RQ4F5Z", "Purr Pals", "Splash: the game's title"),
        new("SplashTagline", "R3qa7yEe", "Your cat is waiting for you", "Splash: line under the title"),
        new("Settings", "eby3abP3", "Settings", "Setup screen: title"),
        new("Language", "E2Zs8IQ9", "Language", "Setup screen: label of the language list"),
        new("Sound", "Y7aJZqhB", "Sound", "Setup screen: sound effects switch"),
        new("Music", "6baeCN6Z", "Music", "Setup screen: music switch"),
        new("On", "j4a3dDVh", "On", "Setup screen: a switch that is on"),
        new("Off", "YRnKTbxT", "Off", "Setup screen: a switch that is off"),
        new("Back", "NJFoBinF", "Back", "Any screen: button that returns to the previous screen"),
        new("MiniGames", "5aJXVuLk", "Games", "Hub: button that opens the mini-games panel"),
        new("PetShop", "SIc47WQA", "Pet Shop", "Hub: button that opens the pet shop"),
        new("Store", "mL9xVQ2z", "Store", "Hub: button that opens the coin and diamond store"),
        new("Profile", "g4mZaouq", "Profile", "Hub: button that opens the player's profile"),
        new("Bath", "KLiMcVbp", "Bath", "Hub: button to the bathroom"),
        new("Kitchen", "T4r5yHUi", "Kitchen", "Hub: button to the kitchen"),
        new("Bedroom", "g43kiJfa", "Bedroom", "Hub: button to the bedroom"),
        new("Toilet", "hqSIjOug", "Toilet", "Hub: button to the toilet"),
        new("Decorate", "M1yTMAd7", "Decorate", "Hub: button that opens the room design store"),
        new("Level", "V3DnI8lF", "Level", "Hub: caption of the experience level"),
        new("LowEnergyTitle", "PPwtV5AS", "Too tired to play", "Hub: header of the low-energy panel"),
        new("LowEnergyText", "PZHu8qRt", "Your cat needs sleep, food or the toilet before it can play.", "Hub: message of the low-energy panel"),
        new("SuperPotion", "ZHjQMhuO", "Super Potion", "Hub: low-energy panel's rewarded potion button"),
        new("WatchAd", "zE95B9Eg", "Watch Ad", "Any screen: button that plays a rewarded video"),
        new("Close", "E0VrbBGI", "Close", "Any panel: close button"),
        new("Oops", "09QYNdaK", "Oops!", "Alert: header when something cannot be bought"),
        new("NotEnoughCoins", "y8isWydf", "You don't have enough coins.", "Alert: message when the player lacks coins"),
        new("NotEnoughDiamonds", "hl3Tvtny", "You don't have enough diamonds.", "Alert: message when the player lacks diamonds"),
        new("Ok", "thpZPPPP", "OK", "Alert: main button"),
    ];

    public static void Define(AssetRegistry assets)
    {
        assets.Define<Language>(English, a => DefineLanguage(assets, a, SystemLanguage.English, "English"));
        assets.Define<Language>(Turkish, a => DefineLanguage(assets, a, SystemLanguage.Turkish, "Türkçe"));
        assets.Define<LocalizationManager>(Manager, a =>
        {
            a.filePath = Manager;
            var english = assets.Get<Language>(English);
            a.languages = [english, assets.Get<Language>(Turkish)];
            a.defaultLanguage = english;
            a.currentLanguage = english;
            foreach (var row in Texts) a.strings.Add(assets.Get<LocalizedString>(TextAsset(row.Name)));
        });
        foreach (var row in Texts)
        {
            assets.Define<LocalizedString>(TextAsset(row.Name), a =>
            {
                a.localizationManager = assets.Get<LocalizationManager>(Manager);
                a.id = row.Id;
                a.description = row.Description;
                a.DefaultValue = row.English;
                a.translations = [new Translation(assets.Get<Language>(English), row.English)];
            });
        }
    }

    private static void DefineLanguage(AssetRegistry assets, Language language, SystemLanguage system, string visibleName)
    {
        language.localizationManager = assets.Get<LocalizationManager>(Manager);
        language.systemLanguage = system;
        language.visibleName = visibleName;
        language.filePath = language.name;
    }
}
