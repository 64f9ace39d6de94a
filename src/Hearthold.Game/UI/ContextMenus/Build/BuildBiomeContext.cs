namespace Hearthold.Game;

/// <summary>The menu of an empty cell.</summary>
public sealed class BuildBiomeContext : ContextWithTabs;
