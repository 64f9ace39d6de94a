namespace Hearthold.Game;

/// <summary>The ground under a home or a character's area. Its object stands on the area's centre cell.</summary>
public sealed class MapAreaBackground : Component
{
    /// <summary>Takes the area's size, and all that is drawn covers it.</summary>
    public required SceneObject extent;
    public required Renderer area_renderer;
    public ParticleSystem? edges_pr;

    public static Vector2 GetSize(int x_start, int x_end, int y_start, int y_end) =>
        new(x_end - x_start + 1, y_end - y_start + 1);

    public void SetHomeArea(PlayerHomeAreaData area_data) => Cover(area_data);

    public void SetNPCArea(NpcAreaData area_data)
    {
        var size = Cover(area_data);
        edges_pr?.Shape = size;
        edges_pr?.Object.SetActive(!area_data.is_done);
        var resident = area_data.is_done ? area_data.npc_id : NPCType.Ghost;
        area_renderer.Color = NPCDataProvider.GetObject().GetBackgroundColorByType(resident);
    }

    Vector2 Cover(AreaData area)
    {
        var size = GetSize(area.x_start, area.x_end, area.y_start, area.y_end) * GameGrid.CellPixels;

        // An even side has no middle cell, so its middle is half a cell from the one it is placed on.
        var centre = area.GetCenter();
        var first_cell = new Vector2(area.x_start - centre.x, area.y_start - centre.y);
        var shift = (first_cell - new Vector2(0.5f)) * GameGrid.CellPixels + size / 2;
        extent.Sized(size.X, size.Y).Moved(shift.X, shift.Y);
        return size;
    }
}
