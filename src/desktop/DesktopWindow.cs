/*
 * Brings up SDL, one window and its OpenGL context, and takes them down again in Dispose. The
 * constructor works in a fixed order: hints, SDL_Init, window, context, function loading, version
 * check, and only then shows the window. A missing display or too old an OpenGL ends it with a
 * StartupException. DesktopHost then hands Handle to the display and Gl to the renderer, calls
 * Swap once a drawn frame and paces itself by RefreshRate.
 */
using SDL;
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>The game's window with an OpenGL 3.3 context, four-times multisampled where the driver allows.</summary>
sealed unsafe class DesktopWindow : IDisposable
{
    const int kSamples = 4;

    readonly SDL_GLContextState* mContext;

    public DesktopWindow(string title, int width, int height)
    {
        // Hints go before SDL_Init. These two stop SDL from turning touches into mouse events and
        // the mouse into touches, which would report one action twice, since EventPump handles
        // both kinds.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // DesktopHost registers its own handlers for SIGTERM and SIGINT, so SDL must not install
        // any.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_MINIMIZE_ON_FOCUS_LOSS, "0");
        if (!SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_GAMEPAD | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            throw new StartupException($"Orvo could not open a window because no display is available ({SDL3.SDL_GetError()}).");
        }

        var handle = Create(title, width, height, kSamples);
        // A driver without a four-sample format gets a second try with no multisampling; only when
        // that fails too is OpenGL given up.
        if (handle is null) handle = Create(title, width, height, 0);
        if (handle is null) throw new StartupException($"Orvo needs OpenGL 3.3, which this system does not offer ({SDL3.SDL_GetError()}).");
        Handle = handle;
        mContext = SDL3.SDL_GL_CreateContext(Handle);
        if (mContext is null) throw new StartupException($"Orvo needs OpenGL 3.3, which this system does not offer ({SDL3.SDL_GetError()}).");
        // The context must be current before functions are loaded and the version is read, as both
        // work on the current context.
        SDL3.SDL_GL_MakeCurrent(Handle, mContext);
        Gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
        RequireVersion();
        VSync = SDL3.SDL_GL_SetSwapInterval(1);
        SDL3.SDL_SetWindowMinimumSize(Handle, 320, 240);
        WindowIcon.Apply(Handle);
        // Without this SDL sends no text input events, and EventPump would have no typed
        // characters to pass on.
        SDL3.SDL_StartTextInput(Handle);
        SDL3.SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>True when the driver accepted waiting for the display's refresh.</summary>
    public bool VSync { get; }

    /// <summary>The display's refresh rate in Hz, or 60 when it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            // The display is looked up at each read, so the rate follows the window to another
            // monitor.
            var mode = SDL3.SDL_GetCurrentDisplayMode(SDL3.SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 1f ? mode->refresh_rate : 60f;
        }
    }

    static SDL_Window* Create(string title, int width, int height, int samples)
    {
        // Attributes are global to SDL and outlive a failed try, so each try starts from the
        // defaults.
        SDL3.SDL_GL_ResetAttributes();
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL3.SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);
        // Hidden at first, so that no window flashes up if the context or the version check fails.
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL3.SDL_CreateWindow(title, width, height, flags);
        return window is null ? null : window;
    }

    void RequireVersion()
    {
        Gl.GetInteger(GetPName.MajorVersion, out var major);
        Gl.GetInteger(GetPName.MinorVersion, out var minor);
        // Major and minor are read as one number: 4.1 gives 41 and passes, 3.2 gives 32 and is
        // refused.
        if (major * 10 + minor < 33) throw new StartupException($"Orvo needs OpenGL 3.3, and this system offers only {major}.{minor}.");
    }

    public void Swap() => SDL3.SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        // The reverse of the order of creation: the context goes before its window, and SDL itself
        // last.
        SDL3.SDL_GL_DestroyContext(mContext);
        SDL3.SDL_DestroyWindow(Handle);
        SDL3.SDL_Quit();
    }
}
