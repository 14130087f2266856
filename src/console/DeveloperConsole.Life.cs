using Vantor.Console.UI;
using Vantor.Engine;

namespace Vantor.Console;

public sealed partial class DeveloperConsole
{
    // A new engine starts without a console; the old one's hook on the engine log must not outlive it.
    [OnEngineStart]
    static void Restart()
    {
        if (mConsole is { } old) Vantor.Engine.Log.Message -= old.HandleEngineLog;
        mConsole = null;
        Install();
    }

    /// <summary>
    /// Readies the console for this engine: its interface resources, and the console itself once the first scene
    /// has loaded. Runs by itself at each engine start when this library is loaded by then; an entry point that
    /// starts the engine before anything has touched the console calls it once the engine has started.
    /// </summary>
    public static void Install()
    {
        ConsoleTemplates.Register();
        Scenes.SceneLoaded -= OnFirstSceneLoaded;
        Scenes.SceneLoaded += OnFirstSceneLoaded;
    }

    static void OnFirstSceneLoaded(Scene scene)
    {
        Scenes.SceneLoaded -= OnFirstSceneLoaded;
        InitializeSingleton();
    }

    protected override void OnCreate()
    {
        if (Console != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        mMainThread = Environment.CurrentManagedThreadId;
        // The view subscribes to the console's events while it is built, so the console is recorded by now.
        mUI = ConsoleView.CreateUI(Transform);
        mComponentCommandsRoot = new SceneObject(kComponentCommandsName, Transform);
        CommandDiscovery.RegisterAll(this);
        mHomeDirectory = ChooseHomeDirectory();
        UpdateDirectory(mHomeDirectory);
        if (ConsoleSettings.RedirectEngineConsoleOutput.IsEnabled()) Vantor.Engine.Log.Message += HandleEngineLog;
    }

    protected override void OnDestroy()
    {
        Vantor.Engine.Log.Message -= HandleEngineLog;
        if (mConsole == this) mConsole = null;
    }

    protected override void OnUpdate()
    {
        WritePendingLines();
        if (Input.GetKeyDown(ConsoleSettings.ConsoleOpenKey))
        {
            if (mOpen) CloseConsole();
            else OpenConsole();
        }
    }

    public static void Open() => Console?.OpenConsole();

    public static void Close() => Console?.CloseConsole();

    void OpenConsole()
    {
        if (mOpen) return;
        mOpen = true;
        mPausedOnOpen = ConsoleSettings.PauseOnOpen.IsEnabled();
        if (mPausedOnOpen)
        {
            mCachedTimeScale = Time.TimeScale;
            mCachedFixedDeltaTime = Time.FixedDeltaTime;
            Time.TimeScale = 0f;
        }

        mOnConsoleOpened?.Invoke();
    }

    void CloseConsole()
    {
        if (!mOpen) return;
        mOpen = false;
        // Only a pause this console made is undone: restoring times it never saved would freeze the game.
        if (mPausedOnOpen)
        {
            Time.TimeScale = mCachedTimeScale;
            Time.FixedDeltaTime = mCachedFixedDeltaTime;
        }

        mOnConsoleClosed?.Invoke();
    }
}
