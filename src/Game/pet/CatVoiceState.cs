namespace Game.Pet;

/// <summary>Where the talking cat is in its listen-and-repeat cycle.</summary>
public enum CatVoiceState
{
    Idle = 0,
    Listening = 1,
    Talking = 2,
}
