/*
 * Shows the selection on one cell at a time: selecting moves the same object to the cell's centre
 * and replays the spawn clip, and deselecting only hides it.
 */
namespace Hearthold.Game;

/// <summary>The corners around the selected cell.</summary>
public sealed class MapCellMarker : Component
{
    public const string SpawnClip = "SelectedPointer_Spawn";

    public required SceneObject selected_cell_marker;
    public required ClipPlayer anim;

    public void OnSelectCell(Cell cell, bool is_corrupted_tile)
    {
        selected_cell_marker.SetActive(true);
        selected_cell_marker.Position = GameGrid.GetObject().GetCellCenter(cell);
        anim.Play(SpawnClip);
        // The caller's flag alone picks the sound; the cell isn't looked up here.
        var audio = AudioController.GetObject();
        (is_corrupted_tile ? audio.NpcSelectCorruptedTile : audio.GenClick).PlayOneshot();
    }

    public void DeSelect() => selected_cell_marker.SetActive(false);
}
