using System.Collections;
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

// Named without a namespace, like the goal it belongs to.
#pragma warning disable CA1050

/// <summary>The pulsing glow on the near face of one goal cell.</summary>
public class EnderParticle : Component
{
    const string kColorProperty = "_Color";

    public Color BaseColor { get; set; } = Color.White;
    public float MaxAlpha = 0.7f;
    public float AnimTime = 3f;
    public float FadeInTime = 0.15f;
    public Material? _material;
    public MeshRenderer? _meshRender;
    public Sequence? _particleAnim;
    public Routine? _particleCoroutine;
    public Vector3 _initialPosition;
    public bool _disposed;

    protected override void OnCreate()
    {
        _meshRender = Get<MeshRenderer>();
        _material = _meshRender?.Material;
    }

    /// <summary>Starts, or starts again, the pulse with the base colour.</summary>
    public void Begin()
    {
        _material?.SetColor(kColorProperty, BaseColor with { A = 0f });
        _initialPosition = Transform.LocalPosition;
        _particleAnim?.Kill();
        StopRoutine(_particleCoroutine);
        _particleCoroutine = StartRoutine(Pulse());
    }

    IEnumerator Pulse()
    {
        while (!_disposed)
        {
            // Half a unit toward the viewer: on the near face of the goal cell.
            Transform.LocalPosition = new Vector3(_initialPosition.X, _initialPosition.Y, -0.5f);
            Transform.LocalRotation = Quaternion.Identity;
            _particleAnim?.Kill();
            var anim = Tween.Sequence().SetOwner(this);
            anim.Insert(0f, AlphaTo(MaxAlpha, FadeInTime));
            anim.Insert(FadeInTime, AlphaTo(0f, AnimTime));
            _particleAnim = anim;
            yield return anim;
        }
    }

    Tween AlphaTo(float alpha, float duration) =>
        Tween.To(() => _material?.GetColor(kColorProperty).A ?? 0f, a => _material?.SetColor(kColorProperty, BaseColor with { A = a }), alpha, duration);

    protected override void OnDisable() => Shutdown();

    protected override void OnDestroy() => Shutdown();

    protected override void OnQuit() => Shutdown();

    void Shutdown()
    {
        if (_disposed) return;
        _disposed = true;
        StopRoutine(_particleCoroutine);
        _particleAnim?.Kill();
        _material?.Destroy();
    }
}
