/*
 * Pins the results of the small helpers: modulo, limiting, curves, rotation comparison, a stack on
 * a linked list, name search and vertex merging. The tests call these helpers directly and need no
 * host or frames. Expected values are literals or follow from a symmetry, such as one ease curve
 * being the other turned half a turn.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Util;
using Vantor.Orvo.Util.ExtensionMethods;

namespace Orvo.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// The % operator takes the sign of the left operand, so -1 % 5 is -1 where Mod must give 4. A
    /// modulus of 0 returns x instead of throwing, and 3 with -4 gives 3 - 4 = -1.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, 4)]
    [InlineData(-5, 5, 0)]
    [InlineData(7, 5, 2)]
    [InlineData(-6, 5, 4)]
    [InlineData(-1, 4, 3)]
    [InlineData(4, 4, 0)]
    [InlineData(3, 0, 3)]
    [InlineData(3, -4, -1)]
    public void Mod_keeps_the_sign_of_the_modulus(int x, int m, int expected) => Assert.Equal(expected, Utils.Mod(x, m));

    /// <summary>
    /// The value keeps its sign and the constraint counts by size alone: -5 within 2 is -2, and 1
    /// within -3 stays 1.
    /// </summary>
    [Theory]
    [InlineData(-5f, 2f, -2f)]
    [InlineData(0f, 3f, 0f)]
    [InlineData(1f, -3f, 1f)]
    public void MinAbs_limits_the_magnitude(float value, float constraint, float expected) => Assert.Equal(expected, Utils.MinAbs(value, constraint));

    /// <summary>
    /// The last column mirrors the one before it: at 0.25 it is 1 - 0.4669 = 0.5331, using the
    /// value at 0.75. Times past 1 hold the end value.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.0481f, 0.5331f)]
    [InlineData(0.5f, 0.1924f, 0.8076f)]
    [InlineData(0.75f, 0.4669f, 0.9519f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1f, 1f, 1f)]
    [InlineData(1.3f, 1f, 1f)]
    public void The_ease_curves_have_their_shapes(float t, float easeIn, float easeOut)
    {
        Assert.Equal(easeIn, Curves.R_FW.Evaluate(t), 3);
        Assert.Equal(easeOut, Curves.R_BW.Evaluate(t), 3);
        // The same mirror joins the two level curves. At t = 1.3 the inner one is read at -0.3, so
        // times before the start are covered too.
        Assert.Equal(1f - Curves.R_LEVEL_IN.Evaluate(1f - t), Curves.R_LEVEL.Evaluate(t), 4);
    }

    [Fact]
    public void Each_curve_field_is_its_own_object()
    {
        Assert.NotSame(Curves.R_BW, Curves.R_LEVEL);
        Assert.Equal(0.6f, Curves.FADE_OUT.Evaluate(0.4f), 4);
        Assert.Equal(0f, Curves.ZERO.Evaluate(0.7f));
    }

    [Fact]
    public void Rotations_compare_up_to_sign()
    {
        var q = Rotations.Euler(10, 20, 30);
        // A quaternion and its negation describe the same rotation, so comparing component by
        // component would wrongly fail.
        Assert.True(q.Approximately(Quaternion.Negate(q), 0.02f));
        Assert.False(Quaternion.Identity.Approximately(Rotations.Euler(0, 90, 0), 0.02f));
    }

    [Fact]
    public void The_stack_reads_its_last_node_and_names_its_type_when_empty()
    {
        var stack = new LinkedList<int>();
        stack.Push(1);
        stack.Push(2);
        Assert.Equal(2, stack.Peek());
        Assert.Equal(2, stack.Count);
        Assert.Equal(2, stack.Pop());
        // Takes the remaining 1, so that the next Pop meets an empty list.
        stack.Pop();
        var e = Assert.Throws<InvalidOperationException>(() => stack.Pop());
        Assert.EndsWith("> is empty.", e.Message);
        Assert.Contains("System.Int32", e.Message);
        // An extension method can be called on null, so Push itself has to raise this exception.
        Assert.Throws<InvalidOperationException>(() => ((LinkedList<int>?)null).Push(1));
    }

    [Fact]
    public void Search_names_one_choice_only_when_it_alone_scores_high()
    {
        string[] levels = ["Tower", "Towers", "Long Way Round"];
        Assert.Equal("Long Way Round", Utils.SearchUnambiguous("long way round", levels, s => s, out var matches, 85, 5, 0));
        // All three names come back as matches even though one was chosen.
        Assert.Equal(3, matches.Count());
        Assert.Null(Utils.SearchUnambiguous("tower", levels, s => s, out matches, 85, 5, 0));
        // Sorted after taking two, so the test fixes which names lead but not which of them is
        // first.
        Assert.Equal(["Tower", "Towers"], matches.Take(2).Order());
        Assert.Null(Utils.SearchUnambiguous("x", Array.Empty<string>(), s => s, out matches, 85, 5, 0));
        Assert.Empty(matches);
    }

    [Fact]
    public void Vertex_merge_smooths_a_cube_into_its_diagonals()
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        // Six faces with four corners make 24 vertices, so each cube corner occurs three times
        // with three different normals.
        foreach (var n in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // The helper axis must not be parallel to the normal, or the cross product would be
            // zero.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            foreach (var (a, b) in new[] { (-1, -1), (-1, 1), (1, 1), (1, -1) })
            {
                vertices.Add((n + u * a + v * b) * 0.5f);
                normals.Add(n);
            }
        }

        VertexMerge.Merge([.. vertices], [.. normals], out var uv3, out var uv4);

        var k = VertexMerge.kMaxComponentLength;
        for (var i = 0; i < 24; i++)
        {
            // The three normals at a corner add up to (±1, ±1, ±1), so the merged components share
            // one size. They are packed as x and y in uv3 and z in uv4.X, with uv4.Y fixed at 1.
            Assert.Equal(k, MathF.Abs(uv3[i].X), 5);
            Assert.Equal(k, MathF.Abs(uv3[i].Y), 5);
            Assert.Equal(k, MathF.Abs(uv4[i].X), 5);
            Assert.Equal(1f, uv4[i].Y);
        }

        // Opposite normals at one point cancel out, and the zero sum must come back as zeros
        // rather than NaN.
        VertexMerge.Merge([Vector3.One, Vector3.One], [Vector3.UnitX, -Vector3.UnitX], out uv3, out uv4);
        Assert.Equal([Vector2.Zero, Vector2.Zero], uv3);
        Assert.Equal([Vector2.UnitY, Vector2.UnitY], uv4);
    }
}
