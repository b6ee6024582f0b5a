using Game.Shell;

namespace Game.Pet;

/// <summary>Shown when no treat is owned: opens the kitchen's pet shop.</summary>
public sealed class PrizeFoodBuyButton : Behaviour
{
    public SpriteButton? button;

    protected override void Start()
    {
        button ??= GetComponent<SpriteButton>();
        button?.onClick.AddListener(OnClick);
    }

    public void OnClick() => ButtonControl.instance?.RoomKitchenPetshopScene();
}
