using Vantor.Console.UI;
using Vantor.Engine;
using Vantor.Engine.Text;

namespace Vantor.Console;

/// <summary>
/// How the console behaves and looks. A game authors one and registers it under <see cref="kResourceName"/>;
/// without one the console runs on the defaults below.
/// </summary>
public sealed partial class ConsoleSettings
{
    /// <summary>The resource name an authored settings asset is registered under.</summary>
    public const string kResourceName = "Developer Console/ConsoleSettings";

    /// <summary>The console's own font, registered by the library at start-up.</summary>
    public const string kFontResourceName = "Developer Console/CourierPrimeAsset";

    static ConsoleSettings? mSettings;

    public FeatureMode mEnableConsole = FeatureMode.Always;
    public HomeDirectoryType mHomeDirectoryMode = HomeDirectoryType.PersistentDataPath;
    public string? mCustomHomeDirectory;
    public Key mConsoleOpenKey = Key.BackQuote;
    public FeatureMode mRedirectEngineConsoleOutput = FeatureMode.Always;
    public FeatureMode mLogConsoleOutput = FeatureMode.Never;
    public int mMaxEntries = 200;
    public int mMaxInputHistory = 50;
    public FeatureMode mPauseOnOpen = FeatureMode.Always;
    public Font? mConsoleFont;
    public float mConsoleFontSize = 15f;
    public Color mConsoleFontColor = new(1f, 1f, 1f, 1f);
    public Color mConsoleFontWarningColor = Color.FromBytes(222, 172, 73);
    public Color mConsoleFontErrorColor = Color.FromBytes(204, 82, 84);
    public Color mConsoleFilePathColor = Color.FromBytes(171, 205, 173);
    public float mConsoleOverlayAlpha = 0.3f;
    public string mConsolePrefixCharacter = "$";
    public FeatureMode mSelectAllOnOpen = FeatureMode.Always;

    public enum FeatureMode
    {
        Never = 0,
        EditorOnly = 1,
        PlayerOnly = 2,
        Always = 3,
    }

    public enum HomeDirectoryType
    {
        PersistentDataPath = 0,
        StreamingAssetsPath = 1,
        DataPath = 2,
        SystemHome = 3,
        Documents = 4,
        Custom = 5,
    }

    /// <summary>The settings in force: the registered asset, else defaults with the console's font. Cached.</summary>
    public static ConsoleSettings Settings => mSettings ??= Resources.Load<ConsoleSettings>(kResourceName)?.Validate() ?? MakeDefaults();

    /// <summary>An authored asset may come from anyone: no view can keep fewer than one line, nor a prompt be longer.</summary>
    public ConsoleSettings Validate()
    {
        mMaxEntries = Math.Max(mMaxEntries, 1);
        mMaxInputHistory = Math.Max(mMaxInputHistory, 1);
        if (mConsolePrefixCharacter is { Length: > 1 }) mConsolePrefixCharacter = mConsolePrefixCharacter[..1];
        return this;
    }

    public static ViewSettings GetViewSettings() => new()
    {
        Font = ConsoleFont,
        FontSize = ConsoleFontSize,
        FontColor = ConsoleFontColor,
        WarningColor = ConsoleFontWarningColor,
        ErrorColor = ConsoleFontErrorColor,
    };

    // A new engine may come with other resources, so the cache starts empty on each start.
    [OnEngineStart]
    static void Restart() => mSettings = null;

    static ConsoleSettings MakeDefaults() => new()
    {
        mConsoleFont = Resources.Load<Font>(kFontResourceName),
        mCustomHomeDirectory = Application.Host?.DataFolder,
    };
}
