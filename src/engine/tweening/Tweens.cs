namespace Vantor.Engine.Tweening;

/// <summary>
/// Steps every playing tween once a frame, after the routines, by scaled time or, for unscaled tweens, real
/// time. Tweens inside a sequence are stepped by their sequence only.
/// </summary>
public static class Tweens
{
    static readonly List<Tween> sTweens = [];
    static readonly Predicate<Tween> sLeft = HasLeft;
    static Tween[] sSnapshot = [];

    /// <summary>Tweens alive outside any sequence, paused ones included; a leak shows as a count that grows.</summary>
    public static int Count
    {
        get
        {
            var count = 0;
            foreach (var t in sTweens)
            {
                if (t.IsActive && t.mParent is null) count++;
            }

            return count;
        }
    }

    internal static void Reset()
    {
        sTweens.Clear();
        Array.Clear(sSnapshot);
    }

    internal static void Register(Tween tween)
    {
        if (tween.mListed) return;
        tween.mListed = true;
        sTweens.Add(tween);
    }

    internal static void Step()
    {
        // A snapshot, so that tweens made or killed by callbacks do not shift the walk; new ones start next frame.
        var count = sTweens.Count;
        if (sSnapshot.Length < count) sSnapshot = new Tween[Math.Max(count, sSnapshot.Length * 2)];
        sTweens.CopyTo(sSnapshot);
        var scaled = Time.DeltaTime;
        var unscaled = Time.UnscaledDeltaTime;
        for (var i = 0; i < count; i++)
        {
            var tween = sSnapshot[i];
            sSnapshot[i] = null!;
            if (tween.mParent is not null || !tween.IsActive) continue;
            try
            {
                tween.Step(tween.mUnscaled ? unscaled : scaled);
            }
            catch (Exception e)
            {
                // A getter or setter that throws would throw every frame: the tween ends here.
                Log.Exception(e, $"Tween on {tween.Target ?? tween.GetType().Name}");
                tween.Finish(TweenState.Killed, silent: true);
            }
        }

        sTweens.RemoveAll(sLeft);
    }

    static bool HasLeft(Tween tween)
    {
        tween.mListed = tween.IsActive && tween.mParent is null;
        return !tween.mListed;
    }

    /// <summary>Kills every tween whose target or owner is the given object, inside sequences too.</summary>
    public static int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        var killed = 0;
        // By index: callbacks may add tweens, which land past the count taken here.
        for (int i = 0, count = sTweens.Count; i < count; i++)
        {
            var tween = sTweens[i];
            if (tween.mParent is null && tween.IsActive) killed += tween.KillMatching(target, complete);
        }

        return killed;
    }
}
