namespace Hearthold.Tests;

/// <summary>A service whose start-up work and dependencies the test chooses.</summary>
sealed class ScriptedService(Action? work = null, params IInitializable[] needs) : AsyncInitialized
{
    public override List<IInitializable> GetDependencies() => [.. needs];

    protected override async Task AsyncInitialize(CancellationTokenSource cancel_token)
    {
        await base.AsyncInitialize(cancel_token);
        work?.Invoke();
    }
}
