using System.Drawing;
using SDL;
using static SDL.SDL3;

namespace Downspire.Desktop;

/// <summary>The window with its OpenGL context. It starts SDL and shuts it down.</summary>
internal sealed unsafe class GameWindow : IDisposable, IWindowSpace
{
    private const float UsualDpi = 96;
    private const int Samples = 4;

    // Left free for the title bar when the screen is too small for the usual size.
    private const int FrameAllowance = 64;

    private static readonly Size UsualSize = new(720, 960);

    private SDL_Window* window;
    private SDL_GLContextState* context;
    private Bounds? textArea;

    public GameWindow(Size? size)
    {
        StartSdl();
        var wanted = size ?? FittingSize();
        if (!TryOpen(wanted, Samples) && !TryOpen(wanted, samples: 0))
            throw new StartupException($"OpenGL 3.3 is needed, and this system does not offer it ({SDL_GetError()}).");

        SDL_GL_SetSwapInterval(1);
        PointerCopies.Filter(window);
    }

    public bool IsVisible => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0;

    private Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Tells the current runtime the picture's size and density.</summary>
    public void ReportSize()
    {
        var size = PixelSize;
        Display.Resize((int)size.X, (int)size.Y, UsualDpi * MathF.Max(SDL_GetWindowDisplayScale(window), 1));
    }

    public Vector2 FromWindow(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, PixelSize.Y - y * density);
    }

    public Vector2 FromFraction(float x, float y) => new Vector2(x, 1 - y) * PixelSize;

    /// <summary>Has the system deliver typed text, and run its input method, only while a text field wants it.</summary>
    public void FollowTextEntry()
    {
        Bounds? wanted = TextEntry.IsActive ? TextEntry.Area : null;
        if (wanted == textArea)
            return;

        textArea = wanted;
        if (wanted is not { } area)
        {
            SDL_StopTextInput(window);
            return;
        }

        var density = SDL_GetWindowPixelDensity(window);
        var (corner, size) = (new Vector2(area.Min.X, PixelSize.Y - area.Max.Y) / density, area.Size / density);
        var rectangle = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &rectangle, 0);
        SDL_StartTextInput(window);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Shows the window, and waits until the system has put it on the screen.</summary>
    public void Show()
    {
        SDL_ShowWindow(window);
        SDL_SyncWindow(window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartSdl()
    {
        SDL_SetAppMetadata("Downspire", typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "downspire");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        // SDL falls back to drawing nowhere, which suits only someone who asked for it.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new StartupException("There is no display to open a window on.");

        // Without pads the game is still playable, so a failure here is let pass.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private static Size FittingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room) && room.h > 2 * FrameAllowance)
            scale =
                MathF.Min(scale, MathF.Min((float)room.w / UsualSize.Width, (float)(room.h - FrameAllowance) / UsualSize.Height));
        return Size.Round(UsualSize * scale);
    }

    private bool TryOpen(Size size, int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        // Hidden until it has a picture to show, so that a player never sees it empty.
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow("Downspire", size.Width, size.Height, flags);
        if (window is null)
            return false;

        context = SDL_GL_CreateContext(window);
        if (context is null)
            SDL_DestroyWindow(window);
        return context is not null;
    }
}
