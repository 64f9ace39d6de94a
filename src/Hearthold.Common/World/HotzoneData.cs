namespace Hearthold.Common;

/// <summary>Where the building is going on. The bounds are exclusive; the last cell is where its button leads.</summary>
public sealed class HotzoneData
{
    public int x_center;
    public int y_center;
    public int x_min;
    public int y_min;
    public int x_max;
    public int y_max;
    public int last_x;
    public int last_y;
}
