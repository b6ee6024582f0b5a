using Game.Core;

namespace Game.Pet;

/// <summary>The bath's reward desk: a finished care step plays the coin animation, adds the coins and saves.</summary>
public sealed class TaskManager : Behaviour
{
    public static TaskManager? instance;

    public IntVariable? coin;
    public ActionManager? actionManager;
    public Animator? coinAnimator;

    protected override void Start() => instance = this;

    public void WinCoinParticleControl()
    {
        coinAnimator?.SetTrigger("WinCoin");
        if (coin is not null) coin.Value += BathCare.Reward;
        actionManager?.SaveAction(SaveActions.CleanCoin);
    }
}
