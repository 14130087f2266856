using Vantor.Engine;

namespace Vantor.Orvo.Integration.Local;

/// <summary>
/// Runs the local service's disk work on one worker, in the order asked, and hands each answer back to the main
/// thread on a frame after the one that asked, as an online service would. The frame never waits for the disk.
/// </summary>
/// <remarks>
/// The answers wait in a plain queue under a lock rather than a concurrent queue: looking at the next answer before
/// taking it pins a concurrent queue's segment, and every answer taken from it stays referenced with all it holds
/// (an upload's picture of the screen, the archive's bytes) until the segment fills.
/// </remarks>
public sealed class AnswerPump
{
    readonly Queue<(long Frame, Action Answer)> mReady = new();
    readonly Lock mReadyLock = new();
    readonly Lock mChainLock = new();
    Task mChain = Task.CompletedTask;
    int mPending;

    /// <summary>True while no work runs and no answer waits.</summary>
    public bool Idle => Volatile.Read(ref mPending) == 0;

    /// <summary>Does the work on the worker, then gives its result to the answer on the main thread.</summary>
    public void Run<T>(Func<T> work, Action<T> answer)
    {
        var asked = Time.FrameCount;
        Interlocked.Increment(ref mPending);
        EnsureDriver();
        lock (mChainLock)
        {
            mChain = mChain.ContinueWith(_ =>
            {
                var result = work();
                Enqueue(asked, () => answer(result));
            }, TaskScheduler.Default);
        }
    }

    /// <summary>An answer that needs no disk, still given on a later frame.</summary>
    public void Answer(Action answer)
    {
        Interlocked.Increment(ref mPending);
        EnsureDriver();
        Enqueue(Time.FrameCount, answer);
    }

    /// <summary>Gives every answer that is due; called once a frame.</summary>
    public void Deliver()
    {
        // An answer asked for while these are given carries this frame's number, and so waits for the next.
        while (TakeDue() is { } answer)
        {
            Interlocked.Decrement(ref mPending);
            answer();
        }
    }

    void Enqueue(long frame, Action answer)
    {
        lock (mReadyLock) mReady.Enqueue((frame, answer));
    }

    /// <summary>The next answer if it was asked for before this frame; taken out of the queue, which keeps no reference to it.</summary>
    Action? TakeDue()
    {
        lock (mReadyLock)
        {
            if (!mReady.TryPeek(out var next) || next.Frame >= Time.FrameCount) return null;
            mReady.Dequeue();
            return next.Answer;
        }
    }

    /// <summary>Waits for the worker; for the end of the run, when the last writes must reach the disk.</summary>
    public void Flush()
    {
        Task chain;
        lock (mChainLock) chain = mChain;
        chain.Wait();
    }

    void EnsureDriver() => AnswerDriver.Register(this);
}

/// <summary>The component that delivers the local service's answers each frame.</summary>
public sealed class AnswerDriver : Component
{
    static AnswerDriver? sInstance;

    readonly List<AnswerPump> mPumps = [];
    readonly Snapshot<AnswerPump> mSnapshot = new();

    [OnEngineStart]
    static void Restart() => sInstance = null;

    public static void Register(AnswerPump pump)
    {
        if (SceneObject.Alive(sInstance) is null)
        {
            if (Application.Host is null) return;
            var o = new SceneObject("Game service answers");
            o.MakePersistent();
            sInstance = o.Add<AnswerDriver>();
        }

        if (!sInstance!.mPumps.Contains(pump)) sInstance.mPumps.Add(pump);
    }

    protected override void OnUpdate()
    {
        // A snapshot, since an answer may register another pump.
        foreach (var pump in mSnapshot.Of(mPumps)) pump.Deliver();
    }

    protected override void OnQuit()
    {
        foreach (var pump in mPumps) pump.Flush();
    }
}
