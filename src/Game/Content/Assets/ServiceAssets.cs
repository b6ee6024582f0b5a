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

        Text(assets, "Text/Error", "Oops!");
        Text(assets, "Text/NotEnoughDiamond", "You need more diamonds to rename your cat.");
        Text(assets, "Text/Ok", "OK");
        Text(assets, "Text/PetNameChanged", "Your cat has a new name!");
        Text(assets, "Text/UnknownError", "Something went wrong. Please try again.");
        Text(assets, "Text/InvalidInput", "Please check what you typed.");
        Text(assets, "Text/EmailExists", "This e-mail address is already registered.");
        Text(assets, "Text/PasswordOrEmailIncorrect", "The e-mail address or password is wrong.");
        Text(assets, "Text/IncorrectEmailFormat", "Please enter a valid e-mail address.");
        Text(assets, "Text/EmailFormat", "E-mail: {0}");
    }

    private static void Text(AssetRegistry assets, string name, string text) =>
        assets.Define<StringVariable>(name, a =>
        {
            a.DefaultValue = text;
            a.currentValue = text;
        });
}
