/*
 * Tests the game service and the cloud save built on it, inside a running MapGame.
 * LocalGameService gives its answers during later frames, so a test makes a request and then lets
 * WaitFor step frames until the result shows. Saves go from the local archive through
 * IntegrationManager to CloudSave.dat in the service's folder, and come back through
 * LoadingScene.HandleAndroidCloudLoad. LateService takes the local service's place where an answer
 * must fail or come too late.
 */
using Orvo.Tests.LevelSelect;
using Vantor.Engine;
using Vantor.Orvo.Game.Util;
using Vantor.Orvo.Integration;
using Vantor.Orvo.Integration.Local;
using Vantor.Orvo.Serialization;

namespace Orvo.Tests.Services;

public sealed class ServiceTests : IDisposable
{
    readonly MapGame mGame = new();

    public void Dispose() => mGame.Dispose();

    static string Archive => SerializationManager.CurrentSavePath;

    /// <summary>
    /// The cast throws once a test has put another service in GameService.Current, so Local is for
    /// tests that keep the local one.
    /// </summary>
    LocalGameService Local => (LocalGameService)GameService.Current;

    /// <summary>
    /// Steps one frame per round, at most 2000 rounds with a short sleep in each, and fails the
    /// test if the condition still does not hold. The condition runs once per round and once more
    /// at the end, so it must bear being called repeatedly.
    /// </summary>
    void WaitFor(Func<bool> condition)
    {
        for (var i = 0; i < 2000 && !condition(); i++)
        {
            Thread.Sleep(1);
            mGame.Step();
        }

        Assert.True(condition(), "The service did not answer.");
    }

    [Fact]
    public void Answers_come_on_a_later_frame_and_an_unlocked_achievement_is_kept_in_the_data_folder()
    {
        var answered = false;
        Local.ReportProgress(Achievement.BabySteps.GooglePlayAchievementId, 100d, ok => answered = ok);
        // Time passes here but no frame does, so even a finished request must not have answered
        // yet.
        Thread.Sleep(50);
        Assert.False(answered);
        WaitFor(() => answered);

        // A second service on the same folder knows only what was written there, so this shows the
        // unlock was stored and not just remembered.
        var again = new LocalGameService(mGame.Host.DataFolder);
        Assert.True(again.IsUnlocked(Achievement.BabySteps.GooglePlayAchievementId));
        Assert.False(again.IsUnlocked(Achievement.WonGame.GooglePlayAchievementId));
    }

    [Fact]
    public void An_achievement_earned_on_the_map_is_unlocked_and_signed_out_nothing_is_sent_then_or_later()
    {
        Vantor.Orvo.LevelSelect.MapNeighbours.UnlockAchievement("One");
        Vantor.Orvo.LevelSelect.MapNeighbours.UnlockAchievement(Vantor.Orvo.LevelSelect.MapNeighbours.kBabySteps);
        WaitFor(() => Local.Idle);
        Assert.True(Local.IsUnlocked(Achievement.BabySteps.GooglePlayAchievementId));

        var signedOut = false;
        Local.SignOut(() => signedOut = true);
        WaitFor(() => signedOut);
        IntegrationManager.UnlockAchievement(Achievement.WonGame);
        // Signing in again gives a held-back unlock its chance to be sent; WonGame staying locked
        // shows that the one made while signed out was dropped, not queued.
        Local.SignIn(false, _ => { });
        WaitFor(() => Local.Idle && Local.SignedIn);
        Assert.False(Local.IsUnlocked(Achievement.WonGame.GooglePlayAchievementId));
    }

    [Fact]
    public void A_save_comes_back_from_the_service_after_the_local_archive_is_deleted()
    {
        MapGame.State.PlayTime = 90_000;
        Assert.True(SerializationManager.SaveSaveState());
        var saved = File.ReadAllBytes(Archive);
        IntegrationManager.Current!.SaveGame();
        // The local archive is deleted only after the upload has ended, so that the pull has this
        // save to bring back.
        WaitFor(() => Local.Idle && File.Exists(Path.Combine(Local.Folder, "SavedGames", "CloudSave.dat")));

        File.Delete(Archive);
        // Null means no answer yet, which keeps a failed pull apart from one still running.
        bool? pulled = null;
        LoadingScene.HandleAndroidCloudLoad(ok => pulled = ok);
        WaitFor(() => pulled is not null);

        Assert.True(pulled);
        Assert.Equal(saved, File.ReadAllBytes(Archive));
    }

    [Fact]
    public void A_pause_in_a_level_hands_the_level_as_saved_to_the_service()
    {
        mGame.Enter();
        var cloud = Path.Combine(Local.Folder, "SavedGames", "CloudSave.dat");
        // The map uploads as it hands over; that upload ends before the level is played.
        WaitFor(() => File.Exists(cloud) && Local.Idle);
        mGame.Solve();

        Application.SetPaused(true);
        Application.SetPaused(false);

        // The map's upload has already made the cloud file, so its existence says nothing; the
        // content has to match the archive.
        WaitFor(() => Local.Idle && File.ReadAllBytes(cloud).AsSpan().SequenceEqual(File.ReadAllBytes(Archive)));
    }

