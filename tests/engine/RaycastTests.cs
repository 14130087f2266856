/*
 * Casts rays at boxes and triangle meshes and checks which colliders are reported, at what
 * distance and in what order. Each test places its own shapes through helpers inherited from the
 * physics test base, then queries the static Physics class for one hit, for all hits or into a
 * caller's buffer. The shapes are one unit deep, so a box centred at depth 5 is hit at 4.5. The
 * later tests change a layer, hide a collider or destroy it, and expect the next query to follow.
 */
using System.Numerics;

namespace Vantor.Engine.Tests;

public sealed class RaycastTests : PhysicsTest
{
    /// <summary>
    /// The columns are origin, direction, maximum distance, expected name and expected distance. A
    /// limit of 4 stops short of the near face at 4.5, and a ray starting at y = 2 passes over
    /// everything, so both of those rows expect a miss.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 1, float.PositiveInfinity, "near", 4.5f)]
    [InlineData(0, 0, 7, 0, 0, 1, float.PositiveInfinity, "far", 2.5f)]
    [InlineData(0, 0, 12, 0, 0, 1, float.PositiveInfinity, "cube", 2.5f)]
    [InlineData(0, 0, 20, 0, 0, -1, float.PositiveInfinity, "cube", 4.5f)]
    [InlineData(0, 0, 0, 0, 0, 1, 4f, null, 0f)]
    [InlineData(0, 2, 0, 0, 0, 1, float.PositiveInfinity, null, 0f)]
    // Starts inside "near", so only "side" is seen.
    [InlineData(0, 0, 5, 1, 0, 0, float.PositiveInfinity, "side", 2.5f)]
    public void The_first_hit_is_the_nearest_collider_on_the_ray(float ox, float oy, float oz, float dx, float dy, float dz, float maxDistance, string? expected, float distance)
    {
        // Made farthest first, so that creation order is not distance order.
        MeshShape("cube", Cube(), V(0, 0, 15));
        Box("far", V(0, 0, 10));
        Box("near", V(0, 0, 5));
        Box("side", V(3, 0, 5));
        var ray = new Ray(V(ox, oy, oz), V(dx, dy, dz));

        var found = Physics.Raycast(ray, out var hit, maxDistance);

        Assert.Equal(expected is not null, found);
        if (!found) return;
        Assert.Equal(expected, hit.SceneObject.Name);
        Near(distance, hit.Distance);
        Near(ray.GetPoint(distance), hit.Point);
        // These rays run along an axis and meet each face squarely, so the normal is the ray
        // direction reversed.
        Near(-ray.Direction, hit.Normal);
    }

    [Fact]
    public void Raycast_all_gives_each_collider_once_nearest_first()
    {
        // Two panes facing the ray at depths 3 and 6, and one at depth 1 facing away.
        var panes = Quads((V(0, 0, 3), -Vector3.UnitZ), (V(0, 0, 6), -Vector3.UnitZ), (V(0, 0, 1), Vector3.UnitZ));
        // Created out of depth order, so the expected order can only come from sorting. The mesh
        // counts once, at its pane at depth 3, although the ray also crosses the one at 6; the
        // pane at 1 shows its back and is passed over.
        Box("b", V(0, 0, 8));
        MeshShape("panes", panes, Vector3.Zero);
        Box("a", V(0, 0, 4.5f));

        var hits = Physics.RaycastAll(new Ray(V(0.1f, 0.2f, 0), Vector3.UnitZ));

        Assert.Equal("panes,a,b", Names(hits));
        Assert.Equal([3f, 4f, 7.5f], hits.Select(h => MathF.Round(h.Distance, 4)));
        // The nearest pane is the first quad of the mesh, made of triangles 0 and 1. A box has no
        // triangles and reports -1.
        Assert.InRange(hits[0].TriangleIndex, 0, 1);
        Assert.Equal(-1, hits[1].TriangleIndex);
    }

