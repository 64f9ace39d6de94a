namespace Hearthold.Game;

/// <summary>An on-screen control: it has a hit area and a UI layer, and listens to the input hub while it is enabled.</summary>
public class BaseInputHandler : Component, IBoundsGetter
{
    public int ui_layer = InputController.EveryLayer;

    readonly List<IBoundsGetter> unclickable_bounds_getters = [];
    readonly List<InputListener> listeners = [];
    int listening_layer;
    bool layer_moved, regions_set_aside;

    protected InputController Hub => field ??= InputController.GetObject();

    /// <summary>Whether the hub would hand it a record now.</summary>
    public bool IsServed => IsActiveAndEnabled && Hub.Serves(listening_layer);

    /// <summary>The object's <see cref="HitBox"/> or else its rectangle; empty while it is not shown.</summary>
    public Bounds GetBounds() => Object.ActiveInHierarchy ? Object.Get<HitBox>()?.Bounds ?? Object.Bounds : default;

    public int GetUILayer() => ui_layer;

    public void AddUnclickableBounds(IBoundsGetter getter) => unclickable_bounds_getters.Add(getter);

    public void RemoveUnclickableBounds(IBoundsGetter getter) => unclickable_bounds_getters.Remove(getter);

    public bool IsInUnclickableBounds(Vector2 point)
    {
        if (regions_set_aside) return false;
        foreach (var getter in unclickable_bounds_getters)
        {
            if (getter.GetBounds().Contains(point)) return true;
        }
        return false;
    }

    /// <summary>
    /// Lets it react in its unclickable regions too, while a tutorial has hidden all that they shield. The regions stay
    /// registered as they were.
    /// </summary>
    public void SetUnclickableBoundsAside(bool aside) => regions_set_aside = aside;

    /// <summary>Inside its hit area and outside every unclickable region.</summary>
    public bool ReactsAt(Vector2 point) => GetBounds().Contains(point) && !IsInUnclickableBounds(point);

    /// <summary>Listens at another layer for a while, as above a tutorial. No change of layer then drops its touch.</summary>
    public void ChangeInputHandlerUILayer(int new_ui_layer)
    {
        layer_moved = true;
        ListenAt(new_ui_layer);
    }

    public void ResetInputHandlerUILayer()
    {
        ListenAt(ui_layer);
        layer_moved = false;
    }

    protected override void OnEnable()
    {
        WhileEnabled(Hub.top_ui_layer_changed.Listen(OnTopLayerChanged));
        ListenAt(ui_layer);
    }

    protected override void OnDisable()
    {
        UnregisterInputHandler();
        ResetInputState();
    }

    /// <summary>Registers its listeners with the hub, handing each to <see cref="Keep"/>.</summary>
    protected virtual void RegisterInputHandlers(int layer) { }

    /// <summary>Forgets any touch in progress.</summary>
    protected virtual void ResetInputState() { }

    /// <summary>Holds a listener until the control is disabled or moves to another layer.</summary>
    protected void Keep(InputListener listener) => listeners.Add(listener);

    void UnregisterInputHandler()
    {
        for (int i = 0; i < listeners.Count; i++) listeners[i].Dispose();
        listeners.Clear();
    }

    void ListenAt(int layer)
    {
        // A hidden control that listened would hold its layer on top with nothing to press.
        if (!IsActiveAndEnabled) return;
        UnregisterInputHandler();
        listening_layer = layer;
        RegisterInputHandlers(layer);
    }

    void OnTopLayerChanged()
    {
        if (!layer_moved) ResetInputState();
    }
}
