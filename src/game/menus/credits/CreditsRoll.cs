using Vantor.Orvo.Localization;

namespace Vantor.Orvo.Menus.Credits;

/// <summary>The credits as chunks, in order; the menu's roll leaves out those marked for the ending only.</summary>
public sealed class CreditsRoll
{
    public const string kGradientStyleFormat = "<gradient=\"CreditsGradient\"><smallcaps>{0}</smallcaps></gradient>";

    static readonly System.Text.CompositeFormat sHeaderFormat = System.Text.CompositeFormat.Parse(kGradientStyleFormat);

    public List<CreditsChunk> CreditsChunks = [];

    /// <summary>A header in the credits' gradient and small capitals.</summary>
    public static string StyleHeader(string header) => string.Format(System.Globalization.CultureInfo.InvariantCulture, sHeaderFormat, header);

    public string GetText(bool isEndingCredits)
    {
        var text = new System.Text.StringBuilder();
        foreach (var chunk in CreditsChunks)
        {
            if (!isEndingCredits && !chunk.ShowInMenuCredits) continue;
            text.Append(chunk.GetText());
            if (chunk.IncludeLineBreaks) text.Append("\n\n");
        }

        return text.ToString();
    }
}

/// <summary>One piece of the credits.</summary>
public abstract class CreditsChunk
{
    public bool IncludeLineBreaks = true;
    public bool ShowInMenuCredits = true;

    public abstract string GetText();
}

/// <summary>A translated header over a text shown as written (names are not translated).</summary>
public sealed class LocalizedCreditsChunk : CreditsChunk
{
    public bool StylizeHeader = true;
    public string LocalizedHeaderKey = string.Empty;
    public string Text = string.Empty;

    public override string GetText()
    {
        if (string.IsNullOrWhiteSpace(LocalizedHeaderKey)) return Text;
        var header = Localizer.Get(LocalizedHeaderKey);
        if (StylizeHeader) header = CreditsRoll.StyleHeader(header);
        return header + "\n" + Text;
    }
}
