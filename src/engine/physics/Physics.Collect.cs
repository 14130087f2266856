namespace Vantor.Engine;

public static partial class Physics
{
    // Room for every live collider's hit, so that the queries that return arrays sort in place before copying.
    static RaycastHit[] sScratch = [];

    static bool Accepts(Collider collider, int layerMask)
    {
        var layer = collider.SceneObject.Layer;
        return collider.IsLive && (uint)layer < 32u && (layerMask & (1 << layer)) != 0;
    }

    static bool First(in Ray ray, float radius, bool sphere, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        if (!(maxDistance >= 0f)) return false;
        var found = false;
        var limit = maxDistance;
        var inverse = Shapes.Inverse(ray.Direction);
        radius = MathF.Max(radius, 0f);
        foreach (var collider in ColliderRegistry.Live)
        {
            if (!Accepts(collider, layerMask) || !collider.Cast(ray, inverse, radius, sphere, limit, out var candidate)) continue;
            // Strictly nearer only, so that of equal hits the earlier collider wins.
            if (found && !(candidate.Distance < hit.Distance)) continue;
            hit = candidate;
            limit = candidate.Distance;
            found = true;
        }

        return found;
    }

    static RaycastHit[] All(in Ray ray, float radius, bool sphere, float maxDistance, int layerMask)
    {
        if (sScratch.Length < ColliderRegistry.Live.Count) sScratch = new RaycastHit[Math.Max(ColliderRegistry.Live.Count, sScratch.Length * 2)];
        var count = Collect(ray, radius, sphere, maxDistance, layerMask, sScratch);
        var hits = sScratch.AsSpan(0, count).ToArray();
        // The scratch holds no colliders past the query, so that none is kept alive by it.
        sScratch.AsSpan(0, count).Clear();
        return hits;
    }

    static int Collect(in Ray ray, float radius, bool sphere, float maxDistance, int layerMask, RaycastHit[] results)
    {
        var capacity = results.Length;
        if (capacity == 0 || !(maxDistance >= 0f)) return 0;
        var count = 0;
        var limit = maxDistance;
        var inverse = Shapes.Inverse(ray.Direction);
        radius = MathF.Max(radius, 0f);
        foreach (var collider in ColliderRegistry.Live)
        {
            if (!Accepts(collider, layerMask) || !collider.Cast(ray, inverse, radius, sphere, limit, out var hit)) continue;
            count = Insert(results, count, hit);
            // Once full, only a hit nearer than the farthest kept can get in.
            if (count == capacity) limit = results[count - 1].Distance;
        }

        return count;
    }

    /// <summary>Puts the hit in its place among the first count, after any at the same distance; a full buffer drops its farthest.</summary>
    static int Insert(RaycastHit[] results, int count, in RaycastHit hit)
    {
        var at = count;
        while (at > 0 && results[at - 1].Distance > hit.Distance) at--;
        if (at == results.Length) return count;
        var last = Math.Min(count, results.Length - 1);
        for (var i = last; i > at; i--) results[i] = results[i - 1];
        results[at] = hit;
        return Math.Min(count + 1, results.Length);
    }
}
