/*
 * Checks how instantiating a template treats references. Those leading into the template, whether
 * held in a field, a list or a delegate's target, must lead into the copy instead, while a
 * reference to an outside object is kept as it is.
 */
namespace Engine.Tests.Core;

public class ClonerTests
{
    private sealed class Holder : Behaviour
    {
        public GameObject? Child;
        public Transform? External;
        public List<Holder> Peers = new();
        public Action? Callback;
        public int Hits;
        public void Hit() => Hits++;
    }

    [Fact]
    public void References_into_the_template_point_at_the_copy_and_others_stay()
    {
        using var t = Hosts.Bare(("S", () => { }));
        t.Host.LoadSceneNow("S");
        t.Run(() =>
        {
            var external = new GameObject("Outside").transform;
            GameObject template;
            // Objects made inside this scope become templates; the external one is made before it
            // and so stays an ordinary object.
            using (t.Host.scenes.BuildTemplates())
            {
                template = new GameObject("T");
                var child = new GameObject("C");
                child.transform.SetParent(template.transform);
                var h = template.AddComponent<Holder>();
                h.Child = child;
                h.External = external;
                h.Peers.Add(h);
                h.Callback = h.Hit;
            }
            var copy = EngineObject.Instantiate(template);
            var ch = copy.GetComponent<Holder>()!;
            Assert.Same(copy.transform.GetChild(0).gameObject, ch.Child);
            Assert.Same(external, ch.External);
            Assert.Same(ch, ch.Peers[0]);
            // The delegate was bound to the template's holder, so a plain copy of it would raise
            // the template's count instead.
            ch.Callback!();
            Assert.Equal(1, ch.Hits);
            Assert.Equal(0, template.GetComponent<Holder>()!.Hits);
        });
    }
}
