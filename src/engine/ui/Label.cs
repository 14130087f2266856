using System.Numerics;
using Vantor.Engine.Graphics;
using Vantor.Engine.Text;

namespace Vantor.Engine.UI;

/// <summary>
/// Rich text inside its rectangle. It is laid out in screen pixels, so it stays crisp at every size, and only
/// again when its text, settings, size or the glyph atlas change.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>The resource name of the font a label uses when it names none.</summary>
    public const string kDefaultFont = "Fonts/Default";

    /// <summary>The resource name of the material all labels share unless they have their own.</summary>
    public const string kDefaultMaterial = "Materials/Text";

    TextLayout? mLayout;
    TextSettings? mSettings;
    string? mLaidText;
    TextLayout? mMeasure;

    public Label() => RaycastTarget = false;

    public string Text { get; set; } = string.Empty;
    public Font? Font { get; set; }

    /// <summary>Size in canvas units; the canvas's scale turns it into pixels.</summary>
    public float FontSize { get; set; } = 36f;

    public HorizontalAlignment Alignment { get; set; } = HorizontalAlignment.Center;
    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Middle;
    public bool Wrap { get; set; } = true;
    public TextOverflow Overflow { get; set; }
    public bool RichText { get; set; } = true;
    public float LineSpacing { get; set; } = 1f;
    public float CharacterSpacing { get; set; }
    public SpriteSet? Sprites { get; set; }

    /// <summary>Space kept free inside the rectangle: left, bottom, right, top, in canvas units.</summary>
    public Vector4 Margins { get; set; }

    public Font? EffectiveFont => Font ?? Resources.Load<Font>(kDefaultFont);

    /// <summary>The width the text would take on one line, in canvas units.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity) is { } m ? m.PreferredWidth + Margins.X + Margins.Z : 0f;

    /// <summary>The height the text takes at the label's current width (wrapping if it wraps), in canvas units.</summary>
    public float PreferredHeight
    {
        get
        {
            var width = Wrap ? Math.Max(RectTransform.CanvasRect.Width - Margins.X - Margins.Z, 0f) : float.PositiveInfinity;
            return Measure(width) is { } m ? m.Height + Margins.Y + Margins.W : 0f;
        }
    }

    /// <summary>
    /// Lays the text out now for the label's current rectangle, as drawing would, so that editing can read the carets
    /// of text set this frame. Null when there is no font.
    /// </summary>
    public TextLayout? UpdateLayout()
    {
        if (EffectiveFont is not { } font) return null;
        var scale = RectTransform.Canvas?.ScaleFactor ?? 1f;
        Lay(font, scale, Box(RectTransform.ScreenRect, scale));
        return mLayout;
    }

    /// <summary>Text laid out at one pixel per canvas unit, in a layout kept for measuring.</summary>
    TextLayout? Measure(float width)
    {
        if (EffectiveFont is not { } font) return null;
        var settings = Settings(font, 1f, width, null);
        if (mMeasure is null) mMeasure = TextLayout.Build(Text, settings);
        else mMeasure.Rebuild(Text, settings);
        return mMeasure;
    }

    Rect Box(Rect r, float scale) =>
        new(r.X + Margins.X * scale, r.Y + Margins.Y * scale, Math.Max(r.Width - (Margins.X + Margins.Z) * scale, 0f), Math.Max(r.Height - (Margins.Y + Margins.W) * scale, 0f));

    protected internal override void Populate(UiGeometry geometry, Rect r, float alpha, Rect? clip)
    {
        if (Text.Length == 0 || EffectiveFont is not { } font) return;
        var scale = RectTransform.Canvas?.ScaleFactor ?? 1f;
        var box = Box(r, scale);
        Lay(font, scale, box);
        var material = Material ?? Resources.Load<Material>(kDefaultMaterial);
        var tint = Color with { A = Color.A * alpha };
        foreach (ref readonly var q in mLayout!.Quads)
        {
            var (tl, tr, br, bl) = q.Corners();
            var extra = new Vector4(q.Dilation, q.Kind == TextQuadKind.Sprite ? 1f : 0f, 0f, 0f);
            geometry.AddQuad(
                Vertex(box, bl, q.Uv.XMin, q.Uv.YMin, q.BottomLeft * tint, extra),
                Vertex(box, br, q.Uv.XMax, q.Uv.YMin, q.BottomRight * tint, extra),
                Vertex(box, tr, q.Uv.XMax, q.Uv.YMax, q.TopRight * tint, extra),
                Vertex(box, tl, q.Uv.XMin, q.Uv.YMax, q.TopLeft * tint, extra),
                q.Texture,
                material,
                clip);
        }
    }

    static UiVertex Vertex(Rect box, Vector2 corner, float u, float v, Color color, Vector4 extra) =>
        new() { Position = new Vector2(box.X + corner.X, box.YMax - corner.Y), Uv = new Vector2(u, v), Color = color, Extra = extra };

    void Lay(Font font, float scale, Rect box)
    {
        if (mLayout is not null && mLaidText == Text && Holds(mSettings, font, scale, box.Width, box.Height) && !mLayout.IsStale) return;
        var settings = Settings(font, scale, box.Width, box.Height);
        mSettings = settings;
        mLaidText = Text;
        if (mLayout is null) mLayout = TextLayout.Build(Text, settings);
        else mLayout.Rebuild(Text, settings);
    }

    /// <summary>
    /// Whether the settings are those that <see cref="Settings"/> would make now, compared in place: a label is laid
    /// each frame it is drawn, and a record made only to be compared would be garbage every frame.
    /// </summary>
    bool Holds(TextSettings? s, Font font, float scale, float width, float? height) =>
        s is not null && ReferenceEquals(s.Font, font) && s.Size.Equals(FontSize * scale) && s.Width.Equals(width) && Nullable.Equals(s.Height, height)
        && s.Alignment == Alignment && s.VerticalAlignment == VerticalAlignment && s.Wrap == Wrap && s.LineSpacing.Equals(LineSpacing)
        && s.CharacterSpacing.Equals(CharacterSpacing) && s.Overflow == Overflow && s.RichText == RichText && ReferenceEquals(s.Sprites, Sprites);

    TextSettings Settings(Font font, float scale, float width, float? height) => new()
    {
        Font = font,
        Size = FontSize * scale,
        Width = width,
        Height = height,
        Alignment = Alignment,
        VerticalAlignment = VerticalAlignment,
        Wrap = Wrap,
        LineSpacing = LineSpacing,
        CharacterSpacing = CharacterSpacing,
        Overflow = Overflow,
        RichText = RichText,
        Sprites = Sprites,
    };
}
