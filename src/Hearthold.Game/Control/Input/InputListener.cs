namespace Hearthold.Game;

/// <summary>A registration with the <see cref="InputController"/>. Disposing it unregisters it.</summary>
public abstract class InputListener(InputController hub, int ui_layer) : IDisposable
{
    public readonly int ui_layer = ui_layer;

    internal bool unregistered;

    public void Dispose()
    {
        if (!unregistered) hub.Unregister(this);
    }

    internal abstract void Enlist();

    /// <summary>False if it was not in its list.</summary>
    internal abstract bool Delist();
}

sealed class InputListener<TRecord>(
    InputController hub, int ui_layer, List<InputListener<TRecord>> list, Action<TRecord> processor)
    : InputListener(hub, ui_layer)
{
    public void Process(TRecord record) => processor(record);

    internal override void Enlist() => list.Add(this);

    internal override bool Delist() => list.Remove(this);
}
