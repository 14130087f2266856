using Vantor.Engine;

namespace Vantor.Orvo.LevelSelect;

// The four set-up phases; the scene's scheduler runs each over every ring before the next.
public partial class Roster
{
    /// <summary>How long the Space key's re-seat of every ring takes.</summary>
    const float kReseatTime = 3f;

    /// <summary>How long the tilt upright at set-up takes.</summary>
    const float kSetupUprightTime = 4f;

    /// <summary>Finds the members and puts each under an angle node of its own.</summary>
    public void AwakeInitializeChildren()
    {
        _transform = Transform;
        _rosterElement = Get<RosterElement>();
        Elements = [.. Transform.Children.Select(c => c.SceneObject.Get<RosterElement>()).OfType<RosterElement>()];
        foreach (var member in Elements)
        {
            if (MaintainUprightElements) member.MaintainUpright = true;
            var node = new SceneObject(rosterElementParentName, Transform);
            member.Transform.SetParent(node.Transform);
            node.Transform.LocalPosition = default;
            member.Transform.LocalPosition = default;
            member.MyRoster = this;
        }
    }

    /// <summary>Puts a tilt node where the ring was, and the ring under it.</summary>
    public void AwakeInitializeParents()
    {
        var parent = Transform.Parent;
        var at = Transform.Position;
        var node = new SceneObject(rosterParentName, parent) { Layer = SceneObject.Layer };
        // A root node would go to whichever scene is active; it belongs to the ring's own.
        node.MoveToScene(SceneObject.Scene);
        Transform.SetParent(node.Transform);
        node.Transform.Position = at;
        Transform.LocalPosition = default;
        _rosterParent = node.Transform;
    }

    public void AwakeFindElementParents()
    {
        foreach (var member in Elements) member.FindElementParent();
    }

    public void SchedulerAwake()
    {
        UpdateRoster(0f);
        if (ShouldEndlessRotate) EndlessRotate(EndlessRotateCycleTime);
        if (ShouldSetUpright) SetUpright(true, kSetupUprightTime);
        if (ShouldEndlessRotateElements) EndlessRotateElements(EndlessRotateElementsCycleTime);
    }
}
