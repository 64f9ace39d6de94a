namespace Hearthold.Engine;

/// <summary>Chained settings for an object, or for the object a component is on. They may be changed at any time.</summary>
public static class LayoutRules
{
    extension<T>(T node) where T : ISceneNode
    {
        public T Sized(float width, float height) => Set(node, box => (box.width, box.height) = (width, height));

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Null goes back to the content's width.</summary>
        public T Wide(float? width) => Set(node, box => box.width = width);

        public T High(float? height) => Set(node, box => box.height = height);

        public T AtLeast(float width = 0, float height = 0) => Set(node, box => box.min_size = new(width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            Set(node, box => box.max_size = new(width, height));

        /// <summary>Takes all the width on offer; in a row, a share of what is left.</summary>
        public T FillWidth() => Set(node, box => box.fill_width = true);

        public T FillHeight() => Set(node, box => box.fill_height = true);

        /// <summary>Keeps its natural size, and is scaled down where that does not fit.</summary>
        public T ShrinkToFit() => Set(node, box => box.shrink_to_fit = true);

        public T Padded(float all) => node.Padded(all, all, all, all);

        public T Padded(float x, float y) => node.Padded(x, y, x, y);

        public T Padded(float left, float top, float right, float bottom) =>
            Set(node, box => (box.left, box.top, box.right, box.bottom) = (left, top, right, bottom));

        /// <summary>Its place in the room it is given. Offsets go inward from an edge; on a centred axis, right or up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) => Set(node, box => (box.anchor, box.offset) = (anchor, new(x, y)));

        /// <summary>As <c>At</c>, but on its parent's whole rectangle and taking no room: a badge, a close button.</summary>
        public T Floating(Anchor anchor, float x = 0, float y = 0) =>
            Set(node.At(anchor, x, y), box => box.placement = Placement.Floating);

        /// <summary>Exactly as large as its parent, taking no room: a background, an overlay.</summary>
        public T Covering() => node.Floating(Anchor.Center).FillWidth().FillHeight();

        /// <summary>Leaves its position to code.</summary>
        public T Free() => Set(node, box => box.placement = Placement.Free);

        public T Flowing(Flow flow, float gap = 0, int columns = 1) =>
            Set(node, box => (box.flow, box.gap, box.columns) = (flow, gap, columns));
    }

    static T Set<T>(T node, Action<Box> change) where T : ISceneNode
    {
        var box = node.Object.EnsureBox();
        change(box);
        box.Invalidate();
        return node;
    }
}
