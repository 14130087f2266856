namespace Vantor.Orvo.Game.Util;

public partial class LoadingScene
{
    /// <summary>
    /// Brings the cloud save down before the game starts when the online service asks for it, then reports. With no
    /// online integration there is nothing to pull, and it reports at once.
    /// </summary>
    public static void HandleAndroidCloudLoad(Action<bool> onComplete) => onComplete(true);
}
