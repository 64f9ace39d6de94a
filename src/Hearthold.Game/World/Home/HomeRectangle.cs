namespace Hearthold.Game;

/// <summary>The cells of a home, both ends included, as a value that can be compared and looked up.</summary>
readonly record struct HomeRectangle(int x_start, int x_end, int y_start, int y_end)
{
    public static HomeRectangle Of(AreaData area) => new(area.x_start, area.x_end, area.y_start, area.y_end);

    public bool Contains(Cell cell) => cell.x >= x_start && cell.x <= x_end && cell.y >= y_start && cell.y <= y_end;
}
