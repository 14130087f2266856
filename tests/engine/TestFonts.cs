using Vantor.Engine.Text;

namespace Vantor.Engine.Tests;

/// <summary>The game's typeface, copied next to the tests at build time, loaded once.</summary>
static class TestFonts
{
    static readonly Lazy<Font> sLight = new(() => Font.Load(PathOf("OpenSans-Light.ttf")));
    static readonly Lazy<Font> sFamily = new(() => Font.Load(PathOf("OpenSans-Light.ttf"), PathOf("OpenSans-Bold.ttf")));

    /// <summary>Light alone, so bold and italic are faked.</summary>
    public static Font Light => sLight.Value;

    /// <summary>Light with a real bold face.</summary>
    public static Font Family => sFamily.Value;

    public static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "fonts", file);

    /// <summary>A face of its own, with its own atlas, for tests that change a face or watch its atlas.</summary>
    public static FontFace FreshFace(string file = "OpenSans-Light.ttf", GlyphAtlas? atlas = null) =>
        FontFace.FromFile(PathOf(file), atlas);

    public static TextSettings Settings(Font? font = null) => new() { Font = font ?? Light };
}
