namespace Game.Sagas.ChainMatch;

/// <summary>Marks a bomb's glow; it does nothing itself.</summary>
public class FizzbloomBombSelection : Behaviour
{
}
