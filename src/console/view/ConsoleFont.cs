using Vantor.Engine;
using Vantor.Engine.Text;

namespace Vantor.Console.UI;

/// <summary>
/// The console's monospaced font, so that help columns line up: a monospaced face of the system, else the game's
/// sans serif on a fixed advance.
/// </summary>
public static class ConsoleFont
{
    public static Font? Load()
    {
        if (SystemFonts.FindMonospace() is { } path) return Font.Load(path, bold: BoldBeside(path));
        try
        {
            var font = Font.Load(Content.PathOf("fonts/OpenSans-Regular.ttf"), bold: Content.PathOf("fonts/OpenSans-SemiBold.ttf"));
            font.Regular.MakeMonospaced();
            // Bold on the regular's cell, or bold names would push the columns apart.
            font.Bold?.MakeMonospaced(font.Regular.FixedAdvance);
            return font;
        }
        catch (IOException)
        {
            return null;
        }
    }

    static string? BoldBeside(string path)
    {
        var directory = Path.GetDirectoryName(path) ?? string.Empty;
        var name = Path.GetFileNameWithoutExtension(path);
        var extension = Path.GetExtension(path);
        var stem = name.EndsWith("-Regular", StringComparison.Ordinal) ? name[..^"-Regular".Length] : name;
        var bold = Path.Combine(directory, stem + "-Bold" + extension);
        return File.Exists(bold) ? bold : null;
    }
}
