namespace Hearthold.Tests;

public class AtlasTests
{
    [Fact]
    public async Task Stopping_in_the_middle_of_packing_lets_go_of_the_loading_context_before_it_returns()
    {
        var loading = new UnusableContext();
        var atlas = new Atlas([], loading: loading);

        // Nothing will ever draw a frame to take the first page, which the packing thread would wait for.
        await Task.Run(atlas.Dispose).WaitAsync(TestApp.Patience);

        Assert.True(loading.Closed);
        Assert.False(atlas.IsReady);
    }

    sealed class UnusableContext : ILoadingContext
    {
        public bool Closed { get; private set; }

        public GlTextures Textures => throw new InvalidOperationException("This context is never current.");

        public bool MakeCurrent() => false;

        public void Close() => Closed = true;
    }
}
