/*
 * Checks the graph of puzzles that reveal one another, as the level catalog builds it. The
 * constructor empties the scene catalog and registers the levels anew, and both tests then read
 * the hubs it returned together with the catalog's static links. One test walks the graph from the
 * first puzzle, the other counts the links that leave each later puzzle.
 */
using Vantor.Engine;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Scenes.Levels;

namespace Orvo.Tests.Puzzle;

/// <summary>The map's reveal graph as the level files draw it.</summary>
public sealed class RevealGraphTests : GameTest
{
    readonly HubMeta[] mHubs;

    public RevealGraphTests()
    {
        SceneCatalog.Clear();
        mHubs = LevelCatalog.RegisterAll();
    }

    [Fact]
    public void From_the_first_puzzle_every_puzzle_can_be_reached_and_one_is_the_secret()
    {
        var levels = mHubs.SelectMany(h => h.Levels).ToArray();
        var secrets = levels.Where(l => LevelCatalog.Links[l].Secret).ToArray();
        var secret = Assert.Single(secrets);
        Assert.Same(secret, secret.Hub!.Levels[^1]);

        var reached = new HashSet<LevelMeta> { mHubs[0].Levels[0] };
        var open = new Queue<LevelMeta>(reached);
        while (open.TryDequeue(out var level))
        {
            // Add returns false for a puzzle already reached, so each is queued once and the walk
            // ends even where links form a circle.
            foreach (var next in LevelCatalog.Links[level].Reveals.Where(reached.Add)) open.Enqueue(next);
        }

        // The secret shows when a block is destroyed, not by a link.
        reached.Add(secret);
        Assert.Empty(levels.Except(reached).Select(l => l.linkedScene));
    }

    [Fact]
    public void After_the_first_hub_most_puzzles_offer_a_choice_of_where_to_go_next()
    {
        var later = mHubs.Skip(1).SelectMany(h => h.Levels).Where(l => !LevelCatalog.Links[l].Secret).ToArray();
        var open = later.Count(l => LevelCatalog.Links[l].Reveals.Count >= 2);
        // Doubling avoids integer division and asks for a strict majority: 5 of 10 fails, 6 of 10
        // passes.
        Assert.True(open * 2 > later.Length, $"Only {open} of {later.Length} puzzles after the first hub reveal more than one.");
    }
}
