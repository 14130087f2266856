using Vantor.Engine;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Integration;

/// <summary>
/// Owns the one online-service integrator for the whole run. It comes up on first use, from the template of that
/// name when the game has one, and survives scene loads.
/// </summary>
public class IntegrationManager : Component
{
    public const string kResourceName = "IntegrationManager";

    static IntegrationManager? mInstance;

    Integrator? mCurrent;

    public Texture2D? GooglePlayIcon;
    public Texture2D? GameCenterIcon;

    /// <summary>The boot scene, loaded alone when a saved game is picked.</summary>
    public SceneField LoadingScene = new();

    /// <summary>The service's own views, drawn in the game's style; none in a game without them.</summary>
    public ServiceViews? Views;

    [OnEngineStart]
    static void Restart() => mInstance = null;

    public static IntegrationManager Instance
    {
        get
        {
            if (SceneObject.Alive(mInstance) is { } live) return live;
            mInstance = SceneObject.FindFirst<IntegrationManager>() ?? Create();
            return mInstance;
        }
    }

    public static Integrator? Current => SceneObject.Alive(Instance.mCurrent);

    public static void UnlockAchievement(Achievement? achievement)
    {
        if (achievement is null || Current is not { } integrator) return;
        integrator.UnlockAchievement(achievement);
    }

    static IntegrationManager Create()
    {
        var o = Resources.Load<Template>(kResourceName)?.Instantiate() ?? new SceneObject(kResourceName);
        return o.Get<IntegrationManager>() ?? o.Add<IntegrationManager>();
    }

    protected override void OnCreate()
    {
        if (SceneObject.Alive(mInstance) is { } other && other != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        SceneObject.MakePersistent();
        var play = SceneObject.Add<GooglePlayManager>();
        play.Manager = this;
        mCurrent = play;
    }

    /// <summary>Calls back after some seconds of real time, however the game's clock runs.</summary>
    public void After(float seconds, Action action) => StartRoutine(Later(seconds, action));

    static System.Collections.IEnumerator Later(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
