namespace Game.Sagas.Common;

/// <summary>What kind of build this is, for the sagas' developer keys: they answer only in a developer's (Debug) build.</summary>
public static class SagaBuild
{
#if DEBUG
    public const bool Developer = true;
#else
    public const bool Developer = false;
#endif
}
