using System.Buffers;

namespace Vantor.Orvo.Scenes.Sounds;

/// <summary>
/// The scratch a note is made in, one block of frames at a time. A low bell or a pad's chord rings for seconds,
/// and a scratch as long as the note is a large array that the shared pool then keeps, one of each size on every
/// worker that ever made a sound; a block stays small, below the large-object heap.
/// </summary>
public static class NoteBlocks
{
    public const int kFrames = 16384;

    public static float[] Rent() => ArrayPool<float>.Shared.Rent(kFrames);

    public static void Return(float[] block) => ArrayPool<float>.Shared.Return(block);

    /// <summary>The part of the block that the frames from <paramref name="from"/> to <paramref name="frames"/> fill.</summary>
    public static Span<float> Part(float[] block, int from, int frames) => block.AsSpan(0, Math.Min(kFrames, frames - from));
}
