/*
 * Builds the localizer from the CSV resource. The header must be read first, since its order of
 * languages gives each later cell its language, and the choice of language comes last because it
 * looks for the device's language among those columns. An unknown or repeated language, or an
 * empty or repeated key, throws and ends the build.
 */
using System.Text;
using CsvHelper;
using Vantor.Engine;

namespace Vantor.Orvo.Localization;

public partial class Localizer
{
    static Localizer Build()
    {
        var bytes = Resources.Load<byte[]>(LocalizationResourcePath)
            ?? throw new ArgumentException("Could not find a localization file at Resources/localization.csv. Please create one.");
        var localizer = new Localizer();
        // Decoding keeps a leading byte order mark as a character, which would become part of the
        // first cell, so it is trimmed before the text is encoded again.
        using (var stream = GenerateFromString(new UTF8Encoding(false).GetString(bytes).TrimStart('\uFEFF')))
        using (var reader = new StreamReader(stream))
        using (var csv = CsvReader.Create(reader, Options, false))
        {
            localizer.ReadHeader(csv);
            localizer.ReadRows(csv);
        }

        localizer.ChooseLanguage();
        Log.Info($"{LogPrefix}Successfully loaded localization values");
        return localizer;
    }

    /// <summary>Commas between cells, spaces trimmed (a tab is content), quoted cells may hold anything.</summary>
    static CsvReaderOptions Options => new()
    {
        Separator = ',',
        HasHeader = false,
        Mode = CsvMode.Rfc4180,
        AllowLineBreaksInQuotes = true,
        SkipEmptyLines = true,
        TrimWhitespace = true,
        WhitespaceCharacters = " ",
    };

    public static Stream GenerateFromString(string s) => new MemoryStream(Encoding.UTF8.GetBytes(s), writable: false);

    /// <summary>The next record's cells; null at the end. A line of nothing but spaces is no record.</summary>
    public static List<string>? GetFieldsFromCurrentEntry(CsvReader csv)
    {
        while (csv.Read())
        {
            var row = csv.Current;
            // Judged on the raw bytes: a line of spaces would otherwise yield an empty key and
            // throw in ReadRows. A line holding only commas is not blank and does throw there.
            if (IsBlank(row.RawRecord)) continue;
            var cells = new List<string>(row.FieldCount);
            for (var i = 0; i < row.FieldCount; i++) cells.Add(row.GetString(i) ?? string.Empty);
            return cells;
        }

        return null;
    }

    static bool IsBlank(ReadOnlySpan<byte> raw)
    {
        foreach (var b in raw)
        {
            if (b is not ((byte)' ' or (byte)'\r' or (byte)'\n')) return false;
        }

        return true;
    }

    void ReadHeader(CsvReader csv)
    {
        var header = GetFieldsFromCurrentEntry(csv) ?? [];
        // Cell 0 stands above the keys and is not checked. Language columns start at 1, so column
        // i becomes mLanguages[i - 1]; an empty header cell after the first names no language and
        // throws.
        for (var i = 1; i < header.Count; i++)
        {
            if (!LanguageNames.TryParse(header[i], out var language))
            {
                throw new ArgumentException($"Could not parse language identifier '{header[i]}'. Is this in the {typeof(Language).FullName} enum?");
            }

            if (mLanguages.Contains(language)) throw new ArgumentException("Duplicate language column found in csv header.");
            mLanguages.Add(language);
        }
    }

    void ReadRows(CsvReader csv)
    {
        while (GetFieldsFromCurrentEntry(csv) is { } cells)
        {
            if (cells.Count == 0) continue;
            if (string.IsNullOrWhiteSpace(cells[0])) throw new ArgumentException("Empty key name in localization csv.");
            // Keys are stored in lower case, so "Title" and "title" count as the same key and the
            // second one throws.
            var key = cells[0].ToLowerInvariant();
            if (mLocaleMap.ContainsKey(key)) throw new ArgumentException("Localization csv has mutliple rows with the same key!");
            var texts = new Dictionary<Language, string>();
            mLocaleMap[key] = texts;
            // Cells beyond the header's columns are ignored, and a short row simply has no text
            // for the remaining languages.
            for (var i = 1; i < cells.Count && i - 1 < mLanguages.Count; i++)
            {
                if (string.IsNullOrWhiteSpace(cells[i])) continue;
                // A blank cell was skipped above and leaves no entry, while the alias, in any
                // case, stores an empty text; the map thus tells a missing text from one meant to
                // be empty.
                texts[mLanguages[i - 1]] = string.Equals(cells[i], kEmptyLocalizationValueAlias, StringComparison.OrdinalIgnoreCase) ? string.Empty : cells[i];
            }
        }
    }

    void ChooseLanguage()
    {
        var device = DeviceLanguage.Current;
        // English is the fallback when the table has no column for the device's language.
        mDefaultLanguage = mLanguages.Contains(device) ? device : Language.English;
        mLanguage = mDefaultLanguage;
        if (Preferences.HasKey(LanguagePreferenceKey)
            && LanguageNames.TryParse(Preferences.GetString(LanguagePreferenceKey), out var stored))
        {
            // Only the current language follows the preference: with a French device, a French
            // column and German stored, mLanguage is German and mDefaultLanguage stays French. A
            // stored name that does not parse is ignored.
            mLanguage = stored;
        }
    }
}
