namespace Hearthold.Game;

/// <summary>The builders, as a tab of another menu.</summary>
public sealed class StatusContextTabScope : BuildingStatusContext;
