using Game.Arcade.Frame;

namespace Game.Arcade.Ninja;

/// <summary>The continue offer's 5 s countdown; it closes the offer once half a second or less is left.</summary>
public sealed class NinjaCronometer : ArcadeCronometer<NinjaGameController>;

/// <summary>Marks an object of the game; it has no behaviour.</summary>
public sealed class NinjaFailledObject : Behaviour;
