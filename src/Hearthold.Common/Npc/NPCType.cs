namespace Hearthold.Common;

/// <summary>The characters. The numbers travel on the wire and the names are stored, so neither changes.</summary>
public enum NPCType
{
    Unknown = 0,
    Ghost = 1,
    KindnessTree = 2,
    Stone = 3,
    Bee = 4,
    Duck = 5,
    Mole = 6,
    Crab = 7,
    Squirrel = 8,
    Cloud = 9,
    Ant = 10,
    Whale = 11,
    LostMan = 12,
    Coral = 13,
    Mushroom = 14,
    Rabbit = 15,
    Panda = 16,
    None = 1000,
}
