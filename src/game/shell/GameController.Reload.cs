using Vantor.Orvo.Util;

#pragma warning disable CA1050
public partial class GameController
{
    /// <summary>
    /// The root scene came up again beside the boot scene, as after a saved game was picked: this controller
    /// stays, so it reads the save state afresh (the pulled archive, not the state it held) and loads the level it
    /// records, as at the first start.
    /// </summary>
    void OnRootSceneReloaded()
    {
        FancyLog.GameLog("The game came up again; the save state is read afresh.");
        CLoad?.Stop();
        Loading = false;
        CLoad = StartRoutine(HandleGameInitiated());
    }
}
