using Vantor.Engine;
using Vantor.Orvo.Audio;
using Vantor.Orvo.Menus.Credits;
using Vantor.Orvo.Serialization;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Menus;

/// <summary>The credits entry: it swings in, and a moment later the credits roll takes the map's place.</summary>
public class CreditsScreen : GameMenuScreen
{
    const float kHandOverDelay = 0.3f;
    const float kSongFade = 1f;

    public SceneField CreditsScene = new();
    public SceneField LevelSelectScene = new();

    public override void OnMenuOpen() { }

    public override void OnMenuClose() { }

    Routine? mHandOver;

    public override void Select(bool skip, bool swing)
    {
        base.Select(skip, swing: true);
        // The roll is on its way: a second press in the moment before it comes would load a second credits scene
        // beside it, and the map that each of them hands back to.
        if (mHandOver is { IsRunning: true }) return;
        // Who has seen the ending gets its roll again; until then the shorter one of the menu.
        var mode = SerializationManager.SaveState?.CreditsBeenShown == true ? GameCredits.CreditsMode.Ending : GameCredits.CreditsMode.Menu;
        GameCredits.Mode = mode;
        mHandOver = StartRoutine(HandOver(mode));
    }

    System.Collections.IEnumerator HandOver(GameCredits.CreditsMode mode)
    {
        yield return Wait.Seconds(kHandOverDelay);
        foreach (var sound in AudioManager.GetSounds(AudioLayer.Soundtrack)) sound.FadeOut(kSongFade);
        GameCredits.Play(mode, CreditsScene.SceneName, LevelSelectScene.SceneName);
        Menu?.Close();
    }
}
