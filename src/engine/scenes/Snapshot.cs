namespace Vantor.Engine;

/// <summary>
/// A list's items copied into a buffer kept from frame to frame, for a walk that the items themselves may change:
/// one that adds to the list or removes from it does not shift the walk, and no array is made each frame. The walk
/// lets go of each item as it hands it out, so the buffer holds nothing between walks.
/// </summary>
public sealed class Snapshot<T> where T : class
{
    T[] mItems = [];

    /// <summary>The list as it stands now, to walk once with foreach.</summary>
    public Walk Of(List<T> list)
    {
        var count = list.Count;
        if (mItems.Length < count) mItems = new T[Math.Max(count, mItems.Length * 2)];
        list.CopyTo(mItems);
        return new Walk(mItems, count);
    }

    public struct Walk(T[] items, int count)
    {
        int mNext;

        public T Current { get; private set; } = null!;

        public readonly Walk GetEnumerator() => this;

        public bool MoveNext()
        {
            if (mNext >= count) return false;
            Current = items[mNext];
            items[mNext++] = null!;
            return true;
        }
    }
}
