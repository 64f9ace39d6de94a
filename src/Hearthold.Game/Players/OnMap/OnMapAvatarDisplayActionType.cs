namespace Hearthold.Game;

public enum OnMapAvatarDisplayActionType
{
    /// <summary>Walks to the cell.</summary>
    Build = 0,

    /// <summary>Leaps in beside the cell.</summary>
    Join = 1,
}
