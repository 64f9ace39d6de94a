namespace Hearthold.Common;

/// <summary>The badges worn beside a name. The numbers travel on the wire and the names are stored.</summary>
public enum EmblemType
{
    None = 0,
    Discord = 1,
    NPCGhost = 2,
    NPCKindnessTree = 3,
    NPCStone = 4,
    NPCBee = 5,
    NPCDuck = 6,
    NPCMole = 7,
    NPCCrab = 8,
    NPCSquirrel = 9,
    NPCCloud = 10,
    NPCAnt = 11,
    NPCWhale = 12,
    NPCLostMan = 13,
    AdminBadge = 14,
    NPCPanda = 15,
    NPCCoral = 16,
    NPCMushroom = 17,
    NPCRabbit = 18,
}
