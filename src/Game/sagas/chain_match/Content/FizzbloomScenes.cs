using Game.Sagas.Common;
using Game.Content;
using Game.Sagas.Common.Content;

namespace Game.Sagas.ChainMatch.Content;

/// <summary>The chain-match saga's scenes.</summary>
public static class FizzbloomScenes
{
    public const string Game = "FizzbloomGame";

    /// <summary>Map size on a 9:16 phone; the level controller sets it again for other screen shapes.</summary>
    public const float MapCameraSize = 13.6f;

    public static readonly SagaMapStyle MapStyle = new() { Name = "Fizzbloom" };

    public static void BuildGame()
    {
        var cam = SceneSetup.World(Color.Hex(0x8ED27B));
        cam.orthographicSize = MapCameraSize;
        SagaMapBuilder.Build(MapStyle, MiniGameType.Fizzbloom, 400, cam);
        new GameObject("MapSelectionLog").AddComponent<MapSelectionLog>();
    }
}
