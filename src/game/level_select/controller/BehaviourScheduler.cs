using Vantor.Engine;

namespace Vantor.Orvo.LevelSelect;

/// <summary>
/// Sets the level-select scene up in a fixed order when it is created, instead of the engine's creation order:
/// the camera, the controller and its hubs and puzzles, the four ring phases over every ring, the title panel,
/// and then the first selection.
/// </summary>
public class BehaviourScheduler : Component
{
    static BehaviourScheduler? sInstance;

    public SelectController? OperatingController;
    public TextAnimator? OperatingTextAnimator;
    public SelectCamera? OperatingCamera;

    Roster[] _rosters = [];

    public static BehaviourScheduler? Instance => SceneObject.Alive(sInstance);

    [OnEngineStart]
    static void Restart() => sInstance = null;

    protected override void OnCreate()
    {
        if (Instance is not null && Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        sInstance = this;
        OperatingCamera?.SchedulerAwake();
        _rosters = [.. SceneObject.FindAll<Roster>()];
        OperatingController?.SchedulerAwakeSetup();
        foreach (var ring in _rosters) ring.AwakeInitializeChildren();
        foreach (var ring in _rosters) ring.AwakeInitializeParents();
        foreach (var ring in _rosters) ring.AwakeFindElementParents();
        foreach (var ring in _rosters) ring.SchedulerAwake();
        OperatingTextAnimator?.SchedulerAwake();
        OperatingController?.SchedulerAwakeActivate();
    }
}
