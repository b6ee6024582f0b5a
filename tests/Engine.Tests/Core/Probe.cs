using System.Collections;

namespace Engine.Tests.Core;

/// <summary>A behaviour that writes every lifecycle call it receives into a shared journal.</summary>
internal class Probe : Behaviour
{
    public List<string> Journal = null!;
    public string Id = "";
    public Action<Probe>? OnUpdateHook;

    private void Add(string call) => Journal.Add($"{Id}.{call}");

    protected override void Awake() => Add("Awake");

    protected override void OnEnable() => Add("OnEnable");
    protected override void Start() => Add("Start");

    protected override void Update()
    {
        Add("Update");
        OnUpdateHook?.Invoke(this);
    }

    protected override void LateUpdate() => Add("LateUpdate");
    protected override void OnDisable() => Add("OnDisable");
    protected override void OnDestroy() => Add("OnDestroy");
}

internal static class Hosts
{
    /// <summary>A bare headless host with one scene per builder given.</summary>
    public static TestHost Bare(params (string name, Action build)[] scenes)
    {
        var t = new TestHost(settings: new TestHostSettings { BareCore = true });
        foreach (var (name, build) in scenes) t.Host.scenes.Register(name, build);
        return t;
    }
}
