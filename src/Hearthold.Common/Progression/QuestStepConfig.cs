/*
 * Sets one step of a quest line; a zero amount is passed over.
 */
namespace Hearthold.Common;

public sealed class QuestStepConfig
{
    public BuildingType building_type;
    public int amount;
}
