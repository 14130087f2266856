namespace Orvo.Bench;

/// <summary>
/// What each frame cost, kept in arrays made up front so that recording a frame allocates nothing: the engine's
/// part, the swap, and the bytes the main thread allocated since the frame before.
/// </summary>
sealed class FrameLog
{
    const int kCapacity = 1 << 16;

    readonly double[] mEngine = new double[kCapacity];
    readonly double[] mSwap = new double[kCapacity];
    readonly long[] mAllocated = new long[kCapacity];
    long mLastAllocated = GC.GetAllocatedBytesForCurrentThread();

    public int Count { get; private set; }

    public void Record(double engine, double swap)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var i = Count % kCapacity;
        (mEngine[i], mSwap[i], mAllocated[i]) = (engine, swap, allocated - mLastAllocated);
        mLastAllocated = allocated;
        Count++;
    }

    /// <summary>The frames from <paramref name="start"/> (a <see cref="Count"/> taken earlier) to now.</summary>
    public Window Since(int start) => new(this, start, Count);

    public sealed record Window(FrameLog Log, int Start, int End)
    {
        public int Frames => End - Start;

        public double[] Milliseconds => Select(i => (Log.mEngine[i] + Log.mSwap[i]) * 1000d);

        public double[] EngineMilliseconds => Select(i => Log.mEngine[i] * 1000d);

        public double[] SwapMilliseconds => Select(i => Log.mSwap[i] * 1000d);

        public double[] Allocated => Select(i => (double)Log.mAllocated[i]);

        double[] Select(Func<int, double> value) => [.. Enumerable.Range(Start, End - Start).Select(i => value(i % kCapacity))];
    }
}
