namespace Game.Services;

/// <summary>A sign-in button's holder; signing in with this service is not offered, so it does nothing.</summary>
public class GoogleLogin : Behaviour
{
    public MembershipController? membershipController;
}

/// <summary>A sign-in button's holder; signing in with this service is not offered, so it does nothing.</summary>
public class FacebookHandler : Behaviour
{
    public MembershipController? membershipController;
}

/// <summary>The account service's holder; the game contacts no account server.</summary>
public class PurrkinApi : Behaviour
{
    public MembershipController? membershipController;
}
