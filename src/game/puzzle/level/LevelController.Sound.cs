using Vantor.Engine;
using Vantor.Orvo.Audio;

namespace Vantor.Orvo.Level;

public partial class LevelController
{
    public const string kSwitchSound = "Player.SelectPlayer";
    public const string kUndoSound = "Level.LevelUndo";
    public const string kCompleteSound = "Level.Complete.2";
    public const string kResetSound = "Level.Reset.Whoosh";
    public const string kRotateSound = "Level.Rotate.2";
    public const string kExitSound = "LevelSelect.EnterLevel";

    /// <summary>How long the other soundtracks take to fade out, and the theme to come back when it already plays.</summary>
    const float kMusicFade = 5f;

    /// <summary>A new theme waits this long, then rises over a whole number of seconds drawn from 10 to 39.</summary>
    const float kThemeDelay = 3f;

    const int kThemeFadeMin = 10;
    const int kThemeFadeMax = 39;

    void GetSounds()
    {
        sfx_switchPlayer = PuzzleSounds.Get(kSwitchSound);
        sfx_levelUndo = PuzzleSounds.Get(kUndoSound);
        sfx_levelComplete = PuzzleSounds.Get(kCompleteSound);
        sfx_levelReset = PuzzleSounds.Get(kResetSound);
        sfx_levelRotate = PuzzleSounds.Get(kRotateSound);
        sfx_levelExit = PuzzleSounds.Get(kExitSound);
    }

    /// <summary>The hub's theme comes in, or comes back; every other soundtrack fades out.</summary>
    void StartMusic()
    {
        var theme = levelMeta?.Hub is { } hub ? PuzzleSounds.Get(hub.ThemeName) : null;
        foreach (var sound in AudioManager.GetSounds(AudioLayer.Soundtrack))
        {
            if (sound != theme) sound.FadeOut(kMusicFade);
        }

        if (theme is null) return;
        if (theme.Source is { IsPlaying: true })
        {
            theme.FadeIn(kMusicFade, 0f, false);
            return;
        }

        theme.Play();
        theme.FadeIn(Rng.Range(kThemeFadeMin, kThemeFadeMax + 1), kThemeDelay, true);
    }
}
