/*
 * Chooses between two NPC sounds by whether this join completes the building.
 */
namespace Hearthold.Game;

public sealed class UIJoinCorruptedTileButton : UIJoinBuildButton
{
    protected override AudioPoolPlayer JoinSound(AudioController audio) =>
        CompletesBuilding ? audio.NpcContextJoinClick : audio.NpcContextJoinComplete;
}
