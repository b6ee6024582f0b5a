using Game.Core;
using Game.Pet;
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

    /// <summary>The text asset of a caption of the running game, by its English words.</summary>
    public static StringVariable Caption(string english) => Captions.Current is { } captions ? captions.Get(english) : Captions.Plain(english);

    /// <summary>
    /// A localised text held with its English and Turkish words in the editor data (an item's name), as the shipped
    /// captions hold theirs in the language files; a player's translation file still replaces them. Its id comes from
    /// <paramref name="name"/>, so it keeps its place in every translation file. Where the game's languages are not
    /// loaded (a test of the items alone), a plain English text.
    /// </summary>
    public static StringVariable Localized(AssetRegistry assets, string name, ItemText text, string description)
    {
        if (!assets.IsDefined(Manager)) return new StringVariable { name = name, DefaultValue = text.english, currentValue = text.english };
        return new LocalizedString
        {
            name = name,
            localizationManager = assets.Get<LocalizationManager>(Manager),
            id = IdFor(name),
            description = description,
            DefaultValue = text.english,
            translations = [new Translation(assets.Get<Language>(English), text.english), new Translation(assets.Get<Language>(Turkish), text.turkish)],
        };
    }

    /// <summary>A text id made from a stable name: 8 of the id letters from a 64-bit FNV-1a hash of it.</summary>
    public static string IdFor(string name)
    {
        ulong hash = 14695981039346656037UL;
        foreach (char c in name)
        {
            hash ^= c;
            hash *= 1099511628211UL;
        }
        return string.Create(LocalizedString.IdLength, hash, static (span, h) =>
        {
            for (int i = 0; i < span.Length; i++)
            {
                span[i] = LocalizedString.IdAlphabet[(int)(h % (ulong)LocalizedString.IdAlphabet.Length)];
                h /= (ulong)LocalizedString.IdAlphabet.Length;
            }
        });
    }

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
        new("DailyGift", "FBaTwkWw", "Daily gift!", "Game room"),
        new("WatchAVideoToOpen", "qiQNJIhw", "Watch a video to open today's gift.", "Game room"),
        new("Or", "ANCyLfDQ", "or", "Game room"),
        new("WatchOpen", "cQpqkF1X", "Watch & open", "Game room"),
        new("NoVideoRightNowTry", "hLw5DVrx", "No video right now. Try again soon!", "Game room"),
        new("YouGotIt", "ehjZQJa4", "You got it!", "Game room"),
        new("ComeBackIn8Hours", "86AsrQRD", "Come back in 8 hours for the next gift.", "Game room"),
        new("Great", "tot8inBj", "Great!", "Game room"),
        new("EnjoyingYourCat", "eIM7INgX", "Enjoying your cat?", "Game room"),
        new("RateUsInTheStore", "dK5pg6Ey", "Rate us in the store", "Game room"),
        new("Rate", "n65cU5nn", "Rate", "Game room"),
        new("FollowUsForNews", "Iz4YY3mk", "Follow us for news", "Game room"),
        new("Follow", "GPMb4doy", "Follow", "Game room"),
        new("YouMightAlsoLike", "y19KOLsc", "You might also like", "Game room"),
        new("GetItFree", "fTRRUInh", "Get it free", "Game room"),
        new("WhatsNew", "97nZIkLp", "What's new", "Game room"),
        new("ADailyGiftEvery8", "arVy2tTm", "- A daily gift every 8 hours\n- Rename your cat from the profile\n- Decorate every room of the house", "Game room"),
        new("LetsPlay", "azZVZ0le", "Let's play!", "Game room"),
        new("MoreCoins", "a30USyLz", "More coins", "Game room"),
        new("WatchAShortVideoFor", "NcWRs1zH", "Watch a short video for 50 coins.", "Game room"),
        new("NoVideoRightNow", "4KNfJ1SX", "No video right now", "Game room"),
        new("MoreDiamonds", "OZOZiBNU", "More diamonds", "Game room"),
        new("WatchAShortVideoFor2", "JN4svdrz", "Watch a short video for 2 diamonds.", "Game room"),
        new("Play", "3WPtqtdB", "Play", "Game room"),
        new("Vet", "bqc7qFOw", "Vet", "Game room"),
        new("VetCheckUp", "0iZDYx8g", "Vet check-up", "Game room"),
        new("WatchAShortVideoAnd", "LpjkCgfN", "Watch a short video and the vet gives your cat a check-up.", "Game room"),
        new("NoVideoRightNowTry2", "K5voo2Q9", "No video right now. Try again later.", "Game room"),
        new("Watch", "Np2QSCm6", "Watch", "Game room"),
        new("Later", "Wxgzb7hF", "Later", "Game room"),
        new("AllHealthy", "y5n91YRH", "All healthy!", "Game room"),
        new("TheVetSaysYourCat", "s6mutQiI", "The vet says your cat is in fine shape. Come back for the next check-up.", "Game room"),
        new("MiniGames2", "1Vur5FHT", "Mini-games", "Game room"),
        new("FoodSlice", "96fDS62O", "Food Slice", "Game room"),
        new("FallingStars", "rqUAb6bP", "Falling Stars", "Game room"),
        new("BouncingCat", "aXlLZgTS", "Bouncing Cat", "Game room"),
        new("ColourCircle", "KqjlW0rz", "Colour Circle", "Game room"),
        new("ZipZipJump", "zPwCzTta", "Zip-Zip Jump", "Game room"),
        new("MemoryCards", "wtGnQugx", "Memory Cards", "Game room"),
        new("BubbleCat", "rv9RKyCS", "Bubble Cat", "Game room"),
        new("SpaceShooter", "u9IbwCbH", "Space Shooter", "Game room"),
        new("Tilesmash", "6KjCMu9s", "Tilesmash", "Game room"),
        new("Fizzbloom", "fXwRYmYY", "Fizzbloom", "Game room"),
        new("Wobbleton", "K2L1XkYh", "Wobbleton", "Game room"),
        new("Otterpop", "oqSMKd52", "Otterpop", "Game room"),
        new("YourCatIsSleepyHungry", "28E3sZEN", "Your cat is sleepy, hungry or needs the toilet. Look after it, or give it the super potion!", "Game room"),
        new("HappyPotion", "IkVe89ZX", "Happy Potion", "Game room"),
        new("WatchAVideoAndYour", "9B1s6gEo", "Watch a video and your cat is as happy as can be.", "Game room"),
        new("Potion", "ITz8hFG1", "Potion", "Game room"),
        new("Talk", "drOPpXMO", "Talk", "Game room"),
        new("LevelUp", "dIkfeilG", "Level up!", "Game room"),
        new("YourCatGrewUpA", "XT0dKP4J", "Your cat grew up a level. Here is a gift:", "Game room"),
        new("LeaveTheGame", "XCJUZyGJ", "Leave the game?", "Game room"),
        new("Stay", "qPryZlwZ", "Stay", "Game room"),
        new("Quit", "MaAUi8gZ", "Quit", "Game room"),
        new("MeetYourCat", "HegGRDfj", "Meet your cat!", "Naming screen"),
        new("SwipeToChooseItsColour", "S4MGCUPg", "Swipe to choose its colour", "Naming screen"),
        new("WhatIsYourCatsName", "NIOjenps", "What is your cat's name?", "Naming screen"),
        new("TypeAName", "pvsMoe4v", "Type a name...", "Naming screen"),
        new("LetsGo", "2vIQONpr", "Let's go!", "Naming screen"),
        new("Version0", "CbuGtqGE", "Version {0}", "Settings: {0} is filled in by the game"),
        new("EMail0", "w2Tz7mi8", "E-mail: {0}", "Profile: {0} is filled in by the game"),
        new("Rank", "N5hzx5pn", "Rank", "Profile"),
        new("YourCatHasANew", "jw34BulJ", "Your cat has a new name!", "Profile"),
        new("RenameYourCat", "vfeusw3D", "Rename your cat", "Profile"),
        new("NewName", "Pb4A6Pbo", "New name...", "Profile"),
        new("RenamingCosts", "0kbYmQfu", "Renaming costs", "Profile"),
        new("Save", "Exo9Fqdu", "Save", "Profile"),
        new("Rename", "qxtysLji", "Rename", "Profile"),
        new("Leaderboard", "h3ezYgpx", "Leaderboard", "Profile"),
        new("Achievements", "PB7aYq9s", "Achievements", "Profile"),
        new("Levels", "RQ4lG6rj", "Levels", "Profile"),
        new("Sponsors", "0LypTHV0", "Sponsors", "Profile"),
        new("Privacy", "Uv8tBIJu", "Privacy", "Profile"),
        new("FollowUs", "Pax8qQUH", "Follow us", "Profile"),
        new("Instagram", "LFnGZLX1", "Instagram", "Profile"),
        new("Facebook", "xHl4HwTG", "Facebook", "Profile"),
        new("Twitter", "XdccbvA0", "Twitter", "Profile"),
        new("LogOut", "LaIGmgLE", "Log out", "Profile"),
        new("LogOut2", "QR46KbRN", "Log out?", "Profile"),
        new("YourCatStaysOnThis", "xqyCOro2", "Your cat stays on this phone and waits for you.", "Profile"),
        new("YourRank", "NNTDPKGk", "Your rank", "Leaderboard"),
        new("Name", "LDtQUT34", "Name", "Leaderboard"),
        new("XP", "nElxzYCR", "XP", "Leaderboard"),
        new("NoMoreScoresYetPlay", "UWuANFqe", "No more scores yet. Play to climb the board!", "Leaderboard"),
        new("FirstFriend", "uV0stB0M", "First Friend", "Achievements"),
        new("AdoptAndNameYourCat", "g1HlPNo6", "Adopt and name your cat", "Achievements"),
        new("SqueakyClean", "XMzbIVwC", "Squeaky Clean", "Achievements"),
        new("Give10Baths", "5aG6mNwX", "Give 10 baths", "Achievements"),
        new("Gourmet", "kLIQugFC", "Gourmet", "Achievements"),
        new("Serve50Meals", "ow4mGgT0", "Serve 50 meals", "Achievements"),
        new("NightOwl", "oWYOICF4", "Night Owl", "Achievements"),
        new("LetYourCatSleep20", "qH58mrBu", "Let your cat sleep 20 times", "Achievements"),
        new("ArcadeStar", "jQGHr058", "Arcade Star", "Achievements"),
        new("Win25MiniGames", "0EM3dMU3", "Win 25 mini-games", "Achievements"),
        new("Collector", "mF1JJcwM", "Collector", "Achievements"),
        new("Buy10Items", "FWpwBBtH", "Buy 10 items", "Achievements"),
        new("MadeWithLoveBy", "x0v6HzbJ", "Made with love by", "Sponsors"),
        new("PurrkinGames", "k46UeDdP", "Purrkin Games", "Sponsors"),
        new("VisitOurSite", "KkiHa205", "Visit our site", "Sponsors"),
        new("SupportedBy", "QHSAzRnC", "Supported by", "Sponsors"),
        new("Sablotte", "2ZN3zm40", "Sablotte", "Sponsors"),
        new("VisitSablotte", "nOw6SVhI", "Visit Sablotte", "Sponsors"),
        new("WithThanksTo", "KGe06FO9", "With thanks to", "Sponsors"),
        new("Velmoran", "8POLMzbS", "Velmoran", "Sponsors"),
        new("FollowVelmoran", "g4SEHD8u", "Follow Velmoran", "Sponsors"),
        new("CareAndPlayToEarn", "rqRxG3gs", "Care and play to earn experience.", "Level list"),
        new("Level0", "KFjd10Zv", "Level {0}", "Level list: {0} is filled in by the game"),
        new("N0XP", "lI9ONPvf", "{0} XP", "Level list: {0} is filled in by the game"),
        new("SomethingWentWrongPleaseTry", "l4IVFdKi", "Something went wrong. Please try again.", "Account screen"),
        new("PleaseCheckWhatYouTyped", "guaUaA4v", "Please check what you typed.", "Account screen"),
        new("ThisEMailAddressIs", "xcAT3q3I", "This e-mail address is already registered.", "Account screen"),
        new("TheEMailAddressOr", "FtiXyCB3", "The e-mail address or password is wrong.", "Account screen"),
        new("PleaseEnterAValidE", "ZtJWsMKg", "Please enter a valid e-mail address.", "Account screen"),
        new("AlreadyHaveAnAccount", "BHQOrmL4", "Already have an account?", "Account screen"),
        new("LogIn", "XmGX3AxF", "Log in", "Account screen"),
        new("WelcomeBack", "4zHAfcqj", "Welcome back", "Account screen"),
        new("KeepYourCatSafeOn", "B1imbFrH", "Keep your cat safe on every phone.", "Account screen"),
        new("LogInWithEMail", "6i5PSvLa", "Log in with e-mail", "Account screen"),
        new("CreateAnAccount", "oufR9yzG", "Create an account", "Account screen"),
        new("PlayAsGuest", "D8ttO1HX", "Play as guest", "Account screen"),
        new("EMailAddress", "TpcNE2ff", "E-mail address", "Account screen"),
        new("Password", "DVImmJNh", "Password", "Account screen"),
        new("ForgotPassword", "v1riKVND", "Forgot password?", "Account screen"),
        new("SignUp", "d6rQv7S5", "Sign up", "Account screen"),
        new("ForgotPassword2", "utYkTYA7", "Forgot password", "Account screen"),
        new("WeWillSendAReset", "Uy0PWui5", "We will send a reset link to your e-mail.", "Account screen"),
        new("SendLink", "F4qdlsxR", "Send link", "Account screen"),
        new("CheckYourMail", "k6OWAqCC", "Check your mail", "Account screen"),
        new("Welcome", "9AgrlQKm", "Welcome!", "Account screen"),
        new("Continue", "Zk9d0TWi", "Continue", "Account screen"),
        new("Scratching", "OtmBsomd", "Scratching", "Game room pet shop"),
        new("Grooming", "UZnI3esV", "Grooming", "Game room pet shop"),
        new("ScratchingPost", "YQDvMAMj", "Scratching Post", "Game room pet shop: title of the scratching shelf"),
        new("GroomingComb", "XREmyp76", "Grooming Comb", "Pet shops: title of the comb shelf"),
        new("Shampoo", "9xYAH35Q", "Shampoo", "Bath pet shop: title and tab of the shampoo shelf"),
        new("TreatShop", "EtqzuL61", "Treat Shop", "Treat shop"),
        new("PlayMiniGamesInThe", "KtLaCFoo", "Play mini-games in the game room to earn coins, or watch a video for 50 coins.", "Treat shop"),
        new("DiamondsComeWithLevelUps", "g1KuZwds", "Diamonds come with level-ups, daily rewards and saga stars, or watch a video for 2 diamonds.", "Treat shop"),
        new("TalkingCat", "zJYIdJAD", "Talking Cat", "Talking cat"),
        new("NoMicrophoneTapSpeakAnd", "gGug6iSu", "No microphone? Tap Speak and the cat hears you.", "Talking cat"),
        new("MicOn", "hdUkEvid", "Mic on", "Talking cat"),
        new("MicOff", "8kug5zbl", "Mic off", "Talking cat"),
        new("Speak", "AjlX12VU", "Speak", "Talking cat"),
        new("TapTheMicrophoneToWake", "XjkziLWM", "Tap the microphone to wake the cat's ears.", "Talking cat"),
        new("SaySomethingTheCatListens", "uGG2ugDX", "Say something! The cat listens for six seconds.", "Talking cat"),
        new("ThenItSaysItBack", "suNfZlz8", "Then it says it back to you in its own little voice.", "Talking cat"),
        new("HowToPlay", "NJ7BLyd1", "How to play", "Talking cat"),
        new("InUse", "nffCoVDX", "In use", "Design stores"),
        new("Select", "EoVm0DPj", "Select", "Design stores"),
        new("TapTheLampToSwitch", "ViIY4ddc", "Tap the lamp to switch the lights", "Bedroom"),
        new("SleepPotion", "GWraAFOc", "Sleep Potion", "Bedroom"),
        new("WatchAVideoAndYour2", "FQ4GTRG3", "Watch a video and your cat is fully rested.", "Bedroom"),
        new("YourCatIsAsleepIn", "obcjIASm", "Your cat is asleep in the bedroom", "Toilet"),
        new("Shop", "YEB114Ja", "Shop", "Kitchen"),
        new("RefillTheBowl", "BLYwatE3", "Refill the bowl", "Kitchen"),
        new("WatchAShortVideoAnd2", "6ag3IjIH", "Watch a short video and the vet sends a new box of food.", "Kitchen"),
        new("AFreshBoxOfFood", "J65CUkRK", "A fresh box of food is in the kitchen!", "Kitchen"),
        new("ComingSoon", "85lHxbcv", "Coming soon!", "Coming-soon screen"),
        new("ThisGameIsStillBeing", "74MWcusb", "This game is still being made. Your cat is waiting in the game room.", "Coming-soon screen"),
        new("ThisPlaceIsStillBeing", "MtfODWC3", "This place is still being made. Your cat is waiting in the game room.", "Coming-soon screen: message for a room or screen"),
        new("BackToTheRoom", "geKm2ELj", "Back to the room", "Coming-soon screen"),
        new("GamePaused", "FuuDaob0", "Game paused", "Any screen: shown while the game is in the background"),
        new("BathShop", "QAU6zy9E", "Bath Shop", "Coming-soon screen: title"),
        new("FoodShop", "j1n5DwmO", "Food Shop", "Coming-soon screen: title"),
        new("GameRoomDesign", "2kzumHs3", "Game Room Design", "Coming-soon screen: title"),
        new("KitchenDesign", "matueExU", "Kitchen Design", "Coming-soon screen: title"),
        new("BathDesign", "PguYathJ", "Bath Design", "Coming-soon screen: title"),
        new("ToiletDesign", "rZgzb5wf", "Toilet Design", "Coming-soon screen: title"),
        new("BedroomDesign", "DL0iuSfm", "Bedroom Design", "Coming-soon screen: title"),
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
        assets.Define<Captions>(Captions.AssetName, a =>
        {
            a.localizationManager = assets.Get<LocalizationManager>(Manager);
            foreach (var row in Texts) a.Add(row.English, assets.Get<LocalizedString>(TextAsset(row.Name)));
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
