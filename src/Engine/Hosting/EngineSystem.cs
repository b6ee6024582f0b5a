namespace Engine;

/// <summary>
/// An engine subsystem (drawing, UI events, physics, tweens, audio) with hooks at fixed points of the frame.
/// Classes marked <see cref="AutoSystemAttribute"/> are made for every host, in ascending order.
/// </summary>
public abstract class EngineSystem
{
    public EngineHost Host { get; internal set; } = null!;

    protected internal virtual void Initialize() { }

    /// <summary>After input is read, before the fixed steps and the first Update.</summary>
    protected internal virtual void EarlyUpdate() { }

    /// <summary>After the FixedUpdate calls of one fixed step.</summary>
    protected internal virtual void FixedStep(float dt) { }

    /// <summary>Just before the Update calls (pointer events are sent here).</summary>
    protected internal virtual void PreUpdate() { }

    /// <summary>After Update, routines and invokes, before LateUpdate (animators and tweens run here).</summary>
    protected internal virtual void PostUpdate() { }

    /// <summary>After LateUpdate, before drawing (layout is settled here).</summary>
    protected internal virtual void PostLateUpdate() { }

    /// <summary>Adds what this system draws to the frame's list.</summary>
    protected internal virtual void Render(DrawList list) { }

    protected internal virtual void EndOfFrame() { }

    protected internal virtual void SceneLoaded(Scene scene) { }

    protected internal virtual void SceneUnloaded(Scene scene) { }

    protected internal virtual void FocusChanged(bool focused) { }

    protected internal virtual void PauseChanged(bool paused) { }

    protected internal virtual void Shutdown() { }
}

[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AutoSystemAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
