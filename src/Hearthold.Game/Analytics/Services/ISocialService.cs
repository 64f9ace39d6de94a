namespace Hearthold.Game;

/// <summary>A device's social service. It calls back on the main thread.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <param name="on_hide">Told whether the game is shown, whenever the service covers or uncovers it.</param>
    void Init(Action on_init, Action<bool> on_hide);

    void ActivateApp();
}
