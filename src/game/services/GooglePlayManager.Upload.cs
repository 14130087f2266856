using Vantor.Engine;
using Vantor.Orvo.Serialization;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Integration;

// The upload: the slot archive as the one cloud save, with the play time, a picture of the screen and the
// description. A cloud save with more play time is never overwritten.
public partial class GooglePlayManager
{
    bool mUploading;
    bool mUploadAgain;

    /// <summary>
    /// Uploads the save as it is now. Asked again while an upload is under way, it uploads once more when that one
    /// is over: the second request carries a newer save, such as the level left just after the map's own upload.
    /// </summary>
    public override void SaveGame()
    {
        if (!Service.SignedIn) return;
        if (mUploading)
        {
            mUploadAgain = true;
            return;
        }

        mUploading = true;
        Service.Open(CloudSavePath, (status, game) =>
        {
            if (status != ServiceStatus.Success || game is null || SerializationManager.SaveState is not { } state || game.PlayedTime.TotalMilliseconds > state.PlayTime)
            {
                UploadDone();
                return;
            }

            Commit(game, state.PlayTime, state.Description);
        });
    }

    /// <summary>The screen is read on this frame; the picture is encoded and the archive read on a worker.</summary>
    void Commit(SavedGame game, double playTime, string description)
    {
        var screen = Application.Host?.Renderer.ReadScreen();
        var archive = SerializationManager.CurrentSavePath;
        var work = Task.Run(() => (Cover: screen is null ? [] : ImageEncoding.Png(screen), Bytes: ReadArchive(archive)));
        StartRoutine(AfterWork(work, result =>
        {
            screen?.Destroy();
            if (result.Bytes is null)
            {
                UploadDone();
                return;
            }

            var change = new SavedGameChange(TimeSpan.FromMilliseconds(playTime), result.Cover, description);
            Service.Commit(game, result.Bytes, change, _ => UploadDone());
        }));
    }

    void UploadDone()
    {
        mUploading = false;
        if (!mUploadAgain) return;
        mUploadAgain = false;
        SaveGame();
    }

    static byte[]? ReadArchive(string path)
    {
        try
        {
            return SaveFiles.Current.FileExists(path) ? SaveFiles.Current.ReadAllBytes(path) : null;
        }
        catch (IOException e)
        {
            FancyLog.GameLog($"The save archive could not be read for the upload: {e.Message}");
            return null;
        }
    }

    static System.Collections.IEnumerator AfterWork<T>(Task<T> work, Action<T> then)
    {
        while (!work.IsCompleted) yield return null;
        then(work.Result);
    }

    protected override void OnDestroy() => mUploading = mUploadAgain = false;
}
