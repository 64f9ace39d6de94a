/*
 * Checks an Atlas in two awkward lives: stopped while it still packs, and living beside the atlas
 * that draws. Two fake loading contexts serve this: UnusableContext refuses to become current and
 * records that it was closed, while ContextOfNoDevice hands out GL functions that draw nothing.
 * The latter signals a semaphore when its glFinish is called, which tells the test that the page
 * has been filled.
 */
using System.Runtime.InteropServices;

namespace Hearthold.Tests;

public class AtlasTests
{
    [Fact]
    public async Task Stopping_in_the_middle_of_packing_lets_go_of_the_loading_context_before_it_returns()
    {
        var loading = new UnusableContext();
        // Dispose is run on another thread with a limited wait, so that a deadlock fails the test
        // and does not hang it.
        var atlas = new Atlas([], loading: loading);

        // Nothing will ever draw a frame to take the first page, which the packing thread would wait for.
        await Task.Run(atlas.Dispose).WaitAsync(TestApp.Patience);

        Assert.True(loading.Closed);
        Assert.False(atlas.IsReady);
    }

    [Fact]
    public void An_atlas_that_never_reaches_the_screen_takes_no_sprite_from_the_one_that_draws()
    {
        var red = new Color(1, 0, 0);
        SceneObject Dot(float x) => new SceneObject().With(new SpriteRenderer { Sprite = Art.Get("hud/dot"), Color = red }).Moved(x, 0);
        using var app = new TestApp();
        // The screen is 1280 by 720 with its centre at 0, so a dot at -200 shows at x = 640 - 200
        // = 440.
        Assert.Equal(red, app.Add(Dot(-200)).Capture()[440, 360]);

        // Another atlas of the process: it packs every sprite and fills its page, which no frame will ever take.
        using (new Atlas([], loading: new ContextOfNoDevice())) Assert.True(ContextOfNoDevice.filled.Wait(TestApp.Patience));

        // The first dot was already on screen and the second is new; both must still find their
        // sprite.
        var picture = app.Add(Dot(200)).Capture();
        Assert.Equal([red, red], [picture[440, 360], picture[840, 360]]);
    }

    sealed class UnusableContext : ILoadingContext
    {
        public bool Closed { get; private set; }

        /// <summary>
        /// Throwing exposes any use of GL after MakeCurrent has returned false.
        /// </summary>
        public GlTextures Textures => throw new InvalidOperationException("This context is never current.");

        public bool MakeCurrent() => false;

        public void Close() => Closed = true;
    }

    /// <summary>Takes every texture and its pixels, and keeps none of them.</summary>
    sealed unsafe class ContextOfNoDevice : ILoadingContext
    {
        /// <summary>
        /// Static because the unmanaged callbacks must be static and have no instance to reach.
        /// </summary>
        public static readonly SemaphoreSlim filled = new(0);

        /// <summary>
        /// Each pointer's signature has to match the arguments of the GL function it answers for.
        /// Names not listed get the two-argument Ignore.
        /// </summary>
        public GlTextures Textures { get; } = new(gpu: null, name => name switch
        {
            "glGenTextures" => (nint)(delegate* unmanaged<int, uint*, void>)&Generate,
            "glFinish" => (nint)(delegate* unmanaged<void>)&Finish,
            "glGetIntegerv" => (nint)(delegate* unmanaged<uint, int*, void>)&GetInteger,
            "glTexImage2D" => (nint)(delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void>)&Ignore,
            "glTexSubImage2D" => (nint)(delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)&Ignore,
            _ => (nint)(delegate* unmanaged<uint, uint, void>)&Ignore,
        });

        public bool MakeCurrent() => true;

        public void Close() { }

        /// <summary>
        /// Names every texture 1, since 0 means no texture in GL.
        /// </summary>
        [UnmanagedCallersOnly]
        static void Generate(int count, uint* textures) => new Span<uint>(textures, count).Fill(1);

        [UnmanagedCallersOnly]
        static void Finish() => filled.Release();

        [UnmanagedCallersOnly]
        static void GetInteger(uint name, int* value) => *value = 0;

        [UnmanagedCallersOnly]
        static void Ignore(uint target, uint texture) { }

        [UnmanagedCallersOnly]
        static void Ignore(uint target, int level, uint format, int width, int height, int border, uint layout, uint type, nint pixels) { }

        [UnmanagedCallersOnly]
        static void Ignore(uint target, int level, int x, int y, int width, int height, uint layout, uint type, nint pixels) { }
    }
}
