/*
 * Answers the engine's questions about screen and clipboard through one SDL window, which it
 * borrows and does not destroy. Full screen, DPI and clipboard text are asked of SDL at each read.
 * Size and pixel density are copies that stand still until Refresh, which DesktopHost calls once
 * at start and EventPump after a resize or restore.
 */
using SDL;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>The window as the engine's screen: its size in pixels, full screen and pointer lock.</summary>
sealed unsafe class DesktopDisplay(SDL_Window* window) : IDisplay, IClipboard
{
    const float kBaseDpi = 96f;

    public int Width { get; private set; } = 1;
    public int Height { get; private set; } = 1;

    /// <summary>How many pixels one window point is, for mouse coordinates.</summary>
    public float PixelDensity { get; private set; } = 1f;

    public float Dpi => kBaseDpi * SDL3.SDL_GetWindowDisplayScale(window);

    public bool Fullscreen
    {
        get => (SDL3.SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL3.SDL_SetWindowFullscreen(window, value);
    }

    bool mCursorLocked;

    public bool CursorLocked
    {
        get => mCursorLocked;
        set
        {
            // Setting the value it already has makes no SDL call, so EventPump can clear the lock
            // on each loss of focus.
            if (mCursorLocked == value) return;
            mCursorLocked = value;
            SDL3.SDL_SetWindowRelativeMouseMode(window, value);
        }
    }

    public string Text
    {
        get => SDL3.SDL_GetClipboardText() ?? string.Empty;
        set => SDL3.SDL_SetClipboardText(value);
    }

    public void Refresh()
    {
        int w, h, points;
        SDL3.SDL_GetWindowSizeInPixels(window, &w, &h);
        SDL3.SDL_GetWindowSize(window, &points, null);
        Width = Math.Max(w, 1);
        Height = Math.Max(h, 1);
        // 2560 pixels across 1280 points give 2; a width of no points gives 1 instead of a
        // division by zero.
        PixelDensity = points > 0 ? w / (float)points : 1f;
    }
}
