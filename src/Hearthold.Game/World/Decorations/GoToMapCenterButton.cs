namespace Hearthold.Game;

/// <summary>The way back to the middle of the map. Its layout binds the journey.</summary>
public sealed class GoToMapCenterButton : CustomButton;
