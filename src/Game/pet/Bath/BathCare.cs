using Game.Core;
using Game.Shell;

namespace Game.Pet;

/// <summary>What the four bath tools share: the fill rate, the arrival value, sounds, saves and the cat's looks.</summary>
public static class BathCare
{
    /// <summary>Each tool pays its reward only when its part was at most this on arrival.</summary>
    public const float LowOnArrival = 10f;

    /// <summary>A drag must last longer than this (seconds of filling) to pay.</summary>
    public const float CareSeconds = 3f;

    /// <summary>Experience and coins of one care reward.</summary>
    public const int Reward = 10;

    /// <summary>How much a part rises in <paramref name="dt"/> seconds: a whole part of 25 in <paramref name="fillTime"/>.</summary>
    public static float Fill(float dt, float fillTime) => dt * 25f / fillTime;

    /// <summary>Stores the part's current value under <paramref name="key"/> and reads it back as the arrival value.</summary>
    public static float Arrive(string key, FloatVariable? part)
    {
        PlayerPrefs.SetFloat(key, part?.Value ?? 0f);
        return PlayerPrefs.GetFloat(key);
    }

    public static bool Sleeping(BoolVariable? isSleeping) => isSleeping is not null && isSleeping.Value;

    public static void Play(string sound) => AudioManager.Find()?.Play(sound);

    public static void Stop(string sound) => AudioManager.Find()?.Stop(sound);

    public static void Save(ActionManager? actions, string action) => actions?.SaveAction(action);

    /// <summary>Sets the cat's wet and fluffy looks, when a cat is in the room.</summary>
    public static void CatLooks(bool wet, bool fluffy)
    {
        var cat = WhiteCatController.instance;
        if (cat is null) return;
        cat.isCatWet = wet;
        cat.isCatSwelled = fluffy;
    }

    /// <summary>Pays the reward: experience here, the coins and their save through the bath's task manager.</summary>
    public static void Pay(FloatVariable? experience)
    {
        if (experience is not null) experience.Value += Reward;
        TaskManager.instance?.WinCoinParticleControl();
    }
}
