using Vantor.Engine;

namespace Vantor.Orvo.LevelSelect;

// The two views: a hub with the whole ring of hubs, and a hub close up with one puzzle in front.
public partial class SelectController
{
    const float kZoomTime = 0.4f;
    const float kBackgroundTime = 2f;
    const float kMoveTime = 0.5f;
    const float kUprightTime = 0.3f;

    /// <summary>The widest the ring of hubs is framed, in world units.</summary>
    const float kMaxFramedDiameter = 100f;

    /// <summary>On a landscape screen the ring of hubs is this many times as wide as the view.</summary>
    const float kGlobalFramedScale = 1.2f;

    /// <summary>Selects a hub: the ring of hubs turns it to the front and its own ring stands up.</summary>
    public void Select(Hub hub, bool skip, bool rotateDir, bool wasMouseInput, bool scaleTween)
    {
        _roster?.ScaleElementCamera(true);
        SelectedHubIndex = SelectedPuzzleIndex = -1;
        var z = skip ? 0f : kZoomTime;
        var camera = SelectCamera.Instance;
        camera?.SetZoom(this, z);
        var b = skip ? 0f : kBackgroundTime;
        camera?.FadeCameraBG(_camDeselectedBackgroundColor, b);
        GameController.Callbacks.InvokeOnHubSelected();
        var d = skip ? 0f : kMoveTime;
        var u = skip ? 0f : kUprightTime;
        for (var i = 0; i < Hubs.Length; i++)
        {
            var h = Hubs[i];
            h.Selected = false;
            h.Roster?.EndlessRotate(h.Roster.EndlessRotateCycleTime);
            h.Roster?.Dilate(GetHubRadius(h, false), d);
            if (h == hub)
            {
                h.Selected = true;
                FaceHub(h, b, d, wasMouseInput ? null : rotateDir);
                h.Roster?.ScaleElementCamera(false);
                h.Roster?.SetUpright(true, u);
                SelectedHubIndex = i;
            }
            else
            {
                h.Roster?.SetUpright(false, d);
                if (scaleTween) h.Roster?.ScaleElementsToOne(z);
            }

            foreach (var p in h.Puzzles)
            {
                p.Selected = false;
                p.UpdatePuzzle(skip, false);
            }
        }
    }

    /// <summary>Selects a puzzle: its hub comes close and, unless the pointer chose it, its ring turns it to the front.</summary>
    public void Select(Puzzle puzzle, bool skip, bool rotateDir, bool wasMouseInput)
    {
        _roster?.ScaleElementCamera(true);
        SelectedHubIndex = SelectedPuzzleIndex = -1;
        var camera = SelectCamera.Instance;
        var b = skip ? 0f : kBackgroundTime;
        camera?.FadeCameraBG(_camDeselectedBackgroundColor, b);
        GameController.Callbacks.InvokeOnLevelSelected();
        var d = skip ? 0f : kMoveTime;
        var u = skip ? 0f : kUprightTime;
        for (var i = 0; i < Hubs.Length; i++)
        {
            var h = Hubs[i];
            h.Roster?.EndlessRotate(h.Roster.EndlessRotateCycleTime);
            h.Selected = false;
            var own = h == puzzle.MyHub;
            if (own)
            {
                h.Selected = true;
                SelectedHubIndex = i;
                FaceHub(h, b, d, null);
                h.Roster?.Dilate(GetHubRadius(h, false), d);
                if (wasMouseInput)
                {
                    camera?.SetZoom(this, d);
                    h.Roster?.SetUpright(true, d);
                }
                else
                {
                    camera?.SetZoom(h, d);
                    h.Roster?.ScaleElementCamera(true);
                    h.Roster?.SetUpright(false, d);
                }
            }
            else
            {
                h.Roster?.Dilate(HubUnselectedRadius, d);
                h.Roster?.SetUpright(false, d);
                h.Roster?.ScaleElementCamera(false);
            }

            for (var j = 0; j < h.Puzzles.Length; j++)
            {
                var p = h.Puzzles[j];
                p.Selected = false;
                if (p.Visible && p == puzzle)
                {
                    SelectedPuzzleIndex = j;
                    p.Selected = true;
                    if (!wasMouseInput && p.Transform.Parent is { } node) h.Roster?.RotateToY(-node.LocalEulerAngles.Y, u, rotateDir);
                }

                p.UpdatePuzzle(skip, !own);
            }
        }
    }

    /// <summary>Tints the sky with the hub's colour and turns the camera to it: the given way, or by the plain difference.</summary>
    void FaceHub(Hub h, float background, float duration, bool? rotateDir)
    {
        var camera = SelectCamera.Instance;
        if (h.HMeta is { HubColors.Length: > 0 } meta) camera?.FadeCameraBG(meta.HubColors[0], background);
        var euler = h.Roster?.GetCameraRotation() ?? default;
        if (rotateDir is { } dir) camera?.RotateTo(euler, duration, dir);
        else camera?.RotateTo(euler, duration);
        camera?.SetFocus(HubDistance, duration);
    }

    /// <summary>How far a hub stands from the centre of the ring of hubs; a lone hub stands in the middle.</summary>
    float HubDistance => _roster is { ActiveElementCount: > 1 } ring ? ring.Radius : 0f;

    /// <summary>The radius of a hub's ring: grown with its shown puzzles while selected, small otherwise.</summary>
    public float GetHubRadius(Hub hub, bool wasMouseInput)
    {
        if (!hub.Selected) return HubUnselectedRadius;
        var increment = wasMouseInput ? HubSelectedRadiusIncrementUpright : HubSelectedRadiusIncrement;
        return HubSelectedRadiusBase + increment * (hub.Roster?.ActiveElementCount ?? 0);
    }

    /// <summary>Re-seats the ring of hubs and grows it with the number of shown hubs.</summary>
    public void DilateGlobalRoster(float duration)
    {
        if (_roster is null) return;
        _roster.UpdateRoster(duration);
        _roster.Dilate(RosterRadiusBase + RosterRadiusIncrement * _roster.ActiveElementCount, duration);
    }

    public float CamWidth() => MathFunctions.GetOrthoSize(Math.Clamp(2f * (_roster?.Radius ?? 0f), 0f, kMaxFramedDiameter), kGlobalFramedScale);
}
