namespace Hearthold.Game;

/// <summary>A service whose start-up work failed, so that it will never be ready.</summary>
public sealed record StartupFailure(string Service, Exception Error)
{
    /// <summary>Raised on the main thread.</summary>
    public static Signal<StartupFailure> Reported => App.Current.State<Signal<StartupFailure>>();

    public static void Report(Component service, Exception error) => Reported.Invoke(new(service.GetType().Name, error));
}
