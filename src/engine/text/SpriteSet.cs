namespace Vantor.Engine.Text;

/// <summary>A picture set inline with text, such as a key or a gesture.</summary>
/// <param name="Uv">Part of the texture, v up.</param>
/// <param name="Tinted">Multiplied by the text colour; otherwise the sprite keeps its own colours.</param>
public sealed record TextSprite(Texture2D Texture, Rect Uv, bool Tinted)
{
    /// <summary>Width over height of the picture, so it can be sized to the line.</summary>
    public float Aspect => Uv.Width * Texture.Width / Math.Max(Uv.Height * Texture.Height, 1e-6f);
}

/// <summary>Sprites by name, for &lt;sprite name="K_W"&gt; in rich text.</summary>
public sealed class SpriteSet
{
    readonly Dictionary<string, TextSprite> mSprites = new(StringComparer.Ordinal);
    readonly Dictionary<string, TextSprite>.AlternateLookup<ReadOnlySpan<char>> mLookup;

    public SpriteSet() => mLookup = mSprites.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>The set used by layouts that name none.</summary>
    public static SpriteSet Shared { get; } = new();

    public int Count => mSprites.Count;

    public void Register(string name, Texture2D texture, Rect? uv = null, bool tinted = true) =>
        mSprites[name] = new TextSprite(texture, uv ?? new Rect(0f, 0f, 1f, 1f), tinted);

    public bool Remove(string name) => mSprites.Remove(name);

    public void Clear() => mSprites.Clear();

    public bool TryGet(ReadOnlySpan<char> name, out TextSprite sprite) => mLookup.TryGetValue(name, out sprite!);
}
