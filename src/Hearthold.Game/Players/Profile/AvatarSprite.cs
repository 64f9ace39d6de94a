namespace Hearthold.Game;

/// <summary>
/// An avatar's two pictures, of one size: the body takes the player's colour, and the face goes over it untinted.
/// </summary>
public sealed record AvatarSprite(string Name, Sprite Body, Sprite Face);
