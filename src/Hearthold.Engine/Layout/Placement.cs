namespace Hearthold.Engine;

/// <summary>How an object stands in its parent's layout.</summary>
enum Placement
{
    /// <summary>Takes its turn in the parent's flow, and room in the parent.</summary>
    InFlow,

    /// <summary>Anchored to the parent's rectangle, taking no room.</summary>
    Floating,

    /// <summary>Sized by the layout and positioned by code.</summary>
    Free,
}
