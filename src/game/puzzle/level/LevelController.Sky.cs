/*
 * Blends the level's sky from one gradient key to the next and hands the result to the sky
 * material. The coroutine tweens _gradient over one pair of keys at a time, and OnLateUpdate
 * passes the value on while animateBackground is set. The two sides meet in _gradient, so a blend
 * step shows only once SetShaderValues has run after it.
 */
using System.Collections;
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Orvo.Level.Misc;

namespace Vantor.Orvo.Level;

public partial class LevelController
{
    /// <summary>Cycles the sky through its keys for as long as the level exists.</summary>
    IEnumerator GradientEnumerator()
    {
        if (SkyGradients.Length < 2) yield break;
        for (var first = true; ; first = false)
        {
            // The last key leads back to the first: with three keys, index 2 blends towards key 0.
            var target = SkyGradients[_currentGradient == SkyGradients.Length - 1 ? 0 : _currentGradient + 1];
            _gradient = SkyGradients[_currentGradient];
            // This push shows the starting key even when animateBackground is off and OnLateUpdate
            // sends nothing.
            if (first) SetShaderValues();
            // The tween overwrites _gradient at each step, so the blend needs its start key held
            // apart.
            var from = _gradient;
            var transition = Tween.FromTo(0f, 1f, k => _gradient = Blend(from, target, k), GradientTransitionTime).SetEase(Ease.Linear).SetOwner(this);
            yield return transition;
            _currentGradient = (_currentGradient + 1) % SkyGradients.Length;
        }
    }

    static Gradient2 Blend(Gradient2 a, Gradient2 b, float k) => new()
    {
        Top = Color.LerpUnclamped(a.Top, b.Top, k),
        Bottom = Color.LerpUnclamped(a.Bottom, b.Bottom, k),
        Inset = a.Inset + (b.Inset - a.Inset) * k,
        Outset = a.Outset + (b.Outset - a.Outset) * k,
        Midpoint = a.Midpoint + (b.Midpoint - a.Midpoint) * k,
        Intensity = a.Intensity + (b.Intensity - a.Intensity) * k,
    };

    protected override void OnLateUpdate()
    {
        if (animateBackground) SetShaderValues();
    }

    /// <summary>Hands the sky values to the sky material, with the level's up so that the gradient turns with it.</summary>
    void SetShaderValues()
    {
        if (_skyboxMaterial is not { } sky || !Application.IsRunning || SkyGradients.Length == 0) return;
        sky.SetColor("_Top", _gradient.Top);
        sky.SetColor("_Bottom", _gradient.Bottom);
        sky.SetFloat("_Inset", _gradient.Inset);
        sky.SetFloat("_Outset", _gradient.Outset);
        sky.SetFloat("_Midpoint", _gradient.Midpoint);
        sky.SetFloat("_Intensity", _gradient.Intensity);
        var up = Transform.Up;
        sky.SetVector("_UpVector", new Vector4(up.X, up.Y, up.Z, 0f));
    }
}
