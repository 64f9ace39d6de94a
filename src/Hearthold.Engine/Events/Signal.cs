/*
 * Adds typed ways to listen and raise, for up to three values, to the list in SignalBase. Several
 * values travel as one tuple, and each static lambda casts the listener back to the type that
 * Listen took.
 */
namespace Hearthold.Engine;

public sealed class Signal : SignalBase
{
    /// <summary>
    /// Listeners here are plain actions, which Raise calls itself, so the callback stays empty.
    /// </summary>
    public void Invoke() => Raise(0, static (_, _) => { });
}

public sealed class Signal<T> : SignalBase
{
    public IDisposable Listen(Action<T> listener) => Add(listener);

    public void Invoke(T value) => Raise(value, static (listener, value) => ((Action<T>)listener)(value));
}

public sealed class Signal<T1, T2> : SignalBase
{
    public IDisposable Listen(Action<T1, T2> listener) => Add(listener);

    public void Invoke(T1 a, T2 b) => Raise((a, b), static (listener, all) => ((Action<T1, T2>)listener)(all.a, all.b));
}

public sealed class Signal<T1, T2, T3> : SignalBase
{
    public IDisposable Listen(Action<T1, T2, T3> listener) => Add(listener);

    public void Invoke(T1 a, T2 b, T3 c) =>
        Raise((a, b, c), static (listener, all) => ((Action<T1, T2, T3>)listener)(all.a, all.b, all.c));
}
