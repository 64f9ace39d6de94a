using Hearthold.Engine;
using SDL;
using static SDL.SDL3;

namespace Hearthold.Sdl;

/// <summary>A second context on a window, sharing the textures of the first, for another thread to fill them.</summary>
sealed unsafe class GlLoadingContext(SDL_Window* window, SDL_GLContextState* context) : ILoadingContext
{
    public GlTextures Textures { get; } = new(gpu: null, name => SDL_GL_GetProcAddress(name));

    public bool MakeCurrent() => SDL_GL_MakeCurrent(window, context);

    public void Close()
    {
        SDL_GL_MakeCurrent(window, null);
        SDL_GL_DestroyContext(context);
    }
}
