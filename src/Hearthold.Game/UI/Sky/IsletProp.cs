namespace Hearthold.Game;

/// <summary>Something that stands on an islet, so many pixels from the middle of its turf.</summary>
public readonly record struct IsletProp(string Sprite, float X, float Y, float Scale = 1);
