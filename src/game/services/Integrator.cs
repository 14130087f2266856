using Vantor.Engine;

namespace Vantor.Orvo.Integration;

/// <summary>One online game service as the game sees it. The base does nothing, so a service can leave out what it lacks.</summary>
public abstract class Integrator : Component
{
    public static string CloudSavePath = "CloudSave";

    public IntegrationManager? Manager;

    public abstract bool Authenticated { get; }

    public abstract string ServiceName { get; }

    public virtual Texture2D? GetSprite() => null;

    public virtual void SignIn(Action<bool> onComplete) { }

    public virtual void SignOut(Action<bool> onComplete) { }

    public virtual string? GetUsername() => null;

    public abstract void UnlockAchievement(Achievement achievement);

    public virtual void ShowAchievementsUI() { }

    public virtual void ShowSavesUI() { }

    public virtual void SaveGame() { }
}
