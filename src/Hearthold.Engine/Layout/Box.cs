/*
 * Works out an object's size and fit scale from its layout rules, then places its children.
 * Invalidate marks a box and the boxes above it dirty and queues the topmost with the stage.
 * LayOutAsRoot starts the pass there, and LayOut skips a box that is clean and offered the same
 * room as last time.
 */
namespace Hearthold.Engine;

/// <summary>
/// The layout rules of an interface object, in pixels; set through <see cref="LayoutRules"/>. An object is as large as its
/// content unless it has a size or fills the room it is offered. Inactive objects take no room.
/// </summary>
sealed partial class Box
{
    static readonly Vector2 unbounded = new(float.PositiveInfinity);

    readonly SceneObject owner;
    Vector2 last_room;
    bool dirty, queued;

    internal float? width, height;
    internal Vector2 min_size, max_size = unbounded, offset;
    internal float left, top, right, bottom, gap;
    internal bool fill_width, fill_height, shrink_to_fit;
    internal Anchor anchor;
    internal Placement placement;
    internal Flow flow;
    internal int columns;

    internal Box(SceneObject owner) => this.owner = owner;

    internal Vector2 Size { get; private set; }

    /// <summary>The room it takes in its parent.</summary>
    Vector2 Footprint => Size * owner.fit_scale;

    internal void Invalidate()
    {
        var root = this;
        // The walk ends at the first parent without a box. Ancestors must be dirty too, or LayOut
        // would return early above the change.
        for (var box = this; box is not null; box = box.owner.Parent?.Box) (root = box).dirty = true;
        // An inactive root stays dirty but unqueued; becoming active invalidates it again.
        if (root.queued || root.owner is not { ActiveInHierarchy: true, Stage: { } stage }) return;
        root.queued = true;
        stage.RequestLayout(root);
    }

    internal void LayOutAsRoot()
    {
        queued = false;
        // Since queueing, it may have gained a parent with a box, whose own pass covers it.
        if (owner.Parent?.Box is null) LayOut(unbounded);
    }

    void LayOut(Vector2 room)
    {
        if (!dirty && room == last_room) return;
        (dirty, last_room) = (false, room);

        var padding = new Vector2(left + right, top + bottom);
        var limit = Vector2.Min(new(width ?? room.X, height ?? room.Y), max_size);
        // Measured without the room's limit, then scaled: 400 wide in a room of 300 gives a
        // fit_scale of 0.75.
        if (shrink_to_fit)
            limit = Vector2.Min(new(width ?? (fill_width ? room.X : unbounded.X), height ?? unbounded.Y), max_size);
        limit = Vector2.Max(limit, min_size);
        var inner = Vector2.Max(limit - padding, Vector2.Zero);

        var content = MeasureChildren(inner);
        if (owner.Get<IMeasured>() is { } measured) content = Vector2.Max(content, measured.Measure(inner));
        var natural = content + padding;
        // Filling an infinite room falls back to the natural size; min_size wins over max_size.
        Size = Vector2.Max(min_size, Vector2.Min(max_size, new(
            width ?? (fill_width && float.IsFinite(limit.X) ? limit.X : natural.X),
            height ?? (fill_height && float.IsFinite(limit.Y) ? limit.Y : natural.Y))));
        bool shrinks = shrink_to_fit && Size is { X: > 0, Y: > 0 };
        owner.Change(ref owner.fit_scale, shrinks ? Math.Min(1, Math.Min(room.X / Size.X, room.Y / Size.Y)) : 1);

        // Uneven padding shifts the middle, y upward: left 10 and right 2 move it 4 right.
        PlaceChildren(new(new Vector2(left - right, bottom - top) / 2, Size - padding), content);
    }
}
