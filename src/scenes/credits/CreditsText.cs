using Vantor.Orvo.Menus.Credits;

namespace Vantor.Orvo.Scenes.Credits;

/// <summary>
/// What the credits say: the game, and what it stands on. Names of software are written as their makers write
/// them and are not translated; the headers are.
/// </summary>
public static class CreditsText
{
    public static CreditsRoll Roll() => new()
    {
        CreditsChunks =
        [
            new LocalizedCreditsChunk { LocalizedHeaderKey = "credits.game", Text = "Orvo" },
            new LocalizedCreditsChunk { LocalizedHeaderKey = "credits.engine", Text = "Vantor" },
            new LocalizedCreditsChunk
            {
                LocalizedHeaderKey = "credits.libraries",
                Text = ".NET\nppy.SDL3-CS (SDL3)\nSilk.NET.OpenGL\nStbTrueTypeSharp\nStbImageWriteSharp\nNWaves\nCsvHelper\nFuzzySharp",
            },
            new LocalizedCreditsChunk { LocalizedHeaderKey = "credits.typeface", Text = "Open Sans\nUno.Fonts.OpenSans" },
            new LocalizedCreditsChunk { LocalizedHeaderKey = "credits.tests", Text = "xUnit.net\nStbImageSharp", ShowInMenuCredits = false },
            new LocalizedCreditsChunk { LocalizedHeaderKey = "credits.sound", Text = "NWaves" },
            new LocalizedCreditsChunk { LocalizedHeaderKey = "credits.thanks", StylizeHeader = true, Text = string.Empty, ShowInMenuCredits = false, IncludeLineBreaks = false },
        ],
    };
}
