namespace Engine;

/// <summary>Something that plays clips; its generation changes whenever what it plays is changed from outside.</summary>
internal interface IClipPlayer
{
    int Generation { get; }
}

/// <summary>Moves a clip's time forward, writes its values and fires the events passed on the way.</summary>
internal static class ClipPlayback
{
    /// <summary>Most loop wraps whose events are fired in one step, so a tiny looping clip cannot stall a frame.</summary>
    private const int MaxWrapsPerStep = 4;

    /// <summary>
    /// Advances <paramref name="time"/> by <paramref name="dt"/>. A fresh play includes events at its start time.
    /// Returns false when an event handler changed what the player plays, so the caller stops working on the old clip.
    /// </summary>
    public static bool Advance(ClipBinding binding, GameObject go, ref float time, ref bool fresh, float dt, IClipPlayer owner, out bool ended)
    {
        var clip = binding.Clip;
        float length = clip.length;
        int generation = owner.Generation;
        float prev = time;
        float next = MathF.Max(0f, prev + dt);
        bool includeStart = fresh;
        fresh = false;
        time = next;
        bool loop = clip.isLooping && length > 0f;
        ended = !loop && next >= length;

        binding.Sample(loop ? Mathf.Repeat(next, length) : MathF.Min(next, length));
        if (owner.Generation != generation) return false;
        if (clip._events.Count == 0 || dt < 0f) return true;

        if (loop)
        {
            int first = (int)MathF.Floor(prev / length);
            int last = Math.Min((int)MathF.Floor(next / length), first + MaxWrapsPerStep);
            for (int k = first; k <= last; k++)
            {
                float from = k == first ? prev - k * length : 0f;
                float to = k == last ? MathF.Min(next - k * length, length) : length;
                if (!Fire(clip, go, from, to, k != first || includeStart, owner, generation)) return false;
            }
            return true;
        }
        if (prev > length) return true;
        return Fire(clip, go, prev, MathF.Min(next, length), includeStart, owner, generation);
    }

    private static bool Fire(AnimationClip clip, GameObject go, float from, float to, bool includeFrom, IClipPlayer owner, int generation)
    {
        var events = clip._events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.time > to) break;
            if (e.time < from || (e.time == from && !includeFrom)) continue;
            if (go._destroyed || !go.activeInHierarchy) return false;
            go.SendMessage(e.functionName, e.parameter);
            if (owner.Generation != generation) return false;
        }
        return true;
    }
}
