using SDL;

namespace Vantor.Desktop;

/// <summary>The window's icon, drawn here: a coral cube seen corner-on, so no picture file is needed.</summary>
static unsafe class WindowIcon
{
    const int kSize = 64;

    public static void Apply(SDL_Window* window)
    {
        var surface = SDL3.SDL_CreateSurface(kSize, kSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        if (surface is null) return;
        var pixels = (byte*)surface->pixels;
        for (var y = 0; y < kSize; y++)
        {
            for (var x = 0; x < kSize; x++)
            {
                var (r, g, b, a) = Shade(x + 0.5f, y + 0.5f);
                var p = pixels + y * surface->pitch + x * 4;
                p[0] = r;
                p[1] = g;
                p[2] = b;
                p[3] = a;
            }
        }

        SDL3.SDL_SetWindowIcon(window, surface);
        SDL3.SDL_DestroySurface(surface);
    }

    static readonly (float X, float Y)[] sTop = [(0f, -1f), (0.866f, -0.5f), (0f, 0f), (-0.866f, -0.5f)];
    static readonly (float X, float Y)[] sLeft = [(-0.866f, -0.5f), (0f, 0f), (0f, 1f), (-0.866f, 0.5f)];
    static readonly (float X, float Y)[] sRight = [(0f, 0f), (0.866f, -0.5f), (0.866f, 0.5f), (0f, 1f)];

    /// <summary>An isometric cube: a light top, a mid left face and a dark right face (y grows downwards).</summary>
    static (byte, byte, byte, byte) Shade(float x, float y)
    {
        var u = (x - kSize / 2f) / (kSize * 0.46f);
        var v = (y - kSize / 2f) / (kSize * 0.46f);
        if (Inside(sTop, u, v)) return (255, 170, 152, 255);
        if (Inside(sLeft, u, v)) return (242, 89, 75, 255);
        if (Inside(sRight, u, v)) return (176, 52, 48, 255);
        return (0, 0, 0, 0);
    }

    /// <summary>Inside a convex polygon whose corners run clockwise on screen.</summary>
    static bool Inside((float X, float Y)[] polygon, float u, float v)
    {
        for (var i = 0; i < polygon.Length; i++)
        {
            var (ax, ay) = polygon[i];
            var (bx, by) = polygon[(i + 1) % polygon.Length];
            if ((bx - ax) * (v - ay) - (by - ay) * (u - ax) < 0f) return false;
        }

        return true;
    }
}
