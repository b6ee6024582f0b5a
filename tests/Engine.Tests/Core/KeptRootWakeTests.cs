/*
 * Checks that a root which calls DontDestroyOnLoad on itself during Awake does not make the
 * scene's wake-up pass skip the root after it. The kept root is built first, so it wakes while the
 * other is still waiting its turn.
 */
namespace Engine.Tests.Core;

public class KeptRootWakeTests
{
    private sealed class KeepSelf : Behaviour
    {
        protected override void Awake() => DontDestroyOnLoad(gameObject);
    }

    private sealed class Woken : Behaviour
    {
        public bool awake, started;
        protected override void Awake() => awake = true;
        protected override void Start() => started = true;
    }

    [Fact]
    public void A_root_that_keeps_itself_in_Awake_does_not_stop_the_next_root_from_waking()
    {
        Woken next = null!;
        using var t = Hosts.Bare(("S", () =>
        {
            new GameObject("kept").AddComponent<KeepSelf>();
            next = new GameObject("next").AddComponent<Woken>();
        }));
        t.Host.LoadSceneNow("S");
        t.Step();
        Assert.True(next.awake);
        Assert.True(next.started);
    }
}
