namespace Game.Services;

/// <summary>
/// The ad layer's foothold in the frame, kept across scenes: every frame it hands the network's closed and reward
/// notices, which arrive on the network's own thread, to the ad layer on the main loop; the layer's waits run here.
/// </summary>
[ExecutionOrder(-900)]
public sealed class AdsMainLoop : Behaviour
{
    internal AdsManager? manager;

    protected override void Update() => manager?.HandleNotices();
}
