namespace Hearthold.Tests;

/// <summary>A test that writes to the system's credential store, and so runs only beside a throwaway one.</summary>
sealed class KeyringFactAttribute : FactAttribute
{
    public KeyringFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("HEARTHOLD_TEST_KEYRING") != "1") Skip = "Run it through tests/with-keyring.sh.";
    }
}
