using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Orvo.LevelSelect;

/// <summary>
/// The camera of the map. It hangs from a pivot: turning the pivot moves the camera round the world, moving it
/// moves the point the camera looks at. The sky's "_Bottom" colour is the background tint.
/// </summary>
public class SelectCamera : Component
{
    public const float kDepth = 100f;
    const string kBottom = "_Bottom";

    /// <summary>The background fade always takes this long, whatever duration is asked for.</summary>
    const float kBackgroundTime = 2f;

    const float kDesaturation = 0.6f;
    const float kWhiten = 0.2f;

    static SelectCamera? sInstance;

    public Camera? Main;
    public Material? SkyboxMaterial;

    /// <summary>Authored: how far the camera looks down on the map, in degrees, and how far back it stands.</summary>
    public float Pitch;

    public float Distance = 50f;

    /// <summary>
    /// How far beyond the pivot, along the camera's heading, the camera looks: the selected hub's distance from the
    /// centre of the ring of hubs, so that a camera looking down still has that hub in the middle of the view.
    /// </summary>
    public float Focus;

    Sequence? _animationSequence;
    Sequence? _bgColorSequence;
    Tween? _zoomTween;
    Tween? _focusTween;
    Tween? _homeTween;

    public static SelectCamera? Instance => SceneObject.Alive(sInstance);

    /// <summary>The node the camera hangs from.</summary>
    public Transform Pivot => Transform.Parent ?? Transform;

    [OnEngineStart]
    static void Restart() => sInstance = null;

    protected override void OnCreate()
    {
        if (Main is not null) Main.Depth = kDepth;
    }

    public void SchedulerAwake()
    {
        if (Instance is not null && Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        sInstance = this;
        Main = Get<Camera>();
        if (Main is not null) Main.Depth = kDepth;
    }

    /// <summary>The camera hangs from the pivot at its pitch, looking at the focus point.</summary>
    protected override void OnLateUpdate() => Hang();

    public void Hang()
    {
        var tilt = Rotations.Euler(Pitch, 0f, 0f);
        Transform.LocalRotation = tilt;
        Transform.LocalPosition = new Vector3(0f, 0f, -Focus) + tilt.Rotate(new Vector3(0f, 0f, -Distance));
    }

    /// <summary>Looks that far beyond the pivot: over a tween, or at once.</summary>
    public void SetFocus(float focus, float duration)
    {
        _focusTween?.Kill();
        if (duration > 0f) _focusTween = Tween.To(() => Focus, v => Focus = v, focus, duration).SetOwner(this);
        else Focus = focus;
        Hang();
    }

    /// <summary>Brings the pivot back to the centre of the world, apart from its turns.</summary>
    public void ReturnHome(float duration)
    {
        _homeTween?.Kill();
        if (duration > 0f) _homeTween = Pivot.TweenPosition(Vector3.Zero, duration);
        else Pivot.Position = Vector3.Zero;
    }

    /// <summary>Turns the pivot to world angles, the heading the given way round and less than a whole turn.</summary>
    public void RotateTo(Vector3 euler, float duration, bool dir) =>
        TurnPivot(euler, duration, c => new Vector3(euler.X - c.X, MathFunctions.AngleDirection(euler.Y, c.Y, dir), euler.Z - c.Z));

    /// <summary>Turns the pivot to world angles by the plain differences of its angles.</summary>
    public void RotateTo(Vector3 euler, float duration) => TurnPivot(euler, duration, c => euler - c);

    void TurnPivot(Vector3 euler, float duration, Func<Vector3, Vector3> turn)
    {
        _animationSequence?.Kill();
        var pivot = Pivot;
        if (duration <= 0f)
        {
            pivot.EulerAngles = euler;
            return;
        }

        var angles = pivot.EulerAngles;
        var delta = turn(angles);
        var deal = Tween.Deal<Vector3>(step =>
        {
            angles += step;
            pivot.EulerAngles = angles;
        }, delta, duration).SetOwner(this);
        _animationSequence = Tween.Sequence().SetOwner(this).Insert(0f, deal);
    }

    /// <summary>Frames a point at a camera size as a level camera does: over a sequence that it returns, or at once.</summary>
    public Sequence? LevelCamera(Vector3 LevelCenter, float camSize, float duration)
    {
        _animationSequence?.Kill();
        _homeTween?.Kill();
        _focusTween?.Kill();
        if (duration <= 0f)
        {
            Pivot.Position = LevelCenter;
            Focus = 0f;
            Hang();
            if (Main is not null) Main.OrthographicSize = camSize;
            return null;
        }

        _animationSequence = Tween.Sequence().SetOwner(this)
            .Insert(0f, Pivot.TweenPosition(LevelCenter, duration))
            .Insert(0f, Tween.To(() => Focus, v => Focus = v, 0f, duration));
        if (Main is not null) _animationSequence.Insert(0f, Main.TweenOrthographicSize(camSize, duration));
        return _animationSequence;
    }

    /// <summary>Tints the sky's lower colour with a softened version of the colour.</summary>
    public void FadeCameraBG(Color col, float duration)
    {
        if (SkyboxMaterial is not { } sky) return;
        var tint = Background(col);
        if (duration <= 0f)
        {
            sky.SetColor(kBottom, tint);
            return;
        }

        _bgColorSequence?.Kill();
        _bgColorSequence = Tween.Sequence().SetOwner(this).Insert(0f, sky.TweenColor(kBottom, tint, kBackgroundTime));
    }

    /// <summary>The colour with its saturation lowered, then a fifth of the way to white.</summary>
    public static Color Background(Color col)
    {
        var (h, s, v) = ColorSpace.ToHsv(col);
        var softened = ColorSpace.FromHsv(h, Math.Clamp(s - kDesaturation, 0f, 1f), v) with { A = col.A };
        return Color.LerpUnclamped(softened, Color.White with { A = col.A }, kWhiten);
    }

    /// <summary>Zooms to what the sender needs, read now.</summary>
    public void SetZoom(IWidthSender widthSender, float duration)
    {
        _zoomTween?.Kill();
        if (Main is null) return;
        var size = widthSender.CamWidth();
        if (duration > 0f) _zoomTween = Main.TweenOrthographicSize(size, duration);
        else Main.OrthographicSize = size;
    }

    public void KillAllAnimations()
    {
        _animationSequence?.Kill();
        _focusTween?.Kill();
        _homeTween?.Kill();
        _bgColorSequence?.Kill();
        _zoomTween?.Kill();
    }
}
