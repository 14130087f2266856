/*
 * Runs full-screen splash screens one after another and holds game input back meanwhile. OnCreate
 * gathers the child screens and hides them; nothing is shown until BeginSplash starts the Run
 * routine, which steps through them and then raises OnSplashComplete. The static Splashing flag is
 * what the controller's priority table polls, at priority 50, so it must be cleared on every way
 * out.
 */
using System.Collections;
using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Orvo.Game.Splash;

/// <summary>One screen of the splash sequence: shown for its time in real seconds.</summary>
public class SplashScreen : Component
{
    public CanvasGroup? Group;
    public float Time = 2f;
    public Action? OnScreenShow;
}

/// <summary>A sequence of full-screen splashes; while it runs, it holds every reader of input back.</summary>
public class Splash : Component
{
    public static bool Splashing;

    public SplashScreen[] Splashes = [];
    public event Action? OnSplashComplete;

    Routine? _splashEnumerator;
    /// <summary>
    /// Marks that this instance set the shared flag, so destroying an idle splash leaves another's
    /// run untouched.
    /// </summary>
    bool mRunning;
    CanvasGroup? GlobalCg;

    [OnEngineStart]
    static void Reset() => Splashing = false;

    protected override void OnCreate()
    {
        GlobalCg = Get<CanvasGroup>();
        // Replaces whatever the field held; inactive children count, a screen on this very object
        // does not.
        Splashes = [.. SceneObject.GetAllInChildren<SplashScreen>(includeInactive: true).Where(s => s.SceneObject != SceneObject)];
        Show(GlobalCg, 0f, interactable: false, blocks: false);
        foreach (var screen in Splashes) Show(screen.Group, 0f, interactable: false, blocks: true);
    }

    public void BeginSplash()
    {
        Show(GlobalCg, 1f, interactable: false, blocks: true);
        Splashing = true;
        mRunning = true;
        // A second call restarts the sequence, since two routines would overlap and the first to
        // end would release input early.
        _splashEnumerator?.Stop();
        _splashEnumerator = StartRoutine(Run());
    }

    IEnumerator Run()
    {
        Splashing = true;
        foreach (var screen in Splashes)
        {
            if (screen.Group is { } group) group.Alpha = 1f;
            screen.OnScreenShow?.Invoke();
            yield return Wait.RealSeconds(screen.Time);
            if (screen.Group is { } shown) shown.Alpha = 0f;
        }

        foreach (var screen in Splashes) Show(screen.Group, 0f, interactable: false, blocks: false);
        Show(GlobalCg, 0f, interactable: false, blocks: false);
        Splashing = false;
        mRunning = false;
        // Raised after the flag is cleared, so handlers already find input released.
        OnSplashComplete?.Invoke();
    }

    // A splash unloaded in mid-run must not hold every reader of input back for good.
    protected override void OnDestroy()
    {
        if (mRunning) Splashing = false;
    }

    static void Show(CanvasGroup? group, float alpha, bool interactable, bool blocks)
    {
        if (group is null) return;
        group.Alpha = alpha;
        group.Interactable = interactable;
        group.BlocksRaycasts = blocks;
    }
}
