namespace Vantor.Engine.Text;

/// <summary>The face chosen for a style, and what the shader must fake because the family lacks it.</summary>
public readonly record struct FaceChoice(FontFace Face, bool FakeBold, bool FakeItalic);

/// <summary>
/// A family of faces. Missing styles are faked: bold by dilating the field, italic by shearing the quad.
/// Sizes are given in pixels per em wherever text is laid out.
/// </summary>
public sealed class Font
{
    /// <summary>Horizontal shift per unit of height above the baseline for a faked italic (about 11°).</summary>
    public const float kFakeItalicShear = 0.2f;

    /// <summary>How far a faked bold lowers the field's edge threshold (field units, 0.5 is the edge).</summary>
    public const float kFakeBoldDilation = 0.1f;

    /// <summary>Extra advance in em that a faked bold needs for its thicker strokes.</summary>
    public const float kFakeBoldAdvance = 0.05f;

    public Font(FontFace regular, FontFace? bold = null, FontFace? italic = null, FontFace? boldItalic = null)
    {
        Regular = regular ?? throw new ArgumentNullException(nameof(regular));
        Bold = bold;
        Italic = italic;
        BoldItalic = boldItalic;
    }

    /// <summary>Loads a family from files, skipping styles whose path is null or missing; faces share one atlas.</summary>
    public static Font Load(string regular, string? bold = null, string? italic = null, string? boldItalic = null)
    {
        var atlas = new GlyphAtlas();
        FontFace? Optional(string? path) => path is not null && File.Exists(path) ? FontFace.FromFile(path, atlas) : null;
        return new Font(FontFace.FromFile(regular, atlas), Optional(bold), Optional(italic), Optional(boldItalic));
    }

    public FontFace Regular { get; }
    public FontFace? Bold { get; }
    public FontFace? Italic { get; }
    public FontFace? BoldItalic { get; }

    public IEnumerable<FontFace> Faces
    {
        get
        {
            yield return Regular;
            if (Bold is not null) yield return Bold;
            if (Italic is not null) yield return Italic;
            if (BoldItalic is not null) yield return BoldItalic;
        }
    }

    public FaceChoice Choose(bool bold, bool italic) => (bold, italic) switch
    {
        (false, false) => new(Regular, false, false),
        (true, false) => Bold is not null ? new(Bold, false, false) : new(Regular, true, false),
        (false, true) => Italic is not null ? new(Italic, false, false) : new(Regular, false, true),
        _ => BoldItalic is not null ? new(BoldItalic, false, false)
            : Bold is not null ? new(Bold, false, true)
            : Italic is not null ? new(Italic, true, false)
            : new(Regular, true, true),
    };

    /// <summary>Adds a face that every style asks for characters it lacks.</summary>
    public void AddFallback(FontFace fallback)
    {
        foreach (var face in Faces) face.AddFallback(fallback);
    }
}
