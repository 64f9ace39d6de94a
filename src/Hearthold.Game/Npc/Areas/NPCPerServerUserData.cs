namespace Hearthold.Game;

/// <summary>What this player has had to do with one character on one server.</summary>
public sealed class NPCPerServerUserData
{
    public bool claimed;
    public bool joined_build;
}
