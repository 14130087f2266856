using StbImageSharp;

namespace Orvo.WindowTests;

/// <summary>Reading a window's screenshot: its pixels, and where a colour family shows in it.</summary>
static class Picture
{
    /// <summary>The grid step of the searches: fine enough for a cube of the map, four times cheaper each way.</summary>
    const int kStep = 4;

    /// <summary>Any channel above this counts as lit: white text, a coloured bar, not the grey track or the sky behind a panel.</summary>
    const int kLit = 170;

    public static (int R, int G, int B) Pixel(ImageResult image, int x, int y)
    {
        var i = (y * image.Width + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    /// <summary>Samples matching the colour family on a coarse grid, above the given row: the count and the mean x.</summary>
    public static (int Count, float MeanX) Find(ImageResult image, Func<(int R, int G, int B), bool> match, int below = int.MaxValue)
    {
        var count = 0;
        var sum = 0f;
        for (var y = 0; y < Math.Min(image.Height, below); y += kStep)
        {
            for (var x = 0; x < image.Width; x += kStep)
            {
                if (!match(Pixel(image, x, y))) continue;
                count++;
                sum += x;
            }
        }

        return (count, count == 0 ? 0f : sum / count);
    }

    public static bool Lit((int R, int G, int B) p) => Math.Max(p.R, Math.Max(p.G, p.B)) > kLit;

    /// <summary>Lit pixels in the box, every one of them: text is too thin for the coarse grid.</summary>
    public static int LitIn(ImageResult image, int left, int top, int right, int bottom)
    {
        var count = 0;
        for (var y = top; y < bottom; y++)
            for (var x = left; x < right; x++)
                if (Lit(Pixel(image, x, y))) count++;
        return count;
    }

    /// <summary>How many rows from top to bottom hold a lit pixel between left and right: how much of a page is written.</summary>
    public static int LitRows(ImageResult image, int left, int top, int right, int bottom)
    {
        var rows = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (!Lit(Pixel(image, x, y))) continue;
                rows++;
                break;
            }
        }

        return rows;
    }

    /// <summary>The share of the columns from left to right that hold a lit pixel between top and bottom: how full a bar is.</summary>
    public static float LitColumns(ImageResult image, int left, int top, int right, int bottom)
    {
        var lit = 0;
        for (var x = left; x < right; x++)
        {
            for (var y = top; y < bottom; y++)
            {
                if (!Lit(Pixel(image, x, y))) continue;
                lit++;
                break;
            }
        }

        return (float)lit / (right - left);
    }
}
