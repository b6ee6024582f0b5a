namespace Game.Pet;

/// <summary>An older entry point of the vet video; both calls do nothing.</summary>
public sealed class VetControlAds : Behaviour
{
    public void ShowVetControlAd() { }

    public void ReklamSonucu(bool reward) { }
}
