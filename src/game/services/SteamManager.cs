namespace Vantor.Orvo.Integration;

/// <summary>A place for a store's service that the game does not use: never initialised, it does nothing.</summary>
public class SteamManager : Integrator
{
    protected static bool s_EverInitialized;

    public bool Initialized => false;

    public override bool Authenticated => Initialized;

    public override string ServiceName => "Steam";

    public override void UnlockAchievement(Achievement achievement) { }

    protected virtual void OnCreateHook() { }

    protected override void OnCreate() => OnCreateHook();
}
