using Downspire.Desktop;
using SDL;
using static SDL.SDL3;

namespace Downspire.Playtest;

/// <summary>
/// The real renderer, for drawing headless applications on the thread that made it: with no window, for pictures, or in
/// a real window of the game's usual size and multisampling on the display that is set.
/// </summary>
public sealed unsafe class Studio : IDisposable
{
    private const int WindowSamples = 4;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly bool inWindow;

    public Studio(bool inWindow = false, int width = 720, int height = 960)
    {
        this.inWindow = inWindow;
        if (inWindow)
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        else if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, inWindow ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, inWindow ? WindowSamples : 0);
        window = inWindow
            ? SDL_CreateWindow("Downspire", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL)
            : SDL_CreateWindow("Studio", 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        Require(window is not null);
        context = SDL_GL_CreateContext(window);
        Require(context is not null);

        // A display without vertical sync paces nothing, and a frame is to be timed by its own work.
        SDL_GL_SetSwapInterval(0);
        Renderer = new GlRenderer(name => SDL_GL_GetProcAddress(name));
    }

    public GlRenderer Renderer { get; }

    /// <summary>Start an application from this, or from a changed copy, to be able to take its picture.</summary>
    public Launch Launch => new() { Graphics = Renderer };

    /// <summary>Draws the current application's frame, in the window or out of sight, and waits until it is done.</summary>
    public void DrawFrame()
    {
        if (inWindow)
        {
            Renderer.DrawFrame();
            SDL_GL_SwapWindow(window);
        }
        else
        {
            Renderer.DrawFrameOffscreen();
        }

        Renderer.Finish();
    }

    /// <summary>What the window of the current application would show.</summary>
    public Picture Snap() => Renderer.TakePicture();

    /// <summary>
    /// A contact sheet: <paramref name="count"/> pictures in rows, with <paramref name="advance"/> run between them.
    /// </summary>
    public Picture Series(int count, Action advance, int columns = 4)
    {
        var (width, height, rows) = (Display.Width, Display.Height, (count + columns - 1) / columns);
        var sheet = new Picture(width * Math.Min(columns, count), height * rows);
        for (var index = 0; index < count; index++)
        {
            if (index > 0)
                advance();
            sheet.Paste(Snap(), index % columns * width, (rows - 1 - index / columns) * height);
        }

        return sheet;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void Require(bool done)
    {
        if (!done)
            throw new InvalidOperationException($"OpenGL 3.3 could not be started: {SDL_GetError()}");
    }
}
