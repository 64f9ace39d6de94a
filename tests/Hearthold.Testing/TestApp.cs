namespace Hearthold.Testing;

public sealed class TestApp;
