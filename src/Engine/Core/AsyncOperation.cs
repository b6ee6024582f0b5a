namespace Engine;

/// <summary>Work that finishes over several frames; routines can yield on it.</summary>
public class AsyncOperation : YieldInstruction
{
    private Action<AsyncOperation>? _completed;

    public bool isDone { get; protected set; }

    public virtual float progress { get; protected set; }

    public bool allowSceneActivation { get; set; } = true;

    /// <summary>Raised once when the operation is done; a handler added after that runs at once.</summary>
    public event Action<AsyncOperation> completed
    {
        add
        {
            if (isDone) value(this);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    protected void Finish()
    {
        if (isDone) return;
        isDone = true;
        progress = 1f;
        var c = _completed;
        _completed = null;
        c?.Invoke(this);
    }
}

/// <summary>A scene loading in the background: progress runs to 0.9, then waits for activation.</summary>
internal sealed class SceneLoadOperation(string sceneName) : AsyncOperation
{
    private const float StepPerFrame = 0.3f;

    public string SceneName { get; } = sceneName;

    public bool ReadyToActivate => !isDone && progress >= 0.9f && allowSceneActivation;

    public void Advance()
    {
        if (isDone) return;
        progress = MathF.Min(0.9f, progress + StepPerFrame);
    }

    public void Complete() => Finish();

    public void Fail() => Finish();
}
