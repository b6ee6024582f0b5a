/*
 * Sells a pet rename for diamonds and displays its price. SavePetName checks the balance, then the
 * entered text, and only when both pass does it change the variables, save, close the popup and
 * confirm. ShowChangeNamePrize reads the price through the static instance, so ChangeName's Start
 * must run first, which its lower execution order is there to arrange.
 */
using Game.Core;

namespace Game.Services;

/// <summary>Renaming the pet for diamonds: the price is taken before the save, so the saved game holds both.</summary>
[ExecutionOrder(-10)]
public class ChangeName : Behaviour
{
    /// <summary>The last one that reached its first frame.</summary>
    public static ChangeName? instance;

    public Graphic? nameInputField;
    public InputField? IsimText;
    public StringVariable? petName;
    public ActionManager? actionManager;
    public GameObject? changeNamePopup;
    public int prize = 5;
    public IntVariable? diamond;
    public StringVariable? error;
    public StringVariable? notEnoughDiamond;
    public StringVariable? ok;
    public StringVariable? petNameChanged;

    protected override void Start() => instance = this;

    public void OpenChangeNamePanel() => changeNamePopup?.SetActive(true);

    public void SavePetName()
    {
        // An unassigned diamond variable counts as 0. With a price of 5, a balance of 5 passes and
        // leaves 0, while 4 is refused.
        int balance = diamond?.Value ?? 0;
        if (balance < prize)
        {
            Shell.Alert.ShowOrLog(TextOf(error), TextOf(notEnoughDiamond), TextOf(ok));
            changeNamePopup?.SetActive(false);
            return;
        }
        var name = IsimText?.text ?? "";
        // Nothing is charged for an empty name, and the popup stays open for another try.
        if (name.Length == 0)
        {
            if (nameInputField is not null) nameInputField.color = EditName.ErrorTint;
            return;
        }
        if (petName is not null) petName.Value = name;
        if (diamond is not null) diamond.Value -= prize;
        actionManager?.SaveAction("SetName");
        changeNamePopup?.SetActive(false);
        Shell.Alert.ShowOrLog(TextOf(ok), TextOf(petNameChanged), TextOf(ok));
    }

    private static string TextOf(StringVariable? v) => v?.Value ?? "";
}

/// <summary>Shows the renaming price on its text.</summary>
public class ShowChangeNamePrize : Behaviour
{
    public Text? text;

    protected override void Start()
    {
        // Without an instance the text keeps its present content.
        var changeName = ChangeName.instance;
        if (text is not null && changeName is not null)
            text.text = changeName.prize.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
