namespace Hearthold.Engine;

/// <summary>The rounded rectangle of <paramref name="Shape"/>; what is inside it shows, or when inverted what is outside.</summary>
public sealed record Mask(SceneObject Shape, float Radius = 0, bool Inverted = false);
