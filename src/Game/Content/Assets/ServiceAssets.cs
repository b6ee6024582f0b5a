using Game.Core;

namespace Game.Content;

/// <summary>
/// The services' value assets: the engagement panels' stamps and flags (saved with the game) and the texts of the
/// account and renaming screens (under "Services/", apart from the localised texts).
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

        Text(assets, "Services/PetNameChanged", "Your cat has a new name!");
        Text(assets, "Services/UnknownError", "Something went wrong. Please try again.");
        Text(assets, "Services/InvalidInput", "Please check what you typed.");
        Text(assets, "Services/EmailExists", "This e-mail address is already registered.");
        Text(assets, "Services/PasswordOrEmailIncorrect", "The e-mail address or password is wrong.");
        Text(assets, "Services/IncorrectEmailFormat", "Please enter a valid e-mail address.");
        Text(assets, "Services/EmailFormat", "E-mail: {0}");
    }

    private static void Text(AssetRegistry assets, string name, string text) =>
        assets.Define<StringVariable>(name, a =>
        {
            a.DefaultValue = text;
            a.currentValue = text;
        });
}
