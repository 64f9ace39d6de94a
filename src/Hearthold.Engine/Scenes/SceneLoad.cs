namespace Hearthold.Engine;

/// <summary>A scene that has been asked for. It replaces the current one at the start of a frame, once allowed to.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;
    public bool AllowActivation { get; set; }
}
