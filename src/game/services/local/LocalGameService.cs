using Vantor.Engine;

namespace Vantor.Orvo.Integration.Local;

/// <summary>
/// The game service of this computer: one profile, signed in from the first start until the player signs out,
/// achievements and saved games kept in the data folder. Its answers come as an online service's would: later, on
/// the main thread, after the disk work has run on a worker.
/// </summary>
public sealed class LocalGameService : IGameService
{
    const string kFallbackName = "Player";

    readonly LocalStore mStore;
    readonly AnswerPump mPump = new();
    readonly HashSet<string> mUnlocked;
    readonly string mName;

    public LocalGameService(string dataFolder)
    {
        mStore = new LocalStore(dataFolder);
        (SignedIn, mName) = mStore.ReadProfile(DefaultName());
        mUnlocked = mStore.ReadAchievements();
    }

    public bool SignedIn { get; private set; }

    public string? PlayerName => SignedIn ? mName : null;

    /// <summary>True while no request is under way; tests wait for it.</summary>
    public bool Idle => mPump.Idle;

    public string Folder => mStore.Folder;

    /// <summary>The profile is this computer's user; the first start finds it signed in.</summary>
    static string DefaultName()
    {
        var user = Environment.UserName;
        return string.IsNullOrWhiteSpace(user) || user == "root" ? kFallbackName : char.ToUpperInvariant(user[0]) + user[1..];
    }

    public void SignIn(bool alwaysPrompt, Action<ServiceStatus> answer)
    {
        var name = mName;
        mPump.Run(() => Try(() => mStore.WriteProfile(true, name)), ok =>
        {
            if (ok) SignedIn = true;
            answer(ok ? ServiceStatus.Success : ServiceStatus.Failed);
        });
    }

    public void SignOut(Action answer)
    {
        var name = mName;
        SignedIn = false;
        mPump.Run(() => Try(() => mStore.WriteProfile(false, name)), _ => answer());
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> answer)
    {
        if (!SignedIn || string.IsNullOrEmpty(achievementId))
        {
            mPump.Answer(() => answer(false));
            return;
        }

        if (percent < 100d || mUnlocked.Contains(achievementId))
        {
            mPump.Answer(() => answer(true));
            return;
        }

        var unlocked = mUnlocked.Append(achievementId).ToArray();
        mPump.Run(() => Try(() => mStore.WriteAchievements(unlocked)), ok =>
        {
            if (ok) mUnlocked.Add(achievementId);
            answer(ok);
        });
    }

    public bool IsUnlocked(string achievementId) => mUnlocked.Contains(achievementId);

    public void Open(string name, Action<ServiceStatus, SavedGame?> answer)
    {
        if (!Allowed(name, answer)) return;
        mPump.Run(() => mStore.ReadInfo(name), game => answer(ServiceStatus.Success, game));
    }

    public void Read(SavedGame game, Action<ServiceStatus, byte[]?> answer)
    {
        if (!Allowed(game.Name, answer)) return;
        mPump.Run(() => mStore.ReadBytes(game.Name), bytes => answer(bytes is null ? ServiceStatus.Failed : ServiceStatus.Success, bytes));
    }

    public void Commit(SavedGame game, byte[] bytes, SavedGameChange change, Action<ServiceStatus> answer)
    {
        if (!Allowed<object>(game.Name, (s, _) => answer(s))) return;
        mPump.Run(() => Try(() => mStore.Write(game.Name, bytes, change)), ok => answer(ok ? ServiceStatus.Success : ServiceStatus.Failed));
    }

    public void List(Action<ServiceStatus, IReadOnlyList<SavedGame>> answer)
    {
        if (!SignedIn)
        {
            mPump.Answer(() => answer(ServiceStatus.NotSignedIn, []));
            return;
        }

        mPump.Run(mStore.ListSavedGames, games => answer(ServiceStatus.Success, games));
    }

    public void ReadCover(SavedGame game, Action<ServiceStatus, byte[]?> answer)
    {
        if (!Allowed(game.Name, answer)) return;
        mPump.Run(() => mStore.ReadCover(game.Name), png => answer(png is null ? ServiceStatus.Failed : ServiceStatus.Success, png));
    }

    /// <summary>Waits until every write has reached the disk.</summary>
    public void Flush() => mPump.Flush();

    /// <summary>Refuses, on a later frame, a request made while signed out or for a name that is no plain name.</summary>
    bool Allowed<T>(string name, Action<ServiceStatus, T?> answer)
    {
        if (SignedIn && LocalStore.IsPlainName(name)) return true;
        var status = SignedIn ? ServiceStatus.Failed : ServiceStatus.NotSignedIn;
        mPump.Answer(() => answer(status, default));
        return false;
    }

    static bool Try(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The game service could not write its files: {e.Message}");
            return false;
        }
    }
}
