namespace Game.Pet;

/// <summary>The kitchen's pet shop: treats on one shelf, and pop-ups for getting coins and diamonds.</summary>
public class PetshopRoomKitchen : Behaviour
{
    public GameObject? buyCoinPopUp;
    public GameObject? buyDiamonPopUp;

    public void LoadKitchenScene() => SceneManager.LoadScene("RoomKitchen");

    public void OpenCoinPopUp() => buyCoinPopUp?.SetActive(true);

    public void CloseCoinPopUp() => buyCoinPopUp?.SetActive(false);

    public void OpenDiamondPopUp() => buyDiamonPopUp?.SetActive(true);

    public void CloseDiamondPopUp() => buyDiamonPopUp?.SetActive(false);
}
