/*
 * Keeps the hub's listeners, one list for each kind of record, and works out which UI layer is on
 * top. Register and Unregister only queue a change; FinishDelivery applies the queue, at once when
 * nothing is being delivered and otherwise after the current event. Dispatch hands a record to the
 * listeners that Serves admits. Since the top layer changes only while the queue is applied, one
 * event sees the same top layer from start to end.
 */
namespace Hearthold.Game;

public sealed partial class InputController
{
    public readonly Signal top_ui_layer_changed = new();

    readonly List<InputListener<KeyInputDispatch>> key_input_listeners = [];
    readonly List<InputListener<TapInputDispatch>> tap_input_listeners = [];
    readonly List<InputListener<SwipeInputDispatch>> swipe_input_listeners = [];
    readonly List<InputListener<TouchDeltaInputDispatch>> touch_delta_input_listeners = [];
    readonly List<InputListener<LowLevelTouchInputDispatch>> lowlevel_touch_input_listeners = [];
    /// <summary>
    /// Counts listeners of all kinds together, so a layer with nothing but a key listener still
    /// keeps touches from the layers below. EveryLayer is not counted.
    /// </summary>
    readonly Dictionary<int, int> ui_layer_to_input_listener_count = [];

    // Changes wait for the end of the event being delivered, so that a click never reaches what it has just opened or uncovered.
    readonly Queue<(InputListener Listener, bool Joining)> waiting_changes = new();
    /// <summary>
    /// Stays true from the first Dispatch of an event until FinishDelivery, across the several
    /// dispatches that one touch event can make.
    /// </summary>
    bool dispatching_input;
    int current_top_ui_layer;

    /// <summary>The highest layer that has a listener, or 0.</summary>
    public int GetTopUILayer() => current_top_ui_layer;

    /// <summary>The layer that would be on top without this one and those above it.</summary>
    public int GetTopUILayerBelow(int ui_layer)
    {
        // With listeners on layers 0, 2 and 5, asking below 5 gives 2. With none below, the answer
        // is 0.
        int top = 0;
        foreach (int layer in ui_layer_to_input_listener_count.Keys)
        {
            if (layer < ui_layer) top = Math.Max(top, layer);
        }
        return top;
    }

    public bool Serves(int ui_layer) => ui_layer == EveryLayer || ui_layer == current_top_ui_layer;

    public InputListener Register(Action<KeyInputDispatch> processor, int ui_layer) =>
        Add(key_input_listeners, processor, ui_layer);

    public InputListener Register(Action<TapInputDispatch> processor, int ui_layer) =>
        Add(tap_input_listeners, processor, ui_layer);

    public InputListener Register(Action<SwipeInputDispatch> processor, int ui_layer) =>
        Add(swipe_input_listeners, processor, ui_layer);

    public InputListener Register(Action<TouchDeltaInputDispatch> processor, int ui_layer) =>
        Add(touch_delta_input_listeners, processor, ui_layer);

    public InputListener Register(Action<LowLevelTouchInputDispatch> processor, int ui_layer) =>
        Add(lowlevel_touch_input_listeners, processor, ui_layer);

    /// <summary>The listener hears nothing more, not even the rest of a delivery in progress.</summary>
    public void Unregister(InputListener listener)
    {
        // The flag silences the listener at once, while its removal waits, because Dispatch may be
        // walking the list and a change would break its foreach.
        listener.unregistered = true;
        RequestChange(listener, joining: false);
    }

    InputListener Add<TRecord>(List<InputListener<TRecord>> list, Action<TRecord> processor, int ui_layer)
    {
        var listener = new InputListener<TRecord>(this, ui_layer, list, processor);
        RequestChange(listener, joining: true);
        return listener;
    }

    void RequestChange(InputListener listener, bool joining)
    {
        waiting_changes.Enqueue((listener, joining));
        if (!dispatching_input) FinishDelivery();
    }

    void Dispatch<TRecord>(List<InputListener<TRecord>> listeners, TRecord record)
    {
        dispatching_input = true;
        foreach (var listener in listeners)
        {
            if (!listener.unregistered && Serves(listener.ui_layer)) listener.Process(record);
        }
    }

    void FinishDelivery()
    {
        // Cleared before the queue is drained, so that a top_ui_layer_changed handler that
        // registers or unregisters has its change applied by a nested call.
        dispatching_input = false;
        // First in, first out: a listener made and disposed within one event joins and then
        // leaves, and the counts come out even.
        while (waiting_changes.TryDequeue(out var change))
        {
            if (change.Joining) Join(change.Listener);
            else Leave(change.Listener);
        }
    }

    void Join(InputListener listener)
    {
        listener.Enlist();
        CountListeners(listener.ui_layer, +1);
    }

    void Leave(InputListener listener)
    {
        int layer = listener.ui_layer;
        // The count drops only if the listener really was in its list, so removing it twice cannot
        // take away another listener's share.
        if (listener.Delist()) CountListeners(layer, -1);
        else if (layer != EveryLayer && !ui_layer_to_input_listener_count.ContainsKey(layer))
        {
            Log.Error($"Attempting to remove listener at ui layer {layer} while there is no such key registered");
        }
    }

    void CountListeners(int ui_layer, int change)
    {
        if (ui_layer == EveryLayer) return;
        var counts = ui_layer_to_input_listener_count;
        counts[ui_layer] = counts.GetValueOrDefault(ui_layer) + change;
        // Empty layers must lose their key, since the top is the highest key. When {0: 3, 2: 1}
        // loses its listener on layer 2, the top falls from 2 to 0 and the signal is raised.
        if (counts[ui_layer] == 0) counts.Remove(ui_layer);

        int top = counts.Count > 0 ? counts.Keys.Max() : 0;
        if (top == current_top_ui_layer) return;
        current_top_ui_layer = top;
        top_ui_layer_changed.Invoke();
    }
}
