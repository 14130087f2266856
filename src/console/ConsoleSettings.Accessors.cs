/*
 * Gives static, read-only access to the settings in force and adds the on/off test for feature
 * modes. Every property reads through Settings, which loads the object on first use and keeps it
 * until the next engine start, so a field changed on that object shows at the next read.
 */
using Vantor.Engine;
using Vantor.Engine.Text;

namespace Vantor.Console;

public sealed partial class ConsoleSettings
{
    public static FeatureMode EnableConsole => Settings.mEnableConsole;
    public static HomeDirectoryType HomeDirectoryMode => Settings.mHomeDirectoryMode;
    /// <summary>
    /// May hold environment variables; ChooseHomeDirectory expands them before use.
    /// </summary>
    public static string? CustomHomeDirectory => Settings.mCustomHomeDirectory;
    public static Key ConsoleOpenKey => Settings.mConsoleOpenKey;
    public static FeatureMode RedirectEngineConsoleOutput => Settings.mRedirectEngineConsoleOutput;
    public static FeatureMode LogConsoleOutput => Settings.mLogConsoleOutput;
    /// <summary>
    /// Validate lifts an authored value below 1 to 1 on loading, so an asset with 0 reads as 1
    /// here.
    /// </summary>
    public static int MaxEntries => Settings.mMaxEntries;
    public static int MaxInputHistory => Settings.mMaxInputHistory;
    public static FeatureMode PauseOnOpen => Settings.mPauseOnOpen;
    /// <summary>
    /// Null when an authored asset sets no font: only the defaults load the console's own.
    /// </summary>
    public static Font? ConsoleFont => Settings.mConsoleFont;
    public static float ConsoleFontSize => Settings.mConsoleFontSize;
    public static Color ConsoleFontColor => Settings.mConsoleFontColor;
    public static Color ConsoleFontWarningColor => Settings.mConsoleFontWarningColor;
    public static Color ConsoleFontErrorColor => Settings.mConsoleFontErrorColor;
    public static Color ConsoleFilePathColor => Settings.mConsoleFilePathColor;
    public static float ConsoleOverlayAlpha => Settings.mConsoleOverlayAlpha;

    /// <summary>The prompt character: the first of the string, or a space when it is empty.</summary>
    public static char ConsolePrefixCharacter => Settings.mConsolePrefixCharacter is { Length: > 0 } s ? s[0] : ' ';

    public static FeatureMode SelectAllOnOpen => Settings.mSelectAllOnOpen;
}

public static class SettingsExtensions
{
    /// <summary>Anything but Never is on; the game makes no difference between the other modes.</summary>
    public static bool IsEnabled(this ConsoleSettings.FeatureMode mode) => mode != ConsoleSettings.FeatureMode.Never;
}
