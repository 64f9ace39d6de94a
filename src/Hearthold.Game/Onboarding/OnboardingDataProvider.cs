/*
 * Stores a single flag, versioned and keyed "onboarding_done", behind Get and Set, and reads it
 * once during asynchronous start-up, for which it names the encryption provider as a dependency.
 */
namespace Hearthold.Game;

/// <summary>Remembers whether the first-run tutorial has been finished.</summary>
public sealed class OnboardingDataProvider : AsyncInitialized
{
    readonly DataSerializer<bool> data_serializer = GetDataSerializer();

    public static OnboardingDataProvider GetObject() => Scene.Get<OnboardingDataProvider>();

    public static DataSerializer<bool> GetDataSerializer() => new("onboarding_done", version: 1);

    public bool Get() => data_serializer.Load();

    public void Set(bool done) => data_serializer.SaveAsTask(done);

    public override List<IInitializable> GetDependencies() => [EncryptionProvider.GetObject()];

    protected override void OnCreate()
    {
        // Base creation runs only if KeepAsOnlyCopy returns true, so a rejected copy skips it.
        if (this.KeepAsOnlyCopy()) base.OnCreate();
    }

    protected override async Task AsyncInitialize(CancellationTokenSource cancel_token)
    {
        await base.AsyncInitialize(cancel_token);
        data_serializer.Load();
    }
}
