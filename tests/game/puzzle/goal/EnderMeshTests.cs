/*
 * Checks the mesh generated for the outline of a goal made of grid cells: its quad counts, the
 * depth and fading of its corner walls, its winding and its texture marks. The geometry tests pass
 * cells to Outline.Of, which runs the generator with depth 1 and edge width 0.1 and reads the
 * result back as quads of four consecutive vertices, so they depend on that vertex order. Later
 * tests cover the FaceShape bit set and the mesh of a loaded level.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Level.EnderMesh;
using static Vantor.Orvo.Level.EnderMesh.EnderMeshGenerator;

namespace Orvo.Tests.Puzzle.Goal;

public sealed class EnderMeshTests
{
    /// <summary>
    /// Z of the front plane for cells in layer 0, half a unit before the cell's centre. With the
    /// depth of 1 set in Outline.Options, full walls end at 0.5.
    /// </summary>
    const float kFront = -0.5f;

    static (int, int, int)[] Flat(params (int X, int Y)[] cells) => [.. cells.Select(c => (c.X, c.Y, 0))];

    /// <summary>
    /// Expected quad counts by layout. The L adds up as 8 bars of 4, 5 outer corners of 6, 6
    /// corners that a bar runs through at 4, and the inner corner's 2 squares and 2 walls: 32 + 30
    /// + 24 + 4 = 90. Default gives that inner corner two walls more, hence 92.
    /// </summary>
    public static TheoryData<string, CornerLegMode, (int, int, int)[], int> Counts => new()
    {
        // Four bars of four quads, four outer corners of two squares and four leg walls.
        { "one cell", CornerLegMode.All, Flat((0, 0)), 40 },
        // No bar on the shared side; three bars, two legged corners and two corners that a bar runs through, a cell.
        { "two side by side", CornerLegMode.All, Flat((0, 0), (1, 0)), 64 },
        // The inner corner keeps its squares and the two walls toward the goal; Default keeps all four walls.
        { "an L", CornerLegMode.All, Flat((0, 0), (1, 0), (0, 1)), 90 },
        { "an L with full legs", CornerLegMode.Default, Flat((0, 0), (1, 0), (0, 1)), 92 },
        // Each layer has its own outline.
        { "two layers", CornerLegMode.All, [(0, 0, 0), (2, 0, 1)], 80 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void An_outline_has_four_vertices_and_six_indices_a_quad(string layout, CornerLegMode mode, (int, int, int)[] cells, int quads)
    {
        var mesh = Outline.Of(mode, cells).Mesh;
        Assert.True(quads * 4 == mesh.VertexCount, layout);
        Assert.Equal(quads * 6, mesh.Triangles.Length);
        Assert.Equal(mesh.VertexCount, mesh.Normals.Length);
        Assert.Equal(mesh.VertexCount, mesh.Uv3.Length);
        Assert.Equal("LevelEnder", mesh.Name);
    }

    [Fact]
    public void One_cell_has_outer_legs_from_the_front_and_inner_ones_behind_the_bars_all_fading_out()
    {
        var outline = Outline.Of((0, 0));
        foreach (var corner in (Vector2[])[new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)])
        {
            var legs = outline.Legs(Vector2.Zero, corner);
            Assert.Equal(4, legs.Count);
            foreach (var leg in legs)
            {
                // An inner wall faces into the cell, against the corner's direction.
                var inner = Vector2.Dot(new Vector2(leg.Normal.X, leg.Normal.Y), corner) < 0f;
                // Outer walls start at the front, -0.5, and inner ones an edge width deeper, at
                // -0.4.
                Assert.Equal(kFront + (inner ? Outline.kWidth : 0f), leg.MinZ, 5);
                Assert.Equal(kFront + 1f, leg.MaxZ, 5);
                Assert.True(leg.Fades);
                Assert.Equal(Vector2.Zero, leg.Middle);
            }
        }
    }

    /// <summary>
    /// Start and End are depths behind kFront: 0 to 0.1 is a wall from -0.5 to -0.4, only as deep
    /// as the edge is wide. In these rows the cut walls stay opaque and those that run to depth 1
    /// fade. The stair's corner at (1.5, 1.5) is cut under All but stays whole under
    /// EliminateConcaveCorners.
    /// </summary>
    public static TheoryData<string, CornerLegMode, (int, int, int)[], Vector2, Vector2, (Vector3 Normal, float Start, float End, bool Fades)[]> Corners => new()
    {
        // The L's inner corner at the top right of cell (0, 0).
        { "L, cut", CornerLegMode.All, Flat((0, 0), (1, 0), (0, 1)), Vector2.Zero, new(0.5f, 0.5f), [(-Vector3.UnitX, 0f, 0.1f, false), (-Vector3.UnitY, 0f, 0.1f, false)] },
        { "L, full", CornerLegMode.Default, Flat((0, 0), (1, 0), (0, 1)), Vector2.Zero, new(0.5f, 0.5f), [(-Vector3.UnitX, 0f, 1f, true), (-Vector3.UnitY, 0f, 1f, true), (Vector3.UnitX, 0.1f, 1f, true), (Vector3.UnitY, 0.1f, 1f, true)] },
        // A stair's outer corner that lies on neither side of the bounding rectangle meeting there.
        { "stair, cut", CornerLegMode.All, Flat((0, 0), (1, 0), (2, 0), (0, 1), (1, 1), (0, 2)), Vector2.One, new(1.5f, 1.5f), [(Vector3.UnitX, 0f, 0.1f, false), (Vector3.UnitY, 0f, 0.1f, false)] },
        { "stair, full", CornerLegMode.EliminateConcaveCorners, Flat((0, 0), (1, 0), (2, 0), (0, 1), (1, 1), (0, 2)), Vector2.One, new(1.5f, 1.5f), [(-Vector3.UnitX, 0.1f, 1f, true), (-Vector3.UnitY, 0.1f, 1f, true), (Vector3.UnitX, 0f, 1f, true), (Vector3.UnitY, 0f, 1f, true)] },
    };

    [Theory]
    [MemberData(nameof(Corners))]
    public void A_corner_s_legs_are_cut_by_its_mode(string layout, CornerLegMode mode, (int, int, int)[] cells, Vector2 cell, Vector2 corner, (Vector3 Normal, float Start, float End, bool Fades)[] walls)
    {
        var legs = Outline.Of(mode, cells).Legs(cell, corner);
        // The count comes first: the loop looks only for the expected normals, so a surplus wall
        // with another normal would slip past it.
        Assert.True(walls.Length == legs.Count, $"{layout}: {legs.Count} walls");
        foreach (var (normal, start, end, fades) in walls)
        {
            var leg = Assert.Single(legs, l => l.Normal == normal);
            Assert.Equal(kFront + start, leg.MinZ, 5);
            Assert.Equal(kFront + end, leg.MaxZ, 5);
            Assert.Equal(fades, leg.Fades);
            // Solid is more than the opposite of Fades: it needs alpha 1 and zero second UVs at
            // all four vertices, so a half-faded wall is neither.
            Assert.Equal(!fades, leg.Solid);
        }
    }

    [Fact]
    public void Legs_on_one_side_of_the_layer_s_rectangle_say_which_side()
    {
        // A T: the top cell's upper corners lie on the rectangle's top only, the bar's outer ends on its sides only.
        var outline = Outline.Of((0, 0), (1, 0), (2, 0), (1, 1));
        // The rectangle spans x from -0.5 to 2.5 and y from -0.5 to 1.5. The mark names an axis,
        // not a direction: left and right ends both carry UnitX. Corners missing here, at the
        // rectangle's own corners or inside it, expect the zero vector that GetValueOrDefault
        // returns.
        var middles = new Dictionary<Vector2, Vector2> { [new(0.5f, 1.5f)] = Vector2.UnitY, [new(1.5f, 1.5f)] = Vector2.UnitY, [new(-0.5f, 0.5f)] = Vector2.UnitX, [new(2.5f, 0.5f)] = Vector2.UnitX };
        var legs = outline.All.Where(q => q.IsLeg).ToList();
        Assert.NotEmpty(legs);
        foreach (var leg in legs)
        {
            // Snaps a wall's centre to the nearest half-integer, the corner it belongs to: 0.45
            // gives Round(-0.05) + 0.5 = 0.5. Halves are exact in floats, so the result works as a
            // dictionary key.
            var corner = new Vector2(MathF.Round(leg.CentreXY.X - 0.5f) + 0.5f, MathF.Round(leg.CentreXY.Y - 0.5f) + 0.5f);
            Assert.Equal(middles.GetValueOrDefault(corner), leg.Middle);
        }

        // Four legged corners of four walls each.
        Assert.Equal(16, legs.Count(l => l.Middle != Vector2.Zero));
    }

    [Fact]
    public void A_cell_surrounded_by_cells_adds_nothing_and_layers_have_their_own_rectangles()
    {
        var square = Outline.Of([.. from x in Enumerable.Range(-1, 3) from y in Enumerable.Range(-1, 3) select (x, y)]);
        Assert.DoesNotContain(square.All, q => MathF.Abs(q.CentreXY.X) < 0.4f && MathF.Abs(q.CentreXY.Y) < 0.4f);

        // Were the rectangle shared, the corners of each cell would lie on one side of it only.
        var layers = Outline.Of(CornerLegMode.All, (0, 0, 0), (2, 0, 1));
        Assert.All(layers.All.Where(q => q.IsLeg), q => Assert.Equal(Vector2.Zero, q.Middle));
        // Layer 0 reaches from -0.5 to 0.5 and layer 1 starts at 0.5, so this picks the first
        // cell's quads: the same 40 as for a cell alone.
        Assert.Equal(40, layers.All.Count(q => q.MinZ < 0.5f));
    }

    [Fact]
    public void Every_triangle_faces_the_way_its_quad_looks_and_the_front_faces_the_viewer()
    {
        foreach (var cells in (IEnumerable<(int, int, int)[]>)[Flat((0, 0)), Flat((0, 0), (1, 0), (0, 1)), Flat((0, 0), (1, 0), (2, 0), (1, 1))])
        {
            var mesh = Outline.Of(CornerLegMode.Default, cells).Mesh;
            var t = mesh.Triangles;
            for (var i = 0; i < t.Length; i += 3)
            {
                Vector3 a = mesh.Vertices[t[i]], b = mesh.Vertices[t[i + 1]], c = mesh.Vertices[t[i + 2]];
                // The engine's front is where cross(b - a, c - a) points: clockwise as seen from there.
                var facing = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                // With a at the origin, b at (0, 1, 0) and c at (1, 0, 0), the cross product is
                // (0, 0, -1), toward the viewer. The margin below 1 allows for rounding.
                Assert.True(Vector3.Dot(facing, mesh.Normals[t[i]]) > 0.999f, $"Triangle {i / 3} faces {facing}, its quad {mesh.Normals[t[i]]}.");
            }

            // Matching normals alone would pass a mesh with no front, so some vertex must lie on
            // the front plane and look toward negative Z.
            Assert.Contains(Enumerable.Range(0, mesh.VertexCount), k => mesh.Normals[k] == -Vector3.UnitZ && mesh.Vertices[k].Z == kFront);
        }
    }

    [Fact]
    public void Generating_twice_gives_the_same_mesh()
    {
        var first = Outline.Of((0, 0), (1, 0), (0, 1)).Mesh;
        var second = Outline.Of((0, 0), (1, 0), (0, 1)).Mesh;
        Assert.Equal(first.Vertices, second.Vertices);
        Assert.Equal(first.Triangles, second.Triangles);
        Assert.Equal(first.Colors, second.Colors);
        Assert.Equal(first.Uv, second.Uv);
    }

    /// <summary>
    /// Components are single bits in a ring: Next halves the bit and wraps from 1 to 128, Last
    /// doubles it and wraps from 128 to 1. The second and third rows cover the two wraps.
    /// </summary>
    [Theory]
    [InlineData(64, 32, 128)] // Left: Next TopLeft, Last BottomLeft.
    [InlineData(1, 128, 2)] // Bottom: Next BottomLeft, Last BottomRight.
    [InlineData(128, 64, 1)] // BottomLeft: Next Left, Last Bottom.
    public void A_component_steps_clockwise_to_next_and_counter_clockwise_to_last(byte shape, byte next, byte last)
    {
        var s = new FaceShape(shape);
        Assert.True(s.Next == next);
        Assert.True(last == s.Last);
    }

    [Fact]
    public void A_shape_draws_itself_and_spans_its_components_texture()
    {
        Assert.Equal("■■■|□□□|□□□", FaceShape.TopEdge.ToString());
        Assert.Equal("□□□|■□□|■■□", (FaceShape.Left | FaceShape.BottomLeft | FaceShape.Bottom).ToString());
        (FaceShape.Bottom | FaceShape.BottomLeft).GetComponentUV(out var uv0, out var uv1);
        Assert.Equal((Vector2.Zero, new Vector2(0.75f, 0.25f)), (uv0, uv1));
        default(FaceShape).GetComponentUV(out uv0, out uv1);
        // An empty shape gives an inverted span, with uv0 above uv1.
        Assert.Equal((Vector2.One, Vector2.Zero), (uv0, uv1));
        Assert.Equal(new Vector3(0.5f, -0.5f, 0f), FaceShape.BottomRight.RelativeOffset);
        Assert.Equal(Vector3.Zero, FaceShape.TopEdge.RelativeOffset);
        Assert.Equal("Not a three-dimensional array (Parameter 'array')", Assert.Throws<ArgumentException>(() => InBounds(new int[2, 2], 0, 0, 0)).Message);
    }

    [Fact]
    public void A_loaded_level_outlines_its_goal_in_the_goal_s_colour()
    {
        using var game = Play.Json("""{ "apo": 2, "cameraSize": 3, "colors": { "r": "#f2594b" }, "origin": [-1, 1], "layers": { "0": ["r..", "##."] }, "goals": [{ "color": "r", "facing": "+z", "cells": [[1, 1, 0]] }] }""");
        var ender = Assert.Single(game.Level.enders);
        var mesh = ender.Get<MeshFilter>()!.Mesh!;
        Assert.Equal((160, 240), (mesh.VertexCount, mesh.Triangles.Length));
        // Alpha is taken from the vertex itself because the walls fade out; only red, green and
        // blue must match.
        Assert.All(mesh.Colors, c => Assert.Equal(ender.color with { A = c.A }, c));
    }
}
