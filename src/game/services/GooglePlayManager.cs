using Vantor.Engine;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Integration;

/// <summary>
/// The phone's game service: sign-in, achievements, the one cloud save and the saved-game picker, through the
/// game service the game talks to (<see cref="GameService.Current"/>).
/// </summary>
public partial class GooglePlayManager : Integrator
{
    public const int kPickerEntries = 50;
    public const string kPickerTitle = "Saves";

    public bool Initializing = true;

    public event Action<bool>? OnInitialized;

    public static string LoadSaveSlotPrefKey = "saves.android.loadslot";

    static IGameService Service => GameService.Current;

    public override bool Authenticated => Service.SignedIn;

    public override string ServiceName => "Play Games";

    public override Texture2D? GetSprite() => Manager?.GooglePlayIcon;

    public override string? GetUsername() => Service.SignedIn ? Service.PlayerName : null;

    /// <summary>The sign-in at creation, which may ask the player once.</summary>
    protected override void OnCreate()
    {
        if (Service.SignedIn)
        {
            Initializing = false;
            OnInitialized?.Invoke(true);
            return;
        }

        Service.SignIn(alwaysPrompt: false, status =>
        {
            FancyLog.GameLog($"Sign in success: {status}");
            Initializing = false;
            OnInitialized?.Invoke(status == ServiceStatus.Success);
        });
    }

    /// <summary>A player's own sign-in. One already signed in gets no answer: callers test Authenticated first.</summary>
    public override void SignIn(Action<bool> onComplete)
    {
        if (Service.SignedIn) return;
        Service.SignIn(alwaysPrompt: true, status => onComplete(status == ServiceStatus.Success));
    }

    public override void SignOut(Action<bool> onComplete) => Service.SignOut(() => onComplete(true));

    /// <summary>Only while signed in; an unlock asked for while signed out is not remembered.</summary>
    public override void UnlockAchievement(Achievement achievement)
    {
        if (!Service.SignedIn) return;
        Service.ReportProgress(achievement.GooglePlayAchievementId, 100d, ok => FancyLog.GameLog($"Set achievement success: {(ok ? "True" : "False")}"));
    }

    public override void ShowAchievementsUI() => Manager?.Views?.ShowAchievements(Service);

    /// <summary>
    /// The picker; a chosen saved game is remembered for the next boot and the boot scene comes up alone, so that
    /// the game starts again on it. Closing the picker does nothing.
    /// </summary>
    public override void ShowSavesUI() =>
        Manager?.Views?.ShowSavedGames(Service, new SavedGamePickerOptions(kPickerTitle, kPickerEntries, AllowCreate: false, AllowDelete: false), OnSavedGamePicked);

    void OnSavedGamePicked(SavedGame game)
    {
        Preferences.SetString(LoadSaveSlotPrefKey, game.Name);
        Preferences.Save();
        if (Manager is null || string.IsNullOrEmpty(Manager.LoadingScene.SceneName)) return;
        Reboot.Into(Manager.LoadingScene.SceneName);
    }
}
