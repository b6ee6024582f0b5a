using Game.Content;
using Game.Core;
using Game.Pet;

namespace Game.Tests.Pet;

/// <summary>A headless host with the cat's editor data and a scene holding one cat on the shared assets.</summary>
internal sealed class CatFixture : IDisposable
{
    public readonly TestHost T;
    public WhiteCatController Cat = null!;

    public CatFixture()
    {
        T = GameTestHost.Create(h =>
        {
            CatAssets.Define(h.assets);
            h.scenes.Register("CatRoom", () =>
            {
                new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
                Cat = CatPrefab.Create(h.assets, null, Vector3.Zero);
            });
        });
        // Needs held still, so a value set exactly at a threshold stays there while frames run.
        foreach (var need in new[] { "happy", "sleep", "toilet", "foodStandard", "foodTreat", "cleanBubble", "cleanWash", "cleanDry", "cleanComb" })
            T.Host.assets.Get<DecayingVariable>(need).decay = new FloatReference(0);
        T.Host.LoadSceneNow("CatRoom");
        T.Step();
    }

    public void Set(string need, float value) => T.Run(() => T.Host.assets.Get<FloatVariable>(need).Value = value);

    /// <summary>Total cleanliness as four equal parts.</summary>
    public void SetClean(float total)
    {
        foreach (var part in new[] { "cleanBubble", "cleanWash", "cleanDry", "cleanComb" }) Set(part, total / 4f);
    }

    public Animator Animator => Cat.GetComponent<Animator>()!;

    public SpriteRenderer Renderer(string path) => Cat.transform.Find(path)!.GetComponent<SpriteRenderer>()!;

    public void Dispose() => T.Dispose();
}
