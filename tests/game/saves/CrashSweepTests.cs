using System.Numerics;
using Vantor.Orvo.Level;
using Vantor.Orvo.Serialization;

namespace Orvo.Tests.Saves;

/// <summary>Each file operation of a save fails in turn; the next start must find the old progress or the new, whole.</summary>
public sealed class CrashSweepTests : SaveTest
{
    const float kOld = 1000f;
    const float kNew = 2000f;

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void A_save_failing_at_any_operation_leaves_the_old_progress_or_the_new(bool suddenStop, bool withArchive)
    {
        ExpectErrors();
        if (withArchive) SaveProgress(kOld, steps: 1);
        var archive = Bytes(Archive);
        var backup = Bytes(Backup);
        var sawOld = false;
        var sawNew = false;
        var failAt = 1;

        // The level opened again goes on from its saved history: the new progress is two steps on from the old.
        var oldEntries = withArchive ? 1 : 0;
        var newEntries = oldEntries + 2;
        for (; ; failAt++)
        {
            Put(Archive, archive);
            Put(Backup, backup);
            Start();
            var faults = new FaultyFiles(failAt, suddenStop);
            var saved = SaveProgress(kNew, steps: 2, faults);
            SaveFiles.Current = new DiskSaveFiles();
            Assert.True(saved || faults.Tripped);

            Logged.Clear();
            Start();
            // The archive itself holds one of the two: no recovery from the backup was needed.
            Assert.DoesNotContain(Warnings, w => w.Contains("damaged") || w.Contains("backup"));
            var (time, entries) = Progress();
            Assert.True(time == kNew ? entries == newEntries : entries == oldEntries && time == (withArchive ? kOld : 0f), $"Operation {failAt}: play time {time} with {entries} entries.");
            sawOld |= time != kNew;
            sawNew |= time == kNew;
            if (!suddenStop && faults.Tripped && time != kNew)
            {
                // A failed save spoils nothing: the next one goes through.
                Start();
                Assert.True(SaveProgress(kNew, steps: 2));
                Start();
                Assert.Equal((kNew, newEntries), Progress());
            }

            if (!faults.Tripped) break;
        }

        Assert.True(sawOld && sawNew && failAt > 10, $"The sweep ended at operation {failAt}.");
    }

    /// <summary>Plays a level to the given play time and number of steps and leaves it, saving through the files given.</summary>
    bool SaveProgress(float playTime, int steps, ISaveFiles? files = null)
    {
        var level = OpenFirstLevel();
        if (files is not null) SaveFiles.Current = files;
        for (var i = 0; i < steps; i++) Move(level, 0, new Vector3(0f, -1f - i, 0f));
        State.PlayTime = playTime;
        return ExitSave.SaveLevel(level, level.selectedPlayer, level.Transform.Rotation);
    }

    /// <summary>The stored play time and the stored level's history length (without the exit entry, which opening the level restores).</summary>
    (float Time, int Entries) Progress()
    {
        var time = State.PlayTime;
        OpenFirstLevel();
        return (time, LevelUndoList.States.Count);
    }
}
