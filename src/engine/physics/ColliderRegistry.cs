namespace Vantor.Engine;

/// <summary>
/// The live colliders, in creation order, so that queries walk them without touching the rest of the world and
/// colliders at equal distances always come back in the same order.
/// </summary>
static class ColliderRegistry
{
    static readonly List<Collider> sLive = [];

    public static List<Collider> Live => sLive;

    public static void Add(Collider collider)
    {
        if (collider.IsRegistered) return;
        collider.IsRegistered = true;
        sLive.Insert(IndexAfter(collider.Id), collider);
    }

    public static void Remove(Collider collider)
    {
        if (!collider.IsRegistered) return;
        collider.IsRegistered = false;
        sLive.Remove(collider);
    }

    /// <summary>Where a collider of this id goes: nearly always at the end, as colliders mostly go live once.</summary>
    static int IndexAfter(long id)
    {
        int low = 0, high = sLive.Count;
        while (low < high)
        {
            var mid = (low + high) >>> 1;
            if (sLive[mid].Id < id) low = mid + 1;
            else high = mid;
        }

        return low;
    }

    // A fresh engine drops the old world without disabling anything, so the list is cleared here.
    [OnEngineStart]
    static void Reset()
    {
        foreach (var collider in sLive) collider.IsRegistered = false;
        sLive.Clear();
    }
}