    [Theory]
    [InlineData(1, "z3")]
    [InlineData(2, "z3,z6")]
    [InlineData(4, "z3,z6,z9")]
    public void A_full_buffer_keeps_the_nearest_hits(int size, string expected)
    {
        // The farthest box comes first, so a buffer that kept whatever it found first would fail:
        // with two slots the result must be z3 and z6.
        Box("z9", V(0, 0, 9));
        Box("z6", V(0, 0, 6));
        Box("z3", V(0, 0, 3));
        var results = new RaycastHit[size];

        var count = Physics.RaycastNonAlloc(new Ray(Vector3.Zero, Vector3.UnitZ), results);

        Assert.Equal(expected, Names(results.Take(count)));
        // With four slots and three hits, the slot beyond the returned count must hold no
        // collider.
        Assert.All(results.Skip(count), r => Assert.Null(r.Collider));
    }

    [Fact]
    public void Casting_into_a_buffer_allocates_nothing_even_while_shapes_move()
    {
        var mover = MeshShape("mesh", Cube(), V(0, 0, 4));
        Box("box", V(0, 0, 8));
        var results = new RaycastHit[4];
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        // Both buffer queries run once before the measurement, so that what they allocate on first
        // use isn't counted.
        Physics.RaycastNonAlloc(ray, results);
        Physics.SphereCastNonAlloc(ray, 0.2f, results);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var total = 0;
        for (var i = 0; i < 100; i++)
        {
            // The mesh moves before each round of queries, from depth 4 to 4.99, and stays clear
            // of the box at 8. Each round then adds 2 + 2 + 1 hits, which makes 500 over 100
            // rounds.
            mover.Transform.Position = V(0, 0, 4 + i * 0.01f);
            total += Physics.RaycastNonAlloc(ray, results) + Physics.SphereCastNonAlloc(ray, 0.2f, results);
            total += Physics.Raycast(ray, out _) ? 1 : 0;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(500, total);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    [InlineData(2, 2)]
    [InlineData(5, 5)]
    [InlineData(5, 4)]
    [InlineData(31, 31)]
    public void Layer_masks_filter_by_bit(int layer, int maskLayer)
    {
        var box = Box("box", V(0, 0, 5));
        box.SceneObject.Layer = layer;
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        // The box is seen only if the mask holds its layer's bit, so layer 1 is missed by 1 << 2.
        // Layer 31 is the sign bit, where the mask is a negative number.
        Assert.Equal(layer == maskLayer, Physics.Raycast(ray, 10f, 1 << maskLayer));
        Assert.Equal(layer != Physics.IgnoreRaycastLayer, Physics.Raycast(ray));
    }

    [Fact]
    public void A_layer_change_counts_for_the_next_query()
    {
        var box = Box("box", V(0, 0, 5));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        // Querying before the change matters: a layer remembered from this first query would make
        // the next one hit wrongly.
        Assert.True(Physics.Raycast(ray));

        box.SceneObject.Layer = Physics.IgnoreRaycastLayer;
        Assert.False(Physics.Raycast(ray));
        Assert.True(Physics.Raycast(ray, 10f, Physics.AllLayers));
    }

    [Theory]
    [InlineData("object inactive")]
    [InlineData("parent inactive")]
    [InlineData("collider disabled")]
    public void Hidden_colliders_are_not_hit_until_shown_again(string how)
    {
        var parent = new SceneObject("parent");
        var box = Box("box", V(0, 0, 5));
        box.Transform.SetParent(parent.Transform);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        Action<bool> show = how switch
        {
            "object inactive" => on => box.SceneObject.SetActive(on),
            "parent inactive" => on => parent.SetActive(on),
            _ => on => box.Enabled = on,
        };

        show(false);
        Assert.False(Physics.Raycast(ray));
        Assert.Empty(Physics.RaycastAll(ray));
        // Asking the collider directly must miss as well, not only the queries over the whole
        // scene.
        Assert.False(box.Raycast(ray, out _));

        show(true);
        Assert.True(Physics.Raycast(ray));
    }

    [Fact]
    public void A_destroyed_collider_is_not_hit()
    {
        var doomed = Box("doomed", V(0, 0, 5));
        Box("behind", V(0, 0, 9));
        SceneObject.Destroy(doomed.SceneObject);
        // Lets a frame pass so that the destruction has been carried out before the ray is cast.
        Host.Step();

        Assert.True(Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var hit));
        Assert.Equal("behind", hit.SceneObject.Name);
    }
}
