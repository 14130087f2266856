/*
 * Checks that LevelFile.Parse refuses faulty JSON with a message naming the file and the fault,
 * and that a good file yields the expected cells. The good text is also played in a game, which
 * ties file coordinates to world positions and to grid indices.
 */
using Vantor.Orvo.Scenes.Levels;

namespace Orvo.Tests.Puzzle;

public sealed class LevelFileTests
{
    /// <summary>
    /// The origin is the cell of the first character; columns run towards +x and rows towards -y.
    /// So 'r' is at (-1, 1, 0) and the blocks at (-1, 0, 0) and (0, 0, 0).
    /// </summary>
    const string kGood = """{ "apo": 2, "cameraSize": 3, "colors": { "r": "#f2594b" }, "origin": [-1, 1], "layers": { "0": ["r..", "##."] }, "goals": [{ "color": "r", "facing": "+z", "cells": [[1, 1, 0]] }] }""";

    /// <summary>
    /// Each case pairs a text with a fragment of its message. In the second, the fourth character
    /// of the second row has x = -1 + 3 = 2, outside a half-size of 1. The keys "0" and "00" differ
    /// as JSON but name the same layer, hence the cell given twice.
    /// </summary>
    [Theory]
    [InlineData("{ \"apo\": 2, ", "no well-formed JSON")]
    [InlineData("""{ "apo": 1, "cameraSize": 3, "colors": { "r": "#f2594b" }, "origin": [-1, 1], "layers": { "0": ["r..", "##.#"] }, "goals": [] }""", "the cell (2, 0, 0) lies outside the level cube of half-size 1")]
    [InlineData("""{ "apo": 2, "cameraSize": 3, "colors": { "r": "#f2594b" }, "origin": [-1, 1], "layers": { "0": ["q.."] }, "goals": [] }""", "holds 'q', which is no colour")]
    [InlineData("""{ "apo": 2, "cameraSize": 3, "colors": { "r": "#f2594b" }, "origin": [-1, 1], "layers": { "0": ["r.."] }, "goals": [{ "color": "r", "cells": [] }] }""", "a goal has no cells")]
    [InlineData("""{ "apo": 2, "cameraSize": 3, "colors": { "r": "#f2594b" }, "origin": [-1, 1], "layers": { "0": ["r.."], "00": ["#.."] }, "goals": [] }""", "the cell (-1, 1, 0) is given twice")]
    [InlineData("""{ "apo": 2, "colors": { "r": "#f2594b" }, "origin": [-1, 1], "layers": { "0": ["r.."] }, "goals": [] }""", "\"cameraSize\" is missing")]
    [InlineData("""{ "apo": 2, "cameraSize": 3, "colors": { "r": "#f2594b" }, "origin": [-1, 1], "layers": { "0": ["r.."] }, "goals": [{ "color": "r", "facing": "+z", "cells": [[0, 0, 0], [1, 0, 1]] }] }""", "do not lie in one plane")]
    public void A_faulty_file_is_refused_with_its_name_and_fault(string json, string fault)
    {
        var error = Assert.Throws<LevelFileException>(() => LevelFile.Parse(json, "bad.json"));
        Assert.Contains("'bad.json'", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void The_file_coordinates_are_the_world_s_and_unknown_members_are_ignored()
    {
        var data = LevelFile.Parse(kGood.Replace("\"apo\"", "\"hints\": [1], \"apo\""), "good.json");
        Assert.Equal([new Cell(-1, 0, 0), new Cell(0, 0, 0)], data.Blocks);
        Assert.Equal([new Cell(-1, 1, 0)], data.Pieces.Single().Cubes);
        // The text sets no such value, so the 5 comes from the parser.
        Assert.Equal(5, data.MaxDownwardScans);

        using var game = Play.Json(kGood);
        // Row 0 of the game's grid is the top of the level cube: y = apo.
        Assert.Equal('r', Pictures.At(game.Level, -1, 1).Shown);
        // With apo 2 the indices are x = -1 + 2 = 1, y = 2 - 1 = 1 and z = 0 + 2 = 2.
        var (x, y, z) = Vantor.Orvo.Level.LevelUtility.Cell(new System.Numerics.Vector3(-1, 1, 0), game.Level.TopLeft);
        Assert.Equal((1, 1, 2), (x, y, z));
    }
}
