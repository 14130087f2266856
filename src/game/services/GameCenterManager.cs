/*
 * Passes sign-in, achievements and their view on to whichever service GameService.Current holds at
 * the time of the call. The flag mAuthenticated is set by the sign-in callback and then
 * overwritten from the service at each OnUpdate, so a later sign-out is noticed as well.
 */
using Vantor.Engine;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Integration;

/// <summary>The other maker's game service: sign-in and achievements. Nothing in the game creates it.</summary>
public class GameCenterManager : Integrator
{
    bool mAuthenticated;

    static IGameService Service => GameService.Current;

    public override bool Authenticated => mAuthenticated;

    public override string ServiceName => "Game Center";

    public override Texture2D? GetSprite() => Manager?.GameCenterIcon;

    public override string? GetUsername() => mAuthenticated ? Service.PlayerName : null;

    protected override void OnCreate() => SignIn(ok => FancyLog.GameLog("GameCenter authentication was " + (ok ? string.Empty : "not ") + "successful."));

    public override void SignIn(Action<bool> onComplete) => Service.SignIn(alwaysPrompt: false, status =>
    {
        mAuthenticated = status == ServiceStatus.Success;
        onComplete(mAuthenticated);
    });

    protected override void OnUpdate() => mAuthenticated = Service.SignedIn;

    public override void UnlockAchievement(Achievement achievement)
    {
        if (!mAuthenticated) return;
        // The service knows an achievement by its enum number, so HubAscent is sent as "1";
        // reordering AchievementId would report the wrong achievements.
        Service.ReportProgress(((uint)achievement.Id).ToString(System.Globalization.CultureInfo.InvariantCulture), 100d, _ => { });
    }

    public override void ShowAchievementsUI() => Manager?.Views?.ShowAchievements(Service);
}
