using Game.Core;

namespace Game.Services;

/// <summary>The first naming of the pet: an entered name is saved and the hub opens; an empty one turns the field red.</summary>
public class EditName : Behaviour
{
    public const string AlreadyHasNameKey = "alreadyHasName";
    public static readonly Color ErrorTint = new(1f, 0.2f, 0.2f, 1f);

    public Graphic? nameInputField;
    public InputField? IsimText;
    public StringVariable? petName;
    public ActionManager? actionManager;

    public void SavePetName()
    {
        var name = IsimText?.text ?? "";
        if (name.Length == 0)
        {
            if (nameInputField is not null) nameInputField.color = ErrorTint;
            return;
        }
        if (petName is not null) petName.Value = name;
        actionManager?.SaveAction("SetName");
        PlayerPrefs.SetInt(AlreadyHasNameKey, 1);
        SceneManager.LoadScene("RoomGame");
    }
}
