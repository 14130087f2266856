/*
 * Turns the previews found in the level files into test cases and plays each through the console
 * in a game of its own. Previews yields pairs of relative file path and preview name; the theory
 * registers that one file, selects and starts the preview, then steps the host until the director
 * is done. A case passes when the level is complete and the camera has moved and come back.
 */
using System.Text.Json;
using Orvo.Tests.Puzzle;
using Vantor.Console;
using Vantor.Engine;
using Vantor.Orvo.Level;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Previews;
using Vantor.Orvo.Scenes.Levels;
using Vantor.Orvo.Serialization.Packages;

namespace Orvo.Tests.Tools;

/// <summary>Every preview authored in the game's level files plays its level to the end, unattended.</summary>
public sealed class PreviewContentTests
{
    static string Folder => Content.PathOf(LevelCatalog.kLevelsFolder);

    public static TheoryData<string, string> Previews
    {
        get
        {
            var data = new TheoryData<string, string>();
            // Sorted so that the order of the cases does not depend on the file system.
            foreach (var file in Directory.GetFiles(Folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                // The path stays relative because the theory joins it to Folder again and takes
                // its directory part as the hub's key.
                foreach (var preview in LevelFile.Read(file).Previews) data.Add(Path.GetRelativePath(Folder, file), preview.Name);
            }

            return data;
        }
    }

    [Fact]
    public void Three_levels_carry_previews_one_of_them_two_and_one_preview_a_starting_state()
    {
        var levels = Directory.GetFiles(Folder, "*.json", SearchOption.AllDirectories).Select(LevelFile.Read).Where(l => l.Previews.Count > 0).ToList();
        // Lower bounds let new previews be added freely, while lost ones, which would merely
        // shrink the theory, still fail here.
        Assert.True(levels.Count >= 3);
        Assert.Contains(levels, l => l.Previews.Count >= 2);
        Assert.Contains(levels, l => l.Previews.Any(p => p.StartJson.Length > 0));
    }

    [Theory]
    [MemberData(nameof(Previews))]
    public void A_preview_solves_its_level_and_hands_the_camera_back(string level, string preview)
    {
        using var game = new PuzzleGame(_ => LevelCatalog.Register(Path.Combine(Folder, level), new HubMeta { LocalizationKey = Path.GetDirectoryName(level)! }));
        DeveloperConsole.Install();
        game.Settle();
        var camera = CameraController.Instance!;
        var rest = (camera.Transform.LocalPosition, camera.Transform.LocalRotation, camera.Main!.OrthographicSize);
        Assert.False(game.Level.complete);

        var director = SceneObject.FindAll<PreviewDirector>().Single(d => d.SceneObject.Name == preview);
        ConsoleLines.Run("previews select " + preview);
        Assert.Equal([("info", "Previewing '" + preview + "'...")], ConsoleLines.Run("previews preview play"));
        var moved = false;
        // The limit is 60 seconds of game time, counted in frames. Loading keeps the loop going
        // while the director is not yet playing.
        for (var t = 0d; t < 60d && (director.IsPlaying || director.Loading); t += HeadlessHost.kFrame)
        {
            game.Step();
            // One frame off the resting rotation is enough; a change of position or zoom alone
            // would not count.
            moved |= camera.Transform.LocalRotation != rest.LocalRotation;
        }

        Assert.True(moved, "the camera did not move");
        Assert.False(director.IsPlaying);
        Assert.True(game.Level.complete, $"{level} is not complete after the preview {preview}:\n{game.Lab}");
        Assert.False(CameraController.AnimatingPreview);
        Assert.Equal(rest, (camera.Transform.LocalPosition, camera.Transform.LocalRotation, camera.Main!.OrthographicSize));
    }
}
