using Vantor.Engine;

namespace Vantor.Orvo.LevelSelect;

/// <summary>The scene's scaling settings for every ring member; one per level-select scene.</summary>
public class RosterManager : Updatable
{
    static RosterManager? sInstance;

    /// <summary>False stops the scaling of every member.</summary>
    public bool GlobalDoScalingOps = true;

    /// <summary>Scale by camera distance: 0 is the nearest member, 1 the farthest.</summary>
    public AnimationCurve RosterElementScaleCurve = AnimationCurve.Linear(0f, 1f, 1f, 1f);

    public static RosterManager? Instance => SceneObject.Alive(sInstance);

    [OnEngineStart]
    static void Restart() => sInstance = null;

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this) SceneObject.Destroy(SceneObject);
        else sInstance = this;
    }

    public override void UpdateMe() { }
}
