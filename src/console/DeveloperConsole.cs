using System.Collections.Concurrent;
using Vantor.Console.Commands;
using Vantor.Console.UI;
using Vantor.Engine;

namespace Vantor.Console;

/// <summary>
/// The developer console: one persistent object, made once the first scene has loaded, that opens over the
/// paused game on its key. Every public operation is static and does nothing when there is no console, so callers
/// never test for it.
/// </summary>
[ExecutionOrder(-2000)]
public sealed partial class DeveloperConsole : Component
{
    public const string kObjectName = "Developer Console";
    public const string kComponentCommandsName = "ComponentCommands";

    static DeveloperConsole? mConsole;

    event Action? mOnConsoleOpened;
    event Action? mOnConsoleClosed;
    event Action<string>? mOnDirectoryChanged;
    event Action<string>? mOnInputSubmitted;

    bool mOpen;
    bool mPausedOnOpen;
    float mCachedTimeScale;
    float mCachedFixedDeltaTime;
    string mCurrentWorkingDirectory = string.Empty;
    string mHomeDirectory = string.Empty;
    SceneObject? mComponentCommandsRoot;
    readonly Dictionary<string, CommandData> mCommands = [];
    ConsoleView? mUI;

    // Engine lines that arrive from another thread, or while a line is being written, wait here for the next frame.
    readonly ConcurrentQueue<LogEntry> mPendingLines = new();
    int mMainThread;
    bool mWriting;

    /// <summary>Makes the console; the engine calls this once, when the first scene has loaded.</summary>
    public static DeveloperConsole? InitializeSingleton() => Console;

    /// <summary>The console, made on first use once a scene is loaded; null when it is switched off or cannot draw.</summary>
    internal static DeveloperConsole? Console
    {
        get
        {
            if (SceneObject.Alive(mConsole) is { } live) return live;
            mConsole = null;
            // Before the first scene there is nowhere to put the console, and making one would conjure a scene.
            if (!ConsoleSettings.EnableConsole.IsEnabled() || Scenes.Active is null) return null;
            if (Resources.Load<Template>(ConsoleView.kUIResourcesPath) is null)
            {
                Logger.Warn("The console's view template '" + ConsoleView.kUIResourcesPath
                    + "' is not among the resources. Register the console's interface resources before using the console.");
                return null;
            }

            var console = SceneObject.FindFirst<DeveloperConsole>(includeInactive: true);
            if (console is null)
            {
                console = new DeveloperConsole();
                mConsole = console;
                new SceneObject(kObjectName).Add(console);
            }

            mConsole = console;
            console.SceneObject.Name = kObjectName;
            console.SceneObject.MakePersistent();
            return console;
        }
    }

    /// <summary>Whether a console exists. (A component's own switch is not this: the console is never switched off alone.)</summary>
    public static new bool Enabled => Console is not null;

    public static bool IsOpen => Console?.mOpen ?? false;

    public static event Action? OnConsoleOpened
    {
        add { if (Console is { } c) c.mOnConsoleOpened += value; }
        remove { if (Console is { } c) c.mOnConsoleOpened -= value; }
    }

    public static event Action? OnConsoleClosed
    {
        add { if (Console is { } c) c.mOnConsoleClosed += value; }
        remove { if (Console is { } c) c.mOnConsoleClosed -= value; }
    }

    public static event Action<string>? OnDirectoryChanged
    {
        add { if (Console is { } c) c.mOnDirectoryChanged += value; }
        remove { if (Console is { } c) c.mOnDirectoryChanged -= value; }
    }

    public static event Action<string>? OnInputSubmitted
    {
        add { if (Console is { } c) c.mOnInputSubmitted += value; }
        remove { if (Console is { } c) c.mOnInputSubmitted -= value; }
    }

    /// <summary>Adds a custom entry made from a template to the view; null without a console.</summary>
    public static T? AppendEntry<T>(Template entryTemplate) where T : ConsoleEntry =>
        Console?.mUI?.CreateEntry<T>(entryTemplate);
}
