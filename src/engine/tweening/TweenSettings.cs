namespace Vantor.Engine.Tweening;

/// <summary>
/// Chainable settings for any tween; each returns the tween itself, typed as it was. Timing (delay, loops) is set
/// before a tween joins a sequence or starts; callbacks may be added at any time and add to those set before.
/// </summary>
public static class TweenSettings
{
    /// <summary>The shape of progress. The default is <see cref="Ease.OutQuad"/> for tweens, linear for sequences.</summary>
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.mEase = ease;
        tween.mCurve = null;
        return tween;
    }

    /// <summary>An ease with its overshoot (Back: how far; Flash: how many flashes) and period (Flash: decay).</summary>
    public static T SetEase<T>(this T tween, Ease ease, float overshoot, float period = 0f) where T : Tween
    {
        tween.SetEase(ease);
        tween.mOvershoot = overshoot;
        tween.mPeriod = period;
        return tween;
    }

    /// <summary>Eases by a curve read over time 0 to 1.</summary>
    public static T SetEase<T>(this T tween, AnimationCurve curve) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(curve);
        tween.mCurve = curve;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        RequireUnplaced(tween);
        tween.mDelay = Math.Max(0f, seconds);
        return tween;
    }

    /// <summary>How many times to play, −1 for ever, and what happens between plays.</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType type = LoopType.Restart) where T : Tween
    {
        RequireUnplaced(tween);
        tween.mLoops = count < 0 ? -1 : Math.Max(1, count);
        tween.mLoopType = type;
        return tween;
    }

    /// <summary>Runs on real time, on through a time scale of 0, as pause menus need.</summary>
    public static T SetUnscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.mUnscaled = unscaled;
        return tween;
    }

    /// <summary>Reads the target as an offset from the start value.</summary>
    public static Tween<TValue> SetRelative<TValue>(this Tween<TValue> tween, bool relative = true) where TValue : struct
    {
        if (tween.HasStarted) throw new InvalidOperationException("A tween's target is fixed once it has started.");
        tween.Relative = relative;
        return tween;
    }

    /// <summary>Ties the tween's life to an object: once that is destroyed the tween dies without any callback.</summary>
    public static T SetOwner<T>(this T tween, SceneObject owner) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(owner);
        tween.mOwner = owner;
        return tween;
    }

    /// <inheritdoc cref="SetOwner{T}(T, SceneObject)"/>
    public static T SetOwner<T>(this T tween, Component owner) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(owner);
        tween.mOwner = owner;
        return tween;
    }

    /// <summary>What the tween animates, for <see cref="Tweens.Kill"/>; it does not keep the tween alive or end it.</summary>
    public static T SetTarget<T>(this T tween, object target) where T : Tween
    {
        tween.mTarget = target;
        return tween;
    }

    public static T Paused<T>(this T tween) where T : Tween
    {
        tween.Pause();
        return tween;
    }

    /// <summary>When the tween begins to play, after its delay.</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.mOnStart += callback;
        return tween;
    }

    /// <summary>After every step that moved the tween.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.mOnUpdate += callback;
        return tween;
    }

    /// <summary>At the end of every loop, the last one included.</summary>
    public static T OnStepComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.mOnStepComplete += callback;
        return tween;
    }

    /// <summary>When the last loop ends, or on <see cref="Tween.Complete"/>; never for a killed tween.</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.mOnComplete += callback;
        return tween;
    }

    /// <summary>
    /// Once, when the tween leaves play for good: after OnComplete when it completes, or when it is killed. A
    /// tween inside a sequence leaves with its sequence. A tween whose owner is destroyed leaves silently.
    /// </summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween.mOnKill += callback;
        return tween;
    }

    static void RequireUnplaced(Tween tween)
    {
        if (tween.mParent is not null || tween.HasStarted) throw new InvalidOperationException("A tween's timing is fixed once it is in a sequence or has started.");
    }
}
