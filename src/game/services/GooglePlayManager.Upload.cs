using Vantor.Engine;
using Vantor.Orvo.Serialization;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Integration;

// The upload: the slot archive as the one cloud save, with the play time, a picture of the screen and the
// description. A cloud save with more play time is never overwritten.
public partial class GooglePlayManager
{
    bool mUploading;

    public override void SaveGame()
    {
        if (!Service.SignedIn || mUploading) return;
        mUploading = true;
        Service.Open(CloudSavePath, (status, game) =>
        {
            if (status != ServiceStatus.Success || game is null || SerializationManager.SaveState is not { } state || game.PlayedTime.TotalMilliseconds > state.PlayTime)
            {
                mUploading = false;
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
                mUploading = false;
                return;
            }

            var change = new SavedGameChange(TimeSpan.FromMilliseconds(playTime), result.Cover, description);
            Service.Commit(game, result.Bytes, change, _ => mUploading = false);
        }));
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

    protected override void OnDestroy() => mUploading = false;
}
