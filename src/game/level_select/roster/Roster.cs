using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Orvo.LevelSelect;

/// <summary>
/// A ring: the members are the <see cref="RosterElement"/>s on the direct children of its object. Set-up builds a
/// chain of plain nodes so that a member's place is the product of independent quantities, each with a tween of
/// its own: the ring's tilt ("RosterParent"), its spin (its own object), the member's angle on the ring
/// ("RosterElementParent") and the member's distance from the centre.
/// </summary>
public partial class Roster : Updatable
{
    public static string rosterParentName = "RosterParent";
    public static string rosterElementParentName = "RosterElementParent";

    public bool MaintainUprightElements;
    public bool ShouldEndlessRotate;
    public float EndlessRotateCycleTime;
    public bool ShouldEndlessRotateElements;
    public float EndlessRotateElementsCycleTime;
    public bool ShouldSetUpright;

    /// <summary>The radius last given to <see cref="Dilate"/>.</summary>
    public float Radius;

    public List<RosterElement> Elements = [];

    /// <summary>Which members take part; set by the ring's owner before the ring is set up.</summary>
    public Func<SceneObject, bool> InclusionQuery = _ => true;

    public int ActiveElementCount;
    public bool DoScalingOperation = true;

    Transform? _transform;
    Transform? _rosterParent;
    bool _shouldEndlessRotateRoster = true;
    Tween? _endlessRosterRotate;
    Tween? _uprightTween;
    bool _scalingCamera;
    Sequence? _scaleToOneSequence;
    RosterElement? _rosterElement;

    /// <summary>The ring's own node, which carries its spin.</summary>
    public Transform Node => _transform ?? Transform;

    /// <summary>The node above the ring, which carries its tilt; the ring's own object before set-up.</summary>
    public Transform TiltNode => _rosterParent ?? Transform;

    /// <summary>Camera-distance scaling is on.</summary>
    public bool ScalingCamera => _scalingCamera;

    /// <summary>Re-evaluates which members take part and spreads those evenly round the ring.</summary>
    public void UpdateRoster(float duration)
    {
        foreach (var member in Elements) member.Active = InclusionQuery(member.SceneObject);
        var active = Elements.Where(e => e.Active).ToList();
        ActiveElementCount = active.Count;
        if (active.Count == 0) return;
        if (active.Count == 1)
        {
            _shouldEndlessRotateRoster = false;
            active[0].RotateParent(default, duration);
            return;
        }

        _shouldEndlessRotateRoster = true;
        var step = 360f / active.Count;
        for (var k = 0; k < active.Count; k++) active[k].RotateParent(new System.Numerics.Vector3(0f, step * k, 0f), duration);
    }

    /// <summary>Moves every active member to the radius; a lone member stays at the centre.</summary>
    public void Dilate(float radius, float duration)
    {
        Radius = radius;
        foreach (var member in Elements)
        {
            if (member.Active) member.Dilate(radius, duration);
        }
    }

    /// <summary>The front heading of this ring as a member of the ring above it.</summary>
    public System.Numerics.Vector3 GetCameraRotation() => _rosterElement?.GetCameraRotation() ?? default;

    public override void UpdateMe()
    {
        if (Input.GetKeyDown(Key.Space)) UpdateRoster(kReseatTime);
        if (_scalingCamera) ScaleByCameraDistance();
    }

    protected override void OnDestroy()
    {
        _endlessRosterRotate?.Kill();
        _uprightTween?.Kill();
        _scaleToOneSequence?.Kill();
    }
}