    [Fact]
    public void Leaving_a_solved_level_uploads_the_save_that_records_it()
    {
        mGame.Settle().Enter().Solve().Leave();
        var solved = SerializationManager.GetSaveDescription();
        IReadOnlyList<SavedGame>? games = null;
        // This condition also makes the requests. With no listing out it asks for one; a listing
        // without the solved save leaves games null, so a later round asks again, and a listing
        // that has it ends the wait on the next round.
        WaitFor(() =>
        {
            if (games?.Any(g => g.Description == solved) == true) return true;
            // One listing at a time: the next is asked once the last has come.
            if (games is not null || !Local.Idle) return false;
            Local.List((_, listed) => games = listed.Any(g => g.Description == solved) ? listed : null);
            return false;
        });
        Assert.Equal(Integrator.CloudSavePath, games!.Single(g => g.Description == solved).Name);
    }

    [Fact]
    public void Bytes_that_are_no_save_archive_are_refused_and_a_good_pull_keeps_the_old_archive_as_the_backup()
    {
        Assert.True(SerializationManager.SaveSaveState());
        var old = File.ReadAllBytes(Archive);
        // Three bytes cannot form a zip archive, so Replace reports false and leaves the file
        // alone.
        Assert.False(CloudArchive.Replace([1, 2, 3]));
        Assert.Equal(old, File.ReadAllBytes(Archive));

        MapGame.State.PlayTime = 5_000;
        Assert.True(SerializationManager.SaveSaveState());
        var newer = File.ReadAllBytes(Archive);
        // The save above already put the newer bytes in place. Writing the old ones back gives
        // Replace a change to make.
        File.WriteAllBytes(Archive, old);
        Assert.True(CloudArchive.Replace(newer));
        Assert.Equal(newer, File.ReadAllBytes(Archive));
        Assert.Equal(old, File.ReadAllBytes(SaveArchiveWriter.pathBackupSaveSlot));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_service_that_fails_or_answers_too_late_changes_nothing(bool fails)
    {
        MapGame.State.PlayTime = 7_000;
        Assert.True(SerializationManager.SaveSaveState());
        // A real archive with a different play time: if the late answer were still applied, the
        // bytes would be accepted and the archive would differ from the old one.
        var sound = File.ReadAllBytes(Archive);
        MapGame.State.PlayTime = 1_000;
        Assert.True(SerializationManager.SaveSaveState());
        var old = File.ReadAllBytes(Archive);
        var late = new LateService(fails);
        GameService.Current = late;
        Preferences.SetString(GooglePlayManager.LoadSaveSlotPrefKey, "CloudSave");
        var reports = new List<bool>();
        LoadingScene.HandleAndroidCloudLoad(reports.Add);
        // A failed Open answers at once, so one second is enough. Otherwise the clock must pass
        // the pull's timeout before the answers are released.
        mGame.Seconds(fails ? 1 : LoadingScene.kCloudPullTimeout + 1);
        late.AnswerEverything(sound);
        mGame.Step(3);

        // Exactly one report is allowed: the late answer must not add a second one after the
        // timeout's false.
        Assert.Equal([false], reports);
        Assert.Equal(old, File.ReadAllBytes(Archive));
        Assert.False(Preferences.HasKey(GooglePlayManager.LoadSaveSlotPrefKey));
    }

    /// <summary>A signed-in service whose answers wait until the test gives them, failed or not.</summary>
    sealed class LateService(bool fails) : IGameService
    {
        /// <summary>
        /// Answers wait here in the order of the requests. All take the bytes given to
        /// AnswerEverything, but only the one from Read passes them on.
        /// </summary>
        readonly List<Action<byte[]>> mWaiting = [];

        public bool SignedIn => true;
        public string? PlayerName => "Late";

        public void SignIn(bool alwaysPrompt, Action<ServiceStatus> answer) => mWaiting.Add(_ => answer(ServiceStatus.Success));
        public void SignOut(Action answer) => mWaiting.Add(_ => answer());
        public void ReportProgress(string achievementId, double percent, Action<bool> answer) => mWaiting.Add(_ => answer(!fails));
        public bool IsUnlocked(string achievementId) => false;

        /// <summary>
        /// The failing service answers inside the call itself, before Open returns, whereas the
        /// late one waits like the rest.
        /// </summary>
        public void Open(string name, Action<ServiceStatus, SavedGame?> answer)
        {
            if (fails) answer(ServiceStatus.Failed, null);
            else mWaiting.Add(_ => answer(ServiceStatus.Success, new SavedGame(name, "late", TimeSpan.FromHours(1), DateTimeOffset.UtcNow)));
        }

        public void Read(SavedGame game, Action<ServiceStatus, byte[]?> answer) => mWaiting.Add(bytes => answer(ServiceStatus.Success, bytes));
        public void Commit(SavedGame game, byte[] bytes, SavedGameChange change, Action<ServiceStatus> answer) => mWaiting.Add(_ => answer(ServiceStatus.Success));
        public void List(Action<ServiceStatus, IReadOnlyList<SavedGame>> answer) => mWaiting.Add(_ => answer(ServiceStatus.Success, []));
        public void ReadCover(SavedGame game, Action<ServiceStatus, byte[]?> answer) => mWaiting.Add(_ => answer(ServiceStatus.Failed, null));

        public void AnswerEverything(byte[] bytes)
        {
            // An answer can lead the game to make another request, which adds to the list during
            // the loop. Reading Count each round reaches it too, where foreach would throw. The
            // list is not emptied, so a second call would repeat the answers.
            for (var i = 0; i < mWaiting.Count; i++) mWaiting[i](bytes);
        }
    }
}
