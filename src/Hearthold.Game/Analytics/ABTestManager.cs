namespace Hearthold.Game;

/// <summary>The home of A/B-test settings. No test is running.</summary>
public sealed class ABTestManager : Component
{
    public int loot_horse_group;

    protected override void OnCreate() => this.KeepAsOnlyCopy();
}
