/*
 * Builds the game's language data in an asset registry: two languages, the manager that lists
 * them, an index of captions by their English words, and one localised text per row of a table.
 * Define walks that table three times, for the manager's list, the caption index and the text
 * assets, so a new row reaches all three. Manager, languages and texts refer to each other in a
 * circle, tied by name lookups inside the setup callbacks. Localized makes texts outside the
 * table, with ids hashed from their names, and gives plain English unless the manager is already
 * defined.
 */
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
    /// <summary>
    /// This name does three jobs: it is the key under which the manager is defined and fetched, it
    /// becomes the manager's filePath, and Localized tests for it to learn whether languages are
    /// loaded at all. Changing the value therefore moves the file path along with the asset name.
    /// </summary>
    public const string Manager = "LocalizationManager";
    /// <summary>
    /// The registry key of the default language. Texts fetch the language by this key to label
    /// their English words, so it has to match the name used in Define. The name shown to the
    /// player is a separate argument of DefineLanguage, which merely happens to have the same
    /// spelling.
    /// </summary>
    public const string English = "English";
    /// <summary>
    /// The registry key of the second language, kept in plain ASCII letters while the visible name
    /// is "Türkçe". Localized uses it to label an item's Turkish words; the rows of Texts carry no
    /// Turkish here.
    /// </summary>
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
        // The manager's definition is the sign that Define has run on this registry, so the order
        // of calls matters: asking for an item's text before Define takes this branch and gives an
        // object with no id, no manager and no Turkish words. currentValue is set next to
        // DefaultValue because no language change will ever fill it in here. The localised object
        // below sets only DefaultValue. Both kinds are created directly, not through the registry,
        // so two calls with one name give two objects, and neither is added here to the manager's
        // strings.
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
        // The standard 64-bit FNV-1a starting value. Together with the multiplier below, the
        // alphabet and the id length, it decides which id a name gets. Changing one of these four
        // gives names new ids, and entries in the translation files stored under the old ids would
        // no longer be found. string.GetHashCode could not do this job, since .NET may seed it
        // differently in each run.
        ulong hash = 14695981039346656037UL;
        // Walks the UTF-16 code units of the name, not its UTF-8 bytes. For plain ASCII names the
        // result equals the usual byte-wise FNV-1a; a letter such as "ü" is mixed in as one 16-bit
        // unit and gives a different hash from a tool that hashes UTF-8. Case and spaces count
        // too, so the name has to be spelled the same each time to keep its id.
        foreach (char c in name)
        {
            // The XOR comes before the multiplication, which is what makes this FNV-1a; the other
            // order is plain FNV-1 and yields other ids. For the one-letter name "a" (0x61), the
            // low byte 0x25 of the starting value becomes 0x44 here, and the multiplication then
            // gives 0xAF63DC4C8601EC8C.
            hash ^= c;
            // The product is meant to overflow: a ulong keeps the low 64 bits, and that wrap is
            // part of the hash. It relies on C#'s default unchecked arithmetic; in a checked
            // context this line would throw after a few letters instead of wrapping.
            hash *= 1099511628211UL;
        }
        // Writes the letters straight into the new string's own buffer, so no temporary array is
        // needed. The lambda is static and can't capture locals, which is why the hash travels as
        // the state argument and arrives as h. It is a by-value copy, so the division inside the
        // loop changes h and leaves hash as it was.
        return string.Create(LocalizedString.IdLength, hash, static (span, h) =>
        {
            // The span is exactly IdLength characters long, and each pass fills one of them, so no
            // position is left as a zero character. The loop doesn't stop early when h runs down
            // to 0; the remaining places then get the alphabet's first letter, and the id keeps
            // its full length.
            for (int i = 0; i < span.Length; i++)
            {
                // Reads h as a number in base alphabet length, lowest digit first. With a
                // ten-letter alphabet, h = 427 would give the letters at index 7, 2 and 4, and
                // index 0 from then on. The remainder is below the alphabet's length, so the index
                // is in range and the cast to int loses nothing. The cast of Length to ulong is
                // needed because C# has no % between a ulong and an int variable. The order of
                // letters in the alphabet is part of the result, so reordering it changes the ids.
                span[i] = LocalizedString.IdAlphabet[(int)(h % (ulong)LocalizedString.IdAlphabet.Length)];
                // Drops the digit just used, so the next pass sees the following one: 427 becomes
                // 42, then 4, then 0 in the ten-letter example. Without this step all the letters
                // of an id would be the same. Whatever is left in h after the last letter is
                // discarded, so an id carries only part of the hash.
                h /= (ulong)LocalizedString.IdAlphabet.Length;
            }
        });
    }

    /// <summary>
    /// One line of the table below. Name is turned into the asset name by TextAsset, so "Back" is
    /// fetched as "Text/Back". Id is the key into the translation files and is written out by hand,
    /// not computed from Name, so a row can be renamed without losing its translations. English has
    /// three uses: the default value, the English translation and the key by which Caption finds
    /// the text. Description is copied to the asset and steers nothing in this class.
    /// </summary>
    public sealed record TextRow(string Name, string Id, string English, string Description);

    /// <summary>
    /// Names must be unique, as they become asset names; a repeated wording takes a number, as in
    /// "LogOut" and "LogOut2". Case and punctuation count: "ArcTime" and "ArcTIME" are two rows, as
    /// are the words "Out of moves" and "Out of moves!". Rewording the English also changes the key
    /// Caption is asked for, so its callers must change with it. Translations must keep slots such
    /// as {0}, which the game fills, and the end spaces of words put before a value, such as "Reach
    /// level ". The rows' order becomes the order of the manager's strings.
    /// </summary>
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
        new("ArcResume", "hgpEwzMB", "Resume", "Mini-games: pause panel's resume button"),
        new("ArcPaused", "gUChvea7", "Paused", "Mini-games: pause panel's title"),
        new("ArcNoThanks", "zj1XVBa3", "No thanks", "Mini-games: continue offer's button that declines it"),
        new("ArcContinueQ", "h4dNojTh", "Continue?", "Mini-games: continue offer's title"),
        new("ArcKeepYourScore", "BhOpRIYa", "Keep your score and play on!", "Mini-games: continue offer's message"),
        new("ArcHome", "5f4McSPX", "Home", "Mini-games: button back to the cat's game room"),
        new("ArcReplay", "S4ZS4xCc", "Replay", "Mini-games: button that starts a new round"),
        new("ArcBest0", "kfpH7gYf", "Best {0}", "Mini-games: the record on the finish panel; {0} is filled in by the game"),
        new("ArcNext", "OMzbVspt", "Next", "Mini-games: button to the next level"),
        new("ArcNoVideoSoon", "goZfcJu9", "No video right now, try again soon", "Mini-games: continue offer when no video is ready"),
        new("ArcEndless", "OPDGn6of", "Endless", "Mini-games: endless mode button"),
        new("ArcUpgrades", "Gn8mnhpD", "Upgrades", "Space shooter: upgrades button and title"),
        new("ArcTryAgain", "bl70AWrm", "Try again!", "Mini-games: title of a lost round"),
        new("ArcStage", "XTnY8gLn", "Stage", "Bubble cat: caption of the stage number"),
        new("ArcSoundOn", "M8Z3qJ8G", "Sound on", "Mini-games: sound switch that is on"),
        new("ArcSoundOff", "VcRMOb5g", "Sound off", "Mini-games: sound switch that is off"),
        new("ArcRetry", "CYyt3qdn", "Retry", "Mini-games: button that plays the level again"),
        new("ArcLevelCleared", "B7kXop8s", "Level cleared!", "Mini-games: title of a won level"),
        new("ArcLEVEL", "fx1UDEeJ", "LEVEL", "Mini-games: small caption over the level number"),
        new("ArcBest", "nC2g56gT", "Best", "Mini-games: caption of the record"),
        new("ArcX2", "jG7BW7ZP", "x2", "Brick breaker: the double-speed badge"),
        new("ArcZipZipHooray", "Rm8KubQC", "Zip-zip hooray!", "Zip-zip jump: finish panel's title"),
        new("ArcZap", "FLerSpTT", "Zap", "Chain-match: boost that sweeps a row and a column"),
        new("ArcShipHit", "yrgttFpq", "Your ship was hit! Fly on with your score?", "Space shooter: continue offer's message"),
        new("ArcProudOfYou", "EXgMpvPb", "Your cat is proud of you!", "Brick breaker: won level's message"),
        new("ArcYourBest", "n2khktd2", "Your best", "Chain-match: caption of the level's record"),
        new("ArcWellDone", "cA7sKvjW", "Well done!", "Chain-match: title of a won level"),
        new("ArcWatchAVideo", "3o9TLQVw", "Watch a video", "Mini-games: button that plays a rewarded video"),
        new("ArcVideoForBoosters", "T6vB7qAD", "Watch a short video and get 2 diamonds for your boosters.", "Brick breaker: diamond offer's message"),
        new("ArcStripesInfo", "PrZIP1qS", "Two blossoms start the level striped, ready to sweep a line.", "Chain-match: stripes boost's description"),
        new("ArcTime", "JADjIv3g", "Time", "Mini-games: caption of the time taken"),
        new("ArcThirtySeconds", "uY0WoLLR", "Thirty more seconds on the clock.", "Chain-match: extra-time boost's description"),
        new("ArcBombInfo", "xlr5c0bw", "Tap a blossom to burst it and its eight neighbours.", "Chain-match: bomb boost's description"),
        new("ArcTakeABoost", "m5j56fNT", "Take a boost along", "Chain-match: play card's caption over the boosts"),
        new("ArcTURN", "HzE0zhsa", "TURN", "Brick breaker: small caption over the endless turn number"),
        new("ArcSweet", "w0S2omHP", "Sweet!", "Chain-match: praise banner"),
        new("ArcZapInfo", "b7rPYrwa", "Sweeps a whole row and column at once.", "Chain-match: zap boost's description"),
        new("ArcStripes", "ht2hBfQ9", "Stripes", "Chain-match: stripes boost"),
        new("ArcStarryNight", "M8B5hUAS", "Starry night!", "Falling stars: finish panel's title"),
        new("ArcStages", "TaE57p1u", "Stages", "Bubble cat: button to the stage map"),
        new("ArcStageCleared", "5ip6bLWH", "Stage cleared!", "Bubble cat: title of a won stage"),
        new("ArcSpacePaws", "d8CQYZyf", "Space Paws", "Space shooter: the game's title"),
        new("ArcSoClose", "rLIFI29h", "So close! Keep going?", "Chain-match: lost level's message"),
        new("ArcShovel", "pYJLpNhT", "Shovel", "Chain-match: boost that digs out one piece"),
        new("ArcShips", "358noBYV", "Ships", "Space shooter: button to the ships"),
        new("ArcSharpMemory", "gV0I1Vds", "Sharp memory!", "Memory cards: finish panel's title"),
        new("ArcScore", "f5B3vUjb", "Score", "Mini-games: caption of the score"),
        new("ArcSCORE", "AnKyPP0q", "SCORE", "Mini-games: small caption over the score"),
        new("ArcRecolours", "oLjOgi8J", "Recolours part of the garden as the level starts.", "Chain-match: rainbow bud boost's description"),
        new("ArcReadySetBloom", "QKEhSdjP", "Ready, set, bloom!", "Chain-match: banner as a level starts"),
        new("ArcRainbowBud", "7701IxqH", "Rainbow bud", "Chain-match: boost that recolours the garden"),
        new("ArcPickALevel", "md2r7K0W", "Pick a level", "Brick breaker: title of the level list"),
        new("ArcOutOfMoves", "5d3BEKU6", "Out of moves", "Chain-match: title of a lost level"),
        new("ArcOhNo", "TpLDXuPE", "Oh no!", "Mini-games: title of a lost round"),
        new("ArcNotEnoughYet", "gyVCKRhl", "Not enough yet! Watch a short video for a gift:", "Chain-match: gem shop's message"),
        new("ArcNoVideoJustNow", "6qM9wg1Z", "No video just now, try again soon.", "Mini-games: message when no video is ready"),
        new("ArcNoChainsLeft", "8F141uri", "No chains left — shuffling!", "Chain-match: banner when the board is shuffled"),
        new("ArcNicelySliced", "swzxCIFc", "Nicely sliced!", "Food slice: finish panel's title"),
        new("ArcMoreLives", "pCEOLMeR", "More lives", "Chain-match: lives shop's title"),
        new("ArcMenu", "9hjx5XCF", "Menu", "Mini-games: button back to the game's menu"),
        new("ArcMap", "rw1m4Obj", "Map", "Chain-match: button back to the level map"),
        new("ArcMOVES", "Vp58CrCx", "MOVES", "Chain-match: caption over the moves left"),
        new("ArcTIME", "FarWu0mw", "TIME", "Chain-match: caption over the time left"),
        new("ArcLoading", "8eJPGM2X", "Loading…", "Chain-match: shown while the map loads"),
        new("ArcLinkThree", "N4Ct6ZuE", "Link three or more blossoms of one colour!", "Chain-match: play card's message"),
        new("ArcLevelN", "St0SO7R3", "Level: {0}", "Space shooter: an upgrade's level; {0} is filled in by the game"),
        new("ArcLevelComplete", "3QeSBCGV", "Level complete!", "Chain-match: banner of a won level"),
        new("ArcHoldWhereBalls", "LxvL5B9j", "Hold where the balls should fly, then let go", "Brick breaker: aiming hint"),
        new("ArcGrab", "hx5B1skq", "Grab", "Space shooter: daily gift button when the gift is ready"),
        new("ArcGameOver", "RECWiRlY", "Game over!", "Space shooter: title of a lost round"),
        new("ArcFly", "Hg0si7Kv", "Fly", "Space shooter: button that picks the ship shown"),
        new("ArcFizztastic", "lDQXnUS7", "Fizztastic!", "Chain-match: praise banner"),
        new("ArcFiveMoreMoves", "IbYc469D", "Five more moves, right when you need them.", "Chain-match: extra-moves boost's description"),
        new("ArcFireFaster", "bjyn0XE1", "Fire faster", "Space shooter: shooting-speed upgrade"),
        new("ArcFasterBullets", "4AHAE994", "Faster bullets", "Space shooter: bullet-speed upgrade"),
        new("ArcExtraTime", "HIdtleX3", "Extra time", "Chain-match: extra-time boost"),
        new("ArcExtraMoves", "404lnqDC", "Extra moves", "Chain-match: extra-moves boost"),
        new("ArcDragTheBall", "2jVHUlXk", "Drag the ball along the floor", "Brick breaker: hint to move the launcher"),
        new("ArcDigOut", "8SmEW93T", "Dig out one blossom or one obstacle.", "Chain-match: shovel boost's description"),
        new("ArcColourful", "8I3v4GZj", "Colourful!", "Colour circle: finish panel's title"),
        new("ArcCoinsCollected", "dc34Agg7", "Coins Collected", "Space shooter: coins of the round"),
        new("ArcCoinBalance", "C5niGL03", "Coin Balance", "Space shooter: coins held"),
        new("ArcChooseYourShip", "k3riD6cP", "Choose your ship", "Space shooter: title of the ships screen"),
        new("ArcBuy", "5SHQ1O1u", "Buy", "Mini-games: button that buys"),
        new("ArcBoosts", "Gq6qRXBH", "Boosts", "Chain-match: title of the boosts' card"),
        new("ArcBoostShop", "AsoPcQPA", "Boost shop", "Chain-match: title of the boost shop"),
        new("ArcBomb", "KCSRn0uk", "Bomb", "Chain-match: bomb boost"),
        new("ArcBoingBoing", "pwvnzOFn", "Boing boing!", "Bouncing cat: finish panel's title"),
        new("ArcBestColon0", "NaMjZ0Jm", "Best: {0}", "Space shooter: the record on its menu; {0} is filled in by the game"),
        new("ArcAgain", "54J3rD4M", "Again", "Space shooter: button that starts a new round"),
        new("ArcNewLifeBlooms", "NVLrhBMR", "A new life blooms every 16 minutes, or get one now:", "Chain-match: lives shop's message"),
        new("ArcBrickReached", "k6kjvKJp", "A brick reached the line.", "Brick breaker: lost level's message"),
        new("ArcClearLowestRows", "u8jzPde0", "Clear the lowest rows and play on!", "Brick breaker: continue offer's message"),
        new("ArcDoubleCoins", "hymwx8j1", "2x coins", "Space shooter: button that doubles the round's coins by a video"),
        new("ArcTwoX", "8WDnfz81", "2x", "Brick breaker: a booster's amount"),
        new("ArcNewRowEveryTurn", "32TcR2dl", "A new row every turn, and every row a little tougher. How long can you keep them off the line?", "Brick breaker: endless mode's description"),
        new("ArcFreeTreats", "xosjJZO9", "Free treats", "Chain-match: gem shop's title"),
        new("ArcBlooming", "NfOyUTZN", "Blooming!", "Chain-match: praise banner"),
        new("ArcBestColon", "0uo5jj12", "Best: ", "Space shooter: put before the record on its menu"),
        new("ArcNotEnoughCoins", "7KPCV2HI", "Not enough coins", "Space shooter: a ship the player cannot pay for yet"),
        new("ArcReachLevel", "hd4a5I3d", "Reach level ", "Space shooter: put before the level a ship needs"),
        new("ArcMaximum", "PnZXPE1p", "Maximum", "Space shooter: an upgrade at its top level"),
        new("ArcPower", "d4oHkcQW", "Power", "Space shooter: put before the shooting power"),
        new("ArcSpeed", "paiwBari", "Speed", "Space shooter: put before the bullet speed"),
        new("ArcShotsASecond", "2TiSpa7f", "Shots a second: {0}", "Space shooter: a ship's shooting speed; {0} is filled in by the game"),
        new("ArcBulletSpeed", "t7cRtddG", "Bullet speed: {0}", "Space shooter: a ship's bullet speed; {0} is filled in by the game"),
        new("ArcKeepPlayTime", "nLCBtdpo", "+{0} s  for  {1}", "Chain-match: more seconds offered for diamonds; {0} and {1} are filled in by the game"),
        new("ArcKeepPlayMoves", "TDCy3JiJ", "+{0}  for  {1}", "Chain-match: more moves offered for diamonds; {0} and {1} are filled in by the game"),
        new("ArcBubblesReachedLine", "xMGYJfgS", "The bubbles reached the line! Play on with your score?", "Bubble cat: continue offer in the endless mode"),
        new("ArcOutOfBubbles", "7XbjI1CI", "Out of bubbles! Get 100 more and save your friends?", "Bubble cat: continue offer of a stage"),
        new("ArcNeedDiamonds", "LIPyrrij", "Need diamonds?", "Brick breaker: title of the diamond offer"),
        new("ArcFull", "MtM2dTlh", "Full", "Chain-match: the lives when none is missing"),
        new("SagaLevelFailed", "gnALQ1Sh", "Level failed", "Sagas: title of the level-failed popup"),
        new("SagaBest", "rRJxZd1Y", "Best:", "Bubble-shooter saga: caption of the record on the level card"),
        new("SagaBoost", "euKMzLIV", "Boost", "Bubble-shooter saga: title of the boost shop"),
        new("SagaBoostsForThisLevel", "8jqls6JK", "Boosts for this level", "Sagas: caption over the level card's boosts"),
        new("SagaBought", "Yc3NK1ov", "Bought!", "Bubble-shooter saga: title of the purchase notice"),
        new("SagaAGift", "SBmAcrjM", "A gift!", "Bubble-shooter saga: title of the video reward"),
        new("SagaANewLifeArrivesEvery16MinutesOrGetOneNow", "UDrLS28e", "A new life arrives every 16 minutes, or get one now:", "Sagas: life shop's message"),
        new("SagaBackToTheMapTheLevelSProgressIsLost", "3DBSxwzc", "Back to the map? The level's progress is lost.", "Sagas: leaving a level"),
        new("SagaDoYouWantToStopPlaying", "OxqHoUVB", "Do you want to stop playing?", "Bubble-shooter saga: quitting confirmation"),
        new("SagaEnjoyingWobbletonRateItAndTheKittyGivesY", "RryoxMhF", "Enjoying Wobbleton? Rate it and the kitty gives you {0} diamonds!", "Swap-match saga: rate card; {0} is filled in by the game"),
        new("SagaEveryLevelOfTheRiverIsClearedTheCubsThan", "PX8leRDq", "Every level of the river is cleared. The cubs thank you!", "Bubble-shooter saga: after the last level"),
        new("SagaFiveMoreMovesOrThirtySecondsFor0PawGems", "VgCDE6ih", "Five more moves (or thirty seconds) for {0} paw gems?", "Swap-match saga: last-chance offer; {0} is filled in by the game"),
        new("SagaFreeTheOtterCubs", "HfQTTXGl", "Free the otter cubs!", "Bubble-shooter saga: the level's goal"),
        new("SagaRescueEveryOtterCub", "HvCugVxq", "Rescue every otter cub!", "Bubble-shooter saga: the level card's goal"),
        new("SagaGiveUp", "pPR8J2xR", "Give up", "Sagas: button that gives the level up"),
        new("SagaGivingUpCostsALife", "rSQUgCBq", "Giving up costs a life.", "Sagas: leaving a level"),
        new("SagaGoal", "O9tRpaa5", "Goal", "Sagas: caption of the level's goal"),
        new("SagaGotIt", "2jn2wfBQ", "Got it!", "Sagas: button that closes a tutorial page"),
        new("SagaHooray", "3WGPtxgn", "Hooray!", "Sagas: title of a win"),
        new("SagaKeepGoing", "gKPdwO1d", "Keep going", "Sagas: continue button"),
        new("SagaLastChance", "rulST7l6", "Last chance!", "Swap-match saga: last-chance offer's title"),
        new("SagaLeaveTheLevel", "Lb1DfsyM", "Leave the level?", "Sagas: leaving a level"),
        new("SagaMeowVelous", "RNEgePjZ", "Meow-velous!", "Sagas: praise"),
        new("SagaPawSome", "ZcUaJWwe", "Paw-some!", "Sagas: praise"),
        new("SagaPurrFect", "esVdG2wf", "Purr-fect!", "Sagas: praise"),
        new("SagaPurrFect2", "uZZNlAge", "Purr-fect?", "Swap-match saga: rate card's title"),
        new("SagaNo", "GRHHS38m", "No", "Sagas: no button"),
        new("SagaYes", "g3OxGuQK", "Yes", "Sagas: yes button"),
        new("SagaNoMovesLeftShuffling", "DoryWVPc", "No moves left - shuffling!", "Swap-match saga: banner when the board is shuffled"),
        new("SagaNoVideoJustNow", "vCQeOZSW", "No video just now.", "Sagas: no video to watch"),
        new("SagaNoVideoRightNowTryAgainSoon", "1F7JbKFs", "No video right now - try again soon", "Sagas: no video to watch"),
        new("SagaOutOfMoves", "48tzRdO9", "Out of moves!", "Sagas: the moves ran out"),
        new("SagaOutOfTime", "jFuLKPqr", "Out of time!", "Sagas: the time ran out"),
        new("SagaQuitTheGame", "tcQrQ7ff", "Quit the game?", "Bubble-shooter saga: quitting confirmation's title"),
        new("SagaSoCloseTakeMoreShotsAndKeepGoing", "4F2mINID", "So close! Take more shots and keep going?", "Bubble-shooter saga: continue offer"),
        new("SagaSounds", "L8Tbuqaa", "Sounds", "Sagas: settings' sound switch"),
        new("SagaTheCubsAreStillWaitingTryAgain", "XaiJb7VP", "The cubs are still waiting. Try again?", "Bubble-shooter saga: level failed"),
        new("SagaTheKittyBelievesInYou", "OwjkPJpW", "The kitty believes in you!", "Sagas: level failed"),
        new("SagaTheKittyNeedsANapOrALife", "gTExYqqn", "The kitty needs a nap... or a life!", "Sagas: out of lives"),
        new("SagaWatchAShortVideoAndTheKittySharesItsSavi", "YDUWjSw6", "Watch a short video and the kitty shares its savings!", "Sagas: gem shop's message"),
        new("SagaWatchForALife", "ykHcIGAY", "Watch for a life", "Sagas: video button for a life"),
        new("SagaWatchToPlayOn", "udTkA275", "Watch to play on", "Sagas: video button to play on"),
        new("SagaSplendid", "EKTuj4Si", "Splendid!", "Sagas: praise"),
        new("SagaOtterlyGreat", "3Iq86mIy", "Otterly great!", "Bubble-shooter saga: praise"),
        new("SagaLivesRefilled", "x5jcdjBp", "Lives refilled!", "Sagas: lives bought"),
        new("SagaExtraShots", "WhSubxTU", "Extra shots", "Bubble-shooter saga: boost"),
        new("SagaRainbowShot", "Jh8B0S20", "Rainbow shot", "Bubble-shooter saga: boost"),
        new("SagaLongAim", "yg9GlAqr", "Long aim", "Bubble-shooter saga: boost"),
        new("SagaGems", "3jU0MyyM", "Gems!", "Sagas: gems bought"),
        new("SagaAdd100Coins", "JSNXJZF4", "Add 100 coins", "Sagas: coin offer"),
        new("SagaSwipeTheTreatToMakeARowOfThree", "RNiwP7dc", "Swipe the treat to make\na row of three!", "Swap-match saga: tutorial hand's hint"),
        new("SagaSwipeATreatIntoItsNeighbourSPlaceToLineU", "vjjmLGzW", "Swipe a treat into its neighbour's place to line up three of a kind.", "Swap-match saga: tutorial page"),
        new("SagaFourInARowMakeAStripedTreatThatClearsIts", "6NQQU9Ah", "Four in a row make a striped treat that clears its whole line.", "Swap-match saga: tutorial page"),
        new("SagaFiveInARowMakeARainbowYarnBallSwapItToCl", "FB5U6elb", "Five in a row make a rainbow yarn ball: swap it to clear a colour.", "Swap-match saga: tutorial page"),
        new("SagaLineUpAnLOrATForAGiftThatBurstsAllAround", "b6tIqyXh", "Line up an L or a T for a gift that bursts all around.", "Swap-match saga: tutorial page"),
        new("SagaWatchYourMovesWhenTheyRunOutTheLevelEnds", "vjdpQskB", "Watch your moves: when they run out, the level ends.", "Swap-match saga: tutorial page"),
        new("SagaOutOfIdeasTheBoostsUnderTheBoardHelpTheK", "fpah603g", "Out of ideas? The boosts under the board help the kitty out.", "Swap-match saga: tutorial page"),
        new("SagaDragToAimLetGoToShootBounceOffTheWallsTo", "CljQOZQ3", "Drag to aim, let go to shoot. Bounce off the walls to reach tricky spots!", "Bubble-shooter saga: lesson"),
        new("SagaThreeOrMoreBubblesOfOneColourPopTogether", "CtS4eZHX", "Three or more bubbles of one colour pop together.", "Bubble-shooter saga: lesson"),
        new("SagaFreeEveryOtterCubFromItsBubbleToWinTheLe", "nImZPiBL", "Free every otter cub from its bubble to win the level.", "Bubble-shooter saga: lesson"),
        new("SagaPoppedBubblesLightTheirLampTapAFullLampF", "txzolxkF", "Popped bubbles light their lamp. Tap a full lamp for a powerup!", "Bubble-shooter saga: lesson"),
        new("SagaBubblesThatNoLongerHangFromTheLogFallAwa", "QNuXe3aS", "Bubbles that no longer hang from the log fall away.", "Bubble-shooter saga: lesson"),
        new("SagaStoneBubblesNeverPopFreeTheCubsAroundThe", "W99lO1qW", "Stone bubbles never pop: free the cubs around them.", "Bubble-shooter saga: lesson"),
        new("SagaHardBubblesTakeMoreThanOnePop", "fArQ3etJ", "Hard bubbles take more than one pop.", "Bubble-shooter saga: lesson"),
        new("SagaAGrowingBubbleSpreadsItsColourToItsNeigh", "NDmy6VKx", "A growing bubble spreads its colour to its neighbours.", "Bubble-shooter saga: lesson"),
        new("SagaAWaterBubbleWashesAwayAWholeRow", "el1se7bF", "A water bubble washes away a whole row.", "Bubble-shooter saga: lesson"),
        new("SagaAFireBubbleBurnsEverythingAroundWhereItL", "EcbWlvsW", "A fire bubble burns everything around where it lands.", "Bubble-shooter saga: lesson"),
        new("SagaTripleShotThreeBubblesFlyAtOnce", "3Mn7ukQP", "Triple shot: three bubbles fly at once.", "Bubble-shooter saga: boost"),
        new("SagaTheNextShotPopsAPairOfAnyColour", "bka05mdF", "The next shot pops a pair of any colour.", "Bubble-shooter saga: boost"),
        new("SagaTapTheSecondBubbleToSwapYourNextTwoShots", "wnvjgIxg", "Tap the second bubble to swap your next two shots.", "Bubble-shooter saga: boost"),
        new("SagaALongGlowingAimLineForThisLevel", "fFyNrTK5", "A long glowing aim line for this level.", "Bubble-shooter saga: boost"),
        new("SagaAThirdLilyPadAndFiveMoreMoves", "CM5IT0hY", "A third lily pad and five more moves.", "Bubble-shooter saga: boost"),
        new("SagaTapATreatToRepaintTheNineAroundIt", "clQbZrGT", "Tap a treat to repaint the nine around it.", "Swap-match saga: boost"),
        new("SagaTapATreatToPopIt", "qolAJ709", "Tap a treat to pop it.", "Swap-match saga: boost"),
        new("SagaSwapAnyTwoTreatsFreeOfAMove", "MqJEW1Lk", "Swap any two treats, free of a move.", "Swap-match saga: boost"),
        new("SagaFiveTreatsStartTheLevelStriped", "waXbZtFK", "Five treats start the level striped.", "Swap-match saga: boost"),
        new("SagaFiveTreatsStartTheLevelAsGifts", "G3AvpMDZ", "Five treats start the level as gifts.", "Swap-match saga: boost"),
        new("SagaARainbowYarnBallWaitsOnTheBoard", "HE6W3kCG", "A rainbow yarn ball waits on the board.", "Swap-match saga: boost"),
        new("SagaThirtyMoreSecondsOrFiveMoreMovesOnAMoveL", "M6RbhqBu", "Thirty more seconds, or five more moves on a move level.", "Sagas: continue boost"),
        new("SagaFiveMoreMovesOrThirtyMoreSecondsOnATimed", "KMb41hHv", "Five more moves, or thirty more seconds on a timed level.", "Sagas: continue boost"),
        new("SagaCollectTheTreatsIn0Moves", "GSdDzn0X", "Collect the treats in {0} moves!", "Swap-match saga: the level's goal; {0} is filled in by the game"),
        new("SagaCollectTheTreatsIn0Seconds", "jHpBwLbI", "Collect the treats in {0} seconds!", "Swap-match saga: the level's goal; {0} is filled in by the game"),
        new("SagaBringTheToysDownIn0Moves", "m5a542Qt", "Bring the toys down in {0} moves!", "Swap-match saga: the level's goal; {0} is filled in by the game"),
        new("SagaBringTheToysDownIn0Seconds", "Hw3bSgSE", "Bring the toys down in {0} seconds!", "Swap-match saga: the level's goal; {0} is filled in by the game"),
        new("SagaClearTheFrostingIn0Moves", "4TOjPmya", "Clear the frosting in {0} moves!", "Swap-match saga: the level's goal; {0} is filled in by the game"),
        new("SagaClearTheFrostingIn0Seconds", "dBRNPtol", "Clear the frosting in {0} seconds!", "Swap-match saga: the level's goal; {0} is filled in by the game"),
        new("SagaScore0PointsIn1Moves", "Ytqh8zFd", "Score {0} points in {1} moves!", "Swap-match saga: the level's goal; {0} and {1} are filled in by the game"),
        new("SagaScore0PointsIn1Seconds", "hS5PVpxQ", "Score {0} points in {1} seconds!", "Swap-match saga: the level's goal; {0} and {1} are filled in by the game"),
        new("SagaKeepPlayingWith0MoreSeconds", "4M8gp1Y6", "Keep playing with {0} more seconds?", "Swap-match saga: continue offer; {0} is filled in by the game"),
        new("SagaKeepPlayingWith0MoreMoves", "HJCoGVY9", "Keep playing with {0} more moves?", "Swap-match saga: continue offer; {0} is filled in by the game"),
        new("SagaAGardenOfBlossoms", "Gq7dBl0m", "a garden of blossoms", "Chain-match saga: the start screen's line under the name"),
        new("SagaPerfect", "Pf4kWq8e", "Perfect!", "Bubble-shooter saga: praise"),
    ];

    /// <summary>
    /// Registers the whole set in one call. The callbacks fetch assets that are defined further
    /// down, for example a language fetches the manager and the manager fetches the texts, so this
    /// order works only because a callback runs later than its own Define call. The assets also
    /// form circles, so a lookup has to be able to return an object whose callback is still
    /// running. Keep such lookups inside the callbacks: a Get placed directly in this method could
    /// ask for a name not yet defined.
    /// </summary>
    public static void Define(AssetRegistry assets)
    {
        // The third argument is the platform's language value that this asset stands for, and the
        // last is the name to show the player. The asset's own name comes from the constant, not
        // from either of them. The callback passes on the registry because DefineLanguage has to
        // fetch the manager, which is defined two statements later.
        assets.Define<Language>(English, a => DefineLanguage(assets, a, SystemLanguage.English, "English"));
        // The visible name is in the language's own spelling, so a player who can't read the
        // current language still recognises it. It is not a row of Texts and therefore isn't
        // translated. The source file must keep an encoding that preserves "ü" and "ç".
        assets.Define<Language>(Turkish, a => DefineLanguage(assets, a, SystemLanguage.Turkish, "Türkçe"));
        // The centre of the circle of assets: languages, texts and captions each hold a reference
        // to this one, and it holds the languages and the table's texts. Once this definition
        // exists, Localized stops returning plain English texts, so items that need Turkish names
        // have to be built after this point.
        assets.Define<LocalizationManager>(Manager, a =>
        {
            // The bare asset name, with no folder or extension, just as the languages use their
            // own names for their paths. Renaming the constant therefore changes this path too.
            a.filePath = Manager;
            // Fetched once and kept in a local, so that the list entry, the default and the
            // current language are plainly the same object. Fetching it may run the language's
            // callback, which in turn asks for this manager while it is still being filled in, so
            // that callback should only store the reference and not read the lists from it.
            var english = assets.Get<Language>(English);
            // A further language needs more than an entry here: a name constant, a
            // Define<Language> call with its system language and visible name, and its translation
            // file. Defining the asset alone would leave it out of this list. For item names,
            // Localized would also need that language's words, since it supplies just English and
            // Turkish ones.
            a.languages = [english, assets.Get<Language>(Turkish)];
            // Has to be one of the languages in the list above, and it has to be English as long
            // as the table's words are English: the texts below take their DefaultValue from the
            // same English column, so default language and default words agree.
            a.defaultLanguage = english;
            // A starting value, so that the manager has a language from the moment it is built.
            // Neither the phone's language nor a saved choice is looked at here; the
            // systemLanguage of each language is only stored, and choosing by it is left to code
            // that runs later.
            a.currentLanguage = english;
            // Fetching a text can run its callback, which fetches this manager again, so this loop
            // relies on the registry handing back the object under construction. The languages are
            // set before it, so a text that is set up during the loop finds them in place. The
            // list itself isn't created here and must already exist on the new manager. Texts made
            // by Localized are not in this walk.
            foreach (var row in Texts) a.strings.Add(assets.Get<LocalizedString>(TextAsset(row.Name)));
        });
        // The index behind Caption, which lets screens ask for a text by its English words and not
        // by its asset name. The name comes from the Captions class itself, so both sides use one
        // constant. While there is no current Captions object, Caption falls back to a plain
        // English text.
        assets.Define<Captions>(Captions.AssetName, a =>
        {
            // Gives the index the same manager as its texts have, so that captions and texts
            // follow one current language. The lookup goes by name because the callback sees only
            // the registry and the constants, not the object set up above.
            a.localizationManager = assets.Get<LocalizationManager>(Manager);
            // The key is the English text exactly as written in the row, with its case,
            // punctuation, line breaks and slots. A caller shows "Version {0}" by asking for those
            // words, not for the filled-in "Version 3". For "Back" the pair is the word "Back" and
            // the asset "Text/Back". The objects are the ones in the manager's list, fetched under
            // the same names, so no second copy of a text is made here.
            foreach (var row in Texts) a.Add(row.English, assets.Get<LocalizedString>(TextAsset(row.Name)));
        });
        // The texts are defined last although the manager and the captions fetch them by name;
        // that is fine because those fetches sit in callbacks. All three loops run over the same
        // array, so a name fetched above is always a name defined here.
        foreach (var row in Texts)
        {
            // The callback keeps hold of row after the loop has moved on. C# gives each pass of a
            // foreach its own variable, so "Text/Loading" is still set up from the Loading row
            // even if its callback runs after the last row. A for loop reading Texts[i] would not
            // have this property, since its callbacks would share one i.
            assets.Define<LocalizedString>(TextAsset(row.Name), a =>
            {
                // Closes the circle from text back to manager. When the manager's own callback
                // started the fetch of this text, the manager is still partly filled in at this
                // moment, so the reference is only stored here and nothing is read from it.
                a.localizationManager = assets.Get<LocalizationManager>(Manager);
                // Uses the id written in the row, where Localized computes one from the name. The
                // id must therefore stay as it is when the Name or the English words are edited; a
                // changed id breaks the link to the entry in the translation files, and the text
                // falls back to its English words.
                a.id = row.Id;
                // Says where the text appears and which slots the game fills in, as in "Profile:
                // {0} is filled in by the game". That is what a translator needs to see, so keep
                // it in step when a text moves to another screen or gains a slot.
                a.description = row.Description;
                // The words left to show when no translation applies. They are the same string as
                // the English translation below, so a text reads the same whether it is found as a
                // translation or falls back to its default.
                a.DefaultValue = row.English;
                // Holds English alone, as the rows have no Turkish column; Turkish words for these
                // texts come from the translation file, under the row's id. Localized differs
                // here: it puts both languages' words into the object. The language is fetched by
                // name, so the translation refers to the registered language asset and not to a
                // copy.
                a.translations = [new Translation(assets.Get<Language>(English), row.English)];
            });
        }
    }

    /// <summary>
    /// The shared setup for both languages, called from their Define callbacks with the asset being
    /// filled in. It changes that object and returns nothing. The asset's name is read and not set
    /// here, so it must already be in place when the callback runs.
    /// </summary>
    private static void DefineLanguage(AssetRegistry assets, Language language, SystemLanguage system, string visibleName)
    {
        // Fetching the manager can start its callback, which fetches the languages, this one
        // included. At that moment the three fields below are still unset on this object, so the
        // manager's setup may store the language but must not depend on its systemLanguage,
        // visibleName or filePath.
        language.localizationManager = assets.Get<LocalizationManager>(Manager);
        // Ties the asset to the platform's own language value, so that a device setting can be
        // matched to a language without comparing names. Two languages with the same value here
        // could not be told apart by such a match.
        language.systemLanguage = system;
        // Given as a separate argument because it can differ from the asset name: the asset
        // "Turkish" is shown as "Türkçe". It is free to change without touching file paths or
        // lookups, unlike the name.
        language.visibleName = visibleName;
        // The path follows the asset's name and not the visible name, so the file name stays in
        // plain letters. If the registry names an asset by its key, the Turkish language gets the
        // path "Turkish". Renaming the constant therefore means renaming the translation file as
        // well.
        language.filePath = language.name;
    }
}
