using Game.Core;

namespace Game.Content;

/// <summary>
/// The services' value assets: the engagement panels' stamps and flags (saved with the game) and the texts of the
/// account and renaming screens.
/// </summary>
public static class ServiceAssets
{
    /// <summary>The game-data keys these assets add to the saved game.</summary>
    public static readonly string[] SavedKeys = ["dailyRewardTimestamp", "rateUsTimestamp", "isGameRated", "isGameFollowInstagram"];

    public static void Define(AssetRegistry assets)
    {
        assets.Define<DoubleVariable>("dailyRewardTimestamp");
        assets.Define<DoubleVariable>("rateUsTimestamp");
        assets.Define<BoolVariable>("isGameRated");
        assets.Define<BoolVariable>("isGameFollowInstagram");

    }

    // The account and renaming screens' messages, by their English words in the language files.
    public const string PetNameChanged = "Your cat has a new name!";
    public const string UnknownError = "Something went wrong. Please try again.";
    public const string InvalidInput = "Please check what you typed.";
    public const string EmailExists = "This e-mail address is already registered.";
    public const string PasswordOrEmailIncorrect = "The e-mail address or password is wrong.";
    public const string IncorrectEmailFormat = "Please enter a valid e-mail address.";
    public const string EmailFormat = "E-mail: {0}";
}
