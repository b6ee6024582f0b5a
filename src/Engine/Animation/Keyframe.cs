namespace Engine;

/// <summary>One key of a curve: a value at a time, with the slopes on each side (value per second).</summary>
public struct Keyframe
{
    public float time;
    public float value;
    public float inTangent;
    public float outTangent;

    public Keyframe(float time, float value)
    {
        this.time = time;
        this.value = value;
        inTangent = 0f;
        outTangent = 0f;
    }

    public Keyframe(float time, float value, float inTangent, float outTangent)
    {
        this.time = time;
        this.value = value;
        this.inTangent = inTangent;
        this.outTangent = outTangent;
    }
}

/// <summary>How a curve or a clip continues past its first or last key.</summary>
public enum WrapMode
{
    Clamp,
    Loop,
    PingPong,
}
