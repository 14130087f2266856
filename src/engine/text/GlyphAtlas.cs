namespace Vantor.Engine.Text;

/// <summary>A cell of the atlas in texture pixels; rows count from the bottom, like the texture's.</summary>
public readonly record struct AtlasCell(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width == 0 || Height == 0;
}

/// <summary>
/// A single-channel texture of glyph distance fields that grows as glyphs arrive. Cells never move: when the
/// atlas is full a texture twice the size takes its place with the old pixels copied to the same spots, so a
/// cell's pixels stay valid and only its UVs change (they are fractions of the current size).
/// </summary>
public sealed class GlyphAtlas
{
    /// <summary>
    /// Pixels per em at which fields are made; screen sizes scale these up or down. At 48 with a spread of 8
    /// a Latin glyph's field is about 45×60 pixels and takes about half a millisecond; the light face's thin
    /// strokes stay three pixels wide, which keeps their edges exact from small labels to 4K titles. A 512
    /// square holds about 80 glyphs; ASCII fits in 1024×512.
    /// </summary>
    public const int kEmPixels = 48;

    /// <summary>Distance in atlas pixels from the edge at which the field saturates; also the padding.</summary>
    public const int kSpread = 8;

    /// <summary>Field byte on the outline: 128 (0.502); each atlas pixel inwards adds <see cref="kValuePerPixel"/>.</summary>
    public const byte kEdgeValue = 128;

    public const float kValuePerPixel = 128f / kSpread;

    const int kGap = 1;
    readonly int mMaxSize;
    readonly List<Shelf> mShelves = [];
    readonly List<Texture2D> mRetired = [];
    int mTop;

    public GlyphAtlas(int initialSize = 512, int maxSize = 4096)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(initialSize, 16);
        mMaxSize = Math.Max(initialSize, maxSize);
        Texture = NewTexture(initialSize, initialSize);
        SolidCell = AddSolidCell();
    }

    public Texture2D Texture { get; private set; }

    /// <summary>Grows by one each time the texture is replaced by a larger one.</summary>
    public int Generation { get; private set; }

    /// <summary>A small block that is inside everywhere, for underlines and other solid bars.</summary>
    public AtlasCell SolidCell { get; }

    /// <summary>Textures replaced by growth. They keep their pixels so layouts made before still draw.</summary>
    public IReadOnlyList<Texture2D> Retired => mRetired;

    /// <summary>Destroys the replaced textures, once every layout that used them has been rebuilt.</summary>
    public void ReleaseRetired()
    {
        foreach (var texture in mRetired) texture.Destroy();
        mRetired.Clear();
    }

    /// <summary>UVs of a cell in the current texture; v grows upwards, so YMax is the glyph's top.</summary>
    public Rect Uv(AtlasCell cell) =>
        new((float)cell.X / Texture.Width, (float)cell.Y / Texture.Height, (float)cell.Width / Texture.Width, (float)cell.Height / Texture.Height);

    /// <summary>Copies a field (rows from the top, as glyph rasterisers make them) into a new cell.</summary>
    public bool TryAdd(ReadOnlySpan<byte> field, int width, int height, out AtlasCell cell)
    {
        cell = default;
        if (width <= 0 || height <= 0 || field.Length < width * height) return false;
        while (!TryPlace(width, height, out cell))
        {
            if (!Grow()) return false;
        }

        Write(field, cell);
        Texture.Apply();
        return true;
    }

    bool TryPlace(int width, int height, out AtlasCell cell)
    {
        var w = width + kGap;
        var h = height + kGap;
        foreach (var shelf in mShelves)
        {
            // A shelf much taller than the glyph would waste its height; small glyphs open their own.
            if (shelf.Height < h || shelf.Height > h * 3 / 2 + 4 || shelf.Cursor + w > Texture.Width) continue;
            cell = new AtlasCell(shelf.Cursor, shelf.Y, width, height);
            shelf.Cursor += w;
            return true;
        }

        if (mTop + h > Texture.Height || w > Texture.Width)
        {
            cell = default;
            return false;
        }

        var opened = new Shelf { Y = mTop, Height = h, Cursor = w };
        mTop += h;
        mShelves.Add(opened);
        cell = new AtlasCell(0, opened.Y, width, height);
        return true;
    }

    /// <summary>Doubles the narrower side, keeping every pixel where it was.</summary>
    bool Grow()
    {
        var old = Texture;
        var width = old.Width <= old.Height ? old.Width * 2 : old.Width;
        var height = old.Width <= old.Height ? old.Height : old.Height * 2;
        if (width > mMaxSize || height > mMaxSize)
        {
            Log.Warning($"Glyph atlas is full at {old.Width}x{old.Height}; further glyphs stay blank.");
            return false;
        }

        var grown = NewTexture(width, height);
        var rowBytes = old.Width * 4;
        for (var y = 0; y < old.Height; y++)
            Array.Copy(old.Pixels, y * rowBytes, grown.Pixels, y * width * 4, rowBytes);
        Texture = grown;
        mRetired.Add(old);
        Generation++;
        return true;
    }

    void Write(ReadOnlySpan<byte> field, AtlasCell cell)
    {
        var pixels = Texture.Pixels;
        for (var row = 0; row < cell.Height; row++)
        {
            var y = cell.Y + cell.Height - 1 - row;
            var o = (y * Texture.Width + cell.X) * 4;
            for (var x = 0; x < cell.Width; x++, o += 4)
            {
                var v = field[row * cell.Width + x];
                pixels[o] = pixels[o + 1] = pixels[o + 2] = pixels[o + 3] = v;
            }
        }
    }

    AtlasCell AddSolidCell()
    {
        Span<byte> solid = stackalloc byte[16];
        solid.Fill(255);
        TryAdd(solid, 4, 4, out var cell);
        return cell;
    }

    static Texture2D NewTexture(int width, int height) =>
        new(width, height, "GlyphAtlas") { SingleChannel = true, Filtered = true };

    sealed class Shelf
    {
        public int Y;
        public int Height;
        public int Cursor;
    }
}
