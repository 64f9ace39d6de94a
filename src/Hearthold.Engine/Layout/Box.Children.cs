/*
 * Lays out a box's children in two passes, in pixels from the box's centre with y upward.
 * MeasureChildren collects the active children in the flow, lays each out in the room offered and
 * returns the size of their content. PlaceChildren then gives each a slot, relying on the list and
 * grid figures that measuring left behind. Children outside the flow are laid out only in the
 * second pass, because their room comes from the box's own size.
 */
namespace Hearthold.Engine;

sealed partial class Box
{
    readonly List<Box> in_flow = [];
    Vector2 grid_cell;
    int grid_columns;

    Vector2 MeasureChildren(Vector2 room)
    {
        in_flow.Clear();
        foreach (var child in owner.children)
        {
            if (child is { ActiveSelf: true, Box: { placement: Placement.InFlow } box }) in_flow.Add(box);
        }
        if (in_flow.Count == 0) return Vector2.Zero;
        return flow switch
        {
            Flow.Row => MeasureLine(room, along: 0),
            Flow.Column => MeasureLine(room, along: 1),
            Flow.Grid => MeasureGrid(room),
            _ => MeasureStack(room),
        };
    }

    Vector2 MeasureStack(Vector2 room)
    {
        var largest = Vector2.Zero;
        foreach (var child in in_flow)
        {
            // An offset takes up room only on an axis where the child is anchored to an edge:
            // offset (10, 4) at anchor (-1, 0) insets by (10, 0).
            var inset = child.offset * new Vector2(Math.Abs(child.anchor.X), Math.Abs(child.anchor.Y));
            child.LayOut(Vector2.Max(room - inset, Vector2.Zero));
            largest = Vector2.Max(largest, child.Footprint + inset);
        }
        return largest;
    }

    /// <summary>Children that fill along the line share what the others leave.</summary>
    Vector2 MeasureLine(Vector2 room, int along)
    {
        var total = Vector2.Zero;
        // The gaps are taken first, then the children that do not fill, each offered what is left
        // so far.
        total[along] = gap * (in_flow.Count - 1);
        int fillers = 0;
        foreach (var child in in_flow)
        {
            if (child.Fills(along)) fillers++;
            else Take(child, room[along] - total[along]);
        }
        // Fixed before the fillers add to the total, so that all get the same: room 100, two gaps
        // of 10 and one child of 20 leave 30 for each of two fillers.
        float share = (room[along] - total[along]) / Math.Max(fillers, 1);
        foreach (var child in in_flow)
        {
            if (child.Fills(along)) Take(child, share);
        }
        return total;

        void Take(Box child, float length)
        {
            var offered = room;
            offered[along] = Math.Max(length, 0);
            child.LayOut(offered);
            total[along] += child.Footprint[along];
            total[1 - along] = Math.Max(total[1 - along], child.Footprint[1 - along]);
        }
    }

    Vector2 MeasureGrid(Vector2 room)
    {
        grid_cell = MeasureStack(room);
        // The added gap makes up for the last column, which has none after it: room 100 with cells
        // of 30 and gaps of 5 fits 105 / 35 = 3.
        float fitting = Math.Min(columns, (room.X + gap) / (grid_cell.X + gap));
        int rows = (in_flow.Count - 1) / Math.Max((int)fitting, 1) + 1;
        // When fewer columns fit than were asked for, even the rows out: ten become five and five, not nine and one.
        grid_columns = fitting >= columns ? Math.Min(columns, in_flow.Count) : (in_flow.Count - 1) / rows + 1;
        return new Vector2(grid_columns, rows) * (grid_cell + new Vector2(gap)) - new Vector2(gap);
    }

    void PlaceChildren(Bounds inner, Vector2 content)
    {
        // The upper left corner of the content, which is centred in the inner box as a whole.
        var corner = inner.Center + new Vector2(-content.X, content.Y) / 2;
        for (int i = 0; i < in_flow.Count; i++)
        {
            var child = in_flow[i];
            var size = child.Footprint;
            child.PlaceIn(flow switch
            {
                Flow.Row => new(new(corner.X + size.X / 2, inner.Center.Y), new(size.X, inner.Size.Y)),
                Flow.Column => new(new(inner.Center.X, corner.Y - size.Y / 2), new(inner.Size.X, size.Y)),
                Flow.Grid => new(corner + GridCellCentre(i), grid_cell),
                _ => inner,
            });
            if (flow == Flow.Row) corner.X += size.X + gap;
            if (flow == Flow.Column) corner.Y -= size.Y + gap;
        }

        foreach (var child in owner.children)
        {
            if (child is not { ActiveSelf: true, Box: { placement: not Placement.InFlow } box }) continue;
            // On an axis that it does not fill, the child is offered the unbounded size.
            box.LayOut(new(box.fill_width ? Size.X : unbounded.X, box.fill_height ? Size.Y : unbounded.Y));
            if (box.placement == Placement.Floating) box.PlaceIn(new(Vector2.Zero, Size));
        }
    }

    /// <summary>
    /// Counts along the rows from the upper left, and turns y over because rows go down: with three
    /// columns, index 7 is column 1, row 2.
    /// </summary>
    Vector2 GridCellCentre(int index) =>
        (new Vector2(index % grid_columns, index / grid_columns) * (grid_cell + new Vector2(gap)) + grid_cell / 2)
        * new Vector2(1, -1);

    void PlaceIn(Bounds slot)
    {
        var side = new Vector2(anchor.X, anchor.Y);
        // The offset leads inward from an anchored edge, and right or up on a centred axis. In a
        // slot 100 wide, a child of 20 at the right with offset 5 lands 40 - 5 = 35 right of the
        // centre.
        var inward = new Vector2(anchor.X == 0 ? 1 : -anchor.X, anchor.Y == 0 ? 1 : -anchor.Y);
        owner.Change(ref owner.local_position, (slot.Center + side * (slot.Size - Footprint) / 2 + inward * offset) / Units.Pixels);
    }

    bool Fills(int axis) => axis == 0 ? fill_width : fill_height;
}
