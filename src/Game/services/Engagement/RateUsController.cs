namespace Game.Services;

/// <summary>A marker on the rate-us panel's object; it has no behaviour.</summary>
public class RateUsController : Behaviour
{
}
