using Vantor.Engine;
using Vantor.Orvo.Integration;
using Vantor.Orvo.Serialization;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Game.Util;

public partial class LoadingScene
{
    /// <summary>How long the boot waits for the service; an answer after that is ignored.</summary>
    public const float kCloudPullTimeout = 8f;

    /// <summary>
    /// Brings the cloud save down before the game starts, when a saved game was picked or no local archive exists,
    /// and reports once: true when the slot archive was replaced. Bytes that are no sound save archive are refused,
    /// the archive they replace is kept as the backup, and a service that fails or does not answer in time
    /// changes nothing.
    /// </summary>
    public static void HandleAndroidCloudLoad(Action<bool> onComplete)
    {
        var pull = new Pull(onComplete);
        var report = pull.Report;
        string name;
        if (Preferences.HasKey(GooglePlayManager.LoadSaveSlotPrefKey))
        {
            name = Preferences.GetString(GooglePlayManager.LoadSaveSlotPrefKey);
            Preferences.DeleteKey(GooglePlayManager.LoadSaveSlotPrefKey);
            Preferences.Save();
        }
        else if (SaveFiles.Current.FileExists(SerializationManager.CurrentSavePath))
        {
            report(false);
            return;
        }
        else
        {
            name = Integrator.CloudSavePath;
        }

        if (IntegrationManager.Current is not GooglePlayManager play)
        {
            report(false);
            return;
        }

        IntegrationManager.Instance.After(kCloudPullTimeout, () =>
        {
            if (report(false)) FancyLog.GameLog("The game service did not answer in time; the game starts on the local save.");
        });
        WhenSignedIn(play, signedIn =>
        {
            if (!signedIn) report(false);
            else Download(name, pull);
        });
    }

    static void WhenSignedIn(GooglePlayManager play, Action<bool> then)
    {
        if (play.Initializing) play.OnInitialized += then;
        else if (play.Authenticated) then(true);
        else play.SignIn(then);
    }

    /// <summary>An answer that comes after the boot gave up waiting touches no file.</summary>
    static void Download(string name, Pull pull)
    {
        var service = GameService.Current;
        service.Open(name, (status, game) =>
        {
            if (!pull.Pending) return;
            if (status != ServiceStatus.Success || game is null || game.PlayedTime == TimeSpan.Zero || string.IsNullOrEmpty(game.Description))
            {
                pull.Report(false);
                return;
            }

            service.Read(game, (read, bytes) =>
            {
                if (pull.Pending) pull.Report(read == ServiceStatus.Success && bytes is not null && CloudArchive.Replace(bytes));
            });
        });
    }

    /// <summary>One pull: the first report reaches the boot and says so; later ones, from a late answer, do nothing.</summary>
    sealed class Pull(Action<bool> onComplete)
    {
        public bool Pending { get; private set; } = true;

        public bool Report(bool result)
        {
            if (!Pending) return false;
            Pending = false;
            onComplete(result);
            return true;
        }
    }
}
