using System.Numerics;
using System.Runtime.InteropServices;

namespace Vantor.Engine.Text;

/// <summary>
/// Text laid out in a box: quads to draw, lines, and caret stops for editing. Rebuilding an existing layout
/// reuses its buffers, so steady text costs no allocation.
/// </summary>
public sealed class TextLayout
{
    internal List<TextQuad> QuadList { get; } = [];
    internal List<TextLine> LineList { get; } = [];
    internal List<CaretStop> CaretList { get; } = [];

    public ReadOnlySpan<TextQuad> Quads => CollectionsMarshal.AsSpan(QuadList);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(LineList);

    /// <summary>One stop before each element of the text and one after the last.</summary>
    public ReadOnlySpan<CaretStop> Carets => CollectionsMarshal.AsSpan(CaretList);

    public int LineCount => LineList.Count;

    /// <summary>Width the text would take without wrapping.</summary>
    public float PreferredWidth { get; internal set; }

    /// <summary>Width of the widest line as laid out.</summary>
    public float Width { get; internal set; }

    public float Height { get; internal set; }

    /// <summary>The text needed more room than the box, whatever the overflow mode made of it.</summary>
    public bool Overflows { get; internal set; }

    /// <summary>Some of the text was dropped to fit.</summary>
    public bool Truncated { get; internal set; }

    /// <summary>A word had to be split because it was wider than the box.</summary>
    public bool BrokeWords { get; internal set; }

    /// <summary>Atlases whose generation this layout's UVs belong to; stale after any of them grows.</summary>
    internal List<(GlyphAtlas Atlas, int Generation)> Atlases { get; } = [];

    /// <summary>True once an atlas it draws from has grown, so the UVs should be rebuilt.</summary>
    public bool IsStale
    {
        get
        {
            foreach (var (atlas, generation) in Atlases)
            {
                if (atlas.Generation != generation) return true;
            }

            return false;
        }
    }

    public static TextLayout Build(string text, TextSettings settings)
    {
        var layout = new TextLayout();
        layout.Rebuild(text, settings);
        return layout;
    }

    public void Rebuild(string text, TextSettings settings) => TextLayouter.Current.Run(text, settings, settings.Size, this);

    /// <summary>The largest size in [min, max] at which the text fits the box without splitting words.</summary>
    public static float FitSize(string text, TextSettings settings, float min, float max) =>
        TextLayouter.Current.FitSize(text, settings, min, max);

    /// <summary>The caret stop nearest to a point in box pixels, for clicks in a text field.</summary>
    public int HitTest(Vector2 point)
    {
        if (CaretList.Count == 0) return 0;
        var line = LineAt(point.Y);
        var best = -1;
        var bestDistance = float.MaxValue;
        for (var i = 0; i < CaretList.Count; i++)
        {
            if (CaretList[i].Line != line) continue;
            var distance = MathF.Abs(CaretList[i].X - point.X);
            if (distance >= bestDistance) continue;
            bestDistance = distance;
            best = i;
        }

        return best < 0 ? CaretList.Count - 1 : best;
    }

    /// <summary>The caret stop for an index into the source string (the first stop at or after it).</summary>
    public int CaretAtSource(int sourceIndex)
    {
        for (var i = 0; i < CaretList.Count; i++)
        {
            if (CaretList[i].SourceIndex >= sourceIndex) return i;
        }

        return CaretList.Count - 1;
    }

    int LineAt(float y)
    {
        for (var i = 0; i < LineList.Count; i++)
        {
            if (y < LineList[i].Top + LineList[i].Height) return i;
        }

        return LineList.Count - 1;
    }

    internal void Clear()
    {
        QuadList.Clear();
        LineList.Clear();
        CaretList.Clear();
        Atlases.Clear();
        PreferredWidth = Width = Height = 0f;
        Overflows = Truncated = BrokeWords = false;
    }
}
