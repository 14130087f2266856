using System.Collections;

namespace Vantor.Engine;

/// <summary>
/// A frame-stepped routine: an iterator whose yields say how long to wait. It belongs to a component and ends
/// with it. Yield null for the next frame, a <see cref="Wait"/>, another routine or iterator to run it to its end,
/// or anything that implements <see cref="IAwaitable"/>.
/// </summary>
public sealed class Routine : IAwaitable
{
    readonly Stack<IEnumerator> mStack = new();
    IAwaitable? mWaiting;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        mStack.Push(body);
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal bool AtEndOfFrame { get; private set; }

    bool IAwaitable.IsComplete => !IsRunning;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        mStack.Clear();
        mWaiting = null;
    }

    /// <summary>True when the routine may take its next step in this phase of the frame.</summary>
    internal bool Ready(bool endOfFrame)
    {
        if (!IsRunning) return false;
        if (AtEndOfFrame) return endOfFrame;
        if (endOfFrame) return false;
        return mWaiting is null || mWaiting.IsComplete;
    }

    /// <summary>Runs until the next wait that is not already over, or to the end.</summary>
    internal void Step()
    {
        mWaiting = null;
        AtEndOfFrame = false;
        while (IsRunning && mStack.Count > 0)
        {
            var top = mStack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Routine on {Owner}");
                Stop();
                return;
            }

            if (!IsRunning) return;
            if (!more)
            {
                mStack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case null:
                    return;
                case Wait.EndOfFrameMarker:
                    AtEndOfFrame = true;
                    return;
                case IEnumerator nested:
                    mStack.Push(nested);
                    continue;
                case IAwaitable awaitable when awaitable.IsComplete:
                    // A wait that is over already still yields the frame, as waits always do.
                    mWaiting = awaitable;
                    return;
                case IAwaitable awaitable:
                    mWaiting = awaitable;
                    return;
                default:
                    return;
            }
        }

        IsRunning = false;
    }
}

/// <summary>Something a routine can wait for.</summary>
public interface IAwaitable
{
    bool IsComplete { get; }
}

/// <summary>The waits a routine can yield.</summary>
public static class Wait
{
    /// <summary>Waits this many seconds of scaled time.</summary>
    public static IAwaitable Seconds(float seconds) => new Until(Time.Elapsed + seconds, scaled: true);

    /// <summary>Waits this many seconds of unscaled time; runs on while the time scale is 0.</summary>
    public static IAwaitable RealSeconds(float seconds) => new Until(Time.UnscaledElapsed + seconds, scaled: false);

    public static IAwaitable For(Func<bool> condition) => new Condition(condition);

    /// <summary>Resumes after this frame has been drawn.</summary>
    public static object EndOfFrame { get; } = new EndOfFrameMarker();

    internal sealed class EndOfFrameMarker;

    sealed class Until(double deadline, bool scaled) : IAwaitable
    {
        public bool IsComplete => (scaled ? Time.Elapsed : Time.UnscaledElapsed) >= deadline - 1e-9;
    }

    sealed class Condition(Func<bool> condition) : IAwaitable
    {
        public bool IsComplete => condition();
    }
}

/// <summary>Steps every running routine, in the order they were started.</summary>
static class Routines
{
    static readonly List<Routine> sRunning = [];
    static Routine[] sSnapshot = [];

    public static void Reset() => sRunning.Clear();

    public static int Running => sRunning.Count(static r => r.IsRunning);

    public static Routine Start(Component owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(owner, body);
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"A routine can't start on {owner}: it is inactive or destroyed.");
            routine.Stop();
            return routine;
        }

        sRunning.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var r in sRunning)
        {
            if (r.Owner == owner) r.Stop();
        }
    }

    /// <summary>One pass: the main routine phase, or the end-of-frame phase.</summary>
    public static void Step(bool endOfFrame)
    {
        var count = sRunning.Count;
        if (sSnapshot.Length < count) sSnapshot = new Routine[Math.Max(count, sSnapshot.Length * 2)];
        sRunning.CopyTo(sSnapshot);
        for (var i = 0; i < count; i++)
        {
            var routine = sSnapshot[i];
            if (routine.Owner.IsDestroyed) routine.Stop();
            else if (routine.Ready(endOfFrame)) routine.Step();
            sSnapshot[i] = null!;
        }

        sRunning.RemoveAll(static r => !r.IsRunning);
    }
}
