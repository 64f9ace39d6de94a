namespace Hearthold.Game;

/// <summary>Keeps its object, and all that it carries, for the whole run.</summary>
public sealed class PelkorBase : Component
{
    protected override void OnCreate() => this.KeepAsOnlyCopy();
}
