/*
 * Shows a level's saved state as a glyph and lets the player jump to that level on the map.
 * OnStart records the font size, reads the state through Set and routes pointer clicks to
 * Activate. Select and Deselect animate the font size and drive the menu's shared caption and the
 * level animation, while Activate closes the menu and hands the matching puzzle to the map.
 */
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Control;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Serialization;

namespace Vantor.Orvo.Menus;

/// <summary>One level of the main screen's grid: a glyph coloured by the level's state, growing while selected.</summary>
public class GameMenuBlock : Component, IMenuGridItem
{
    public enum MenuBlockState { Disabled = 0, Unlocked = 1, Completed = 2 }

    public const string kFilled = "\u25A0";
    public const string kOpen = "\u25A1";
    const float kGrowth = 40f;
    const float kGrowTime = 0.3f;
    const float kColorTime = 5f;
    const float kDisabledAlpha = 0.2f;

    /// <summary>
    /// Stays at -1 until Set finds the level completed; the caption leaves out a negative count.
    /// </summary>
    public int MoveCount = -1;
    public MenuBlockState State;
    public LevelMeta? Meta;
    public Label? Text;
    public PointerDataSender? Sender;

    bool _complete;
    bool _unlocked;
    Sequence? _colorSequence;
    Tween? _animTween;
    float _initialFontSize;

    public GameMenu? Menu { get; set; }

    public (int X, int Y) Coords { get; set; }

    public bool Selectable => _complete || _unlocked;

    protected override void OnStart()
    {
        // Select and Deselect measure from this size, so it has to be taken before either of them
        // changes the label.
        _initialFontSize = Text?.FontSize ?? 0f;
        Set();
        if (Sender is not null) Sender.OnPointerClickEvent += Activate;
    }

    /// <summary>Takes the level's state from the save; a level the save does not know keeps its look.</summary>
    public void Set()
    {
        if (Meta is null || SerializationBase.GetLevelState(Meta) is not PuzzleState state || Text is null) return;
        // At most one flag is set again below, completed winning over unlocked; with neither, the
        // block is not selectable.
        _complete = _unlocked = false;
        // A colour loop left running would overwrite the fixed colours set below.
        _colorSequence?.Kill();
        if (state.Completed)
        {
            _complete = true;
            State = MenuBlockState.Completed;
            Text.Text = kFilled;
            // A level without a hub gives an empty list, which Pair turns into white and white.
            var (first, second) = ColorLoop.Pair(Meta.Hub?.HubColors ?? []);
            _colorSequence = ColorLoop.Start(this, Text, first, second, kColorTime);
            MoveCount = state.MinMoves;
        }
        else if (state.Unlocked)
        {
            _unlocked = true;
            State = MenuBlockState.Unlocked;
            Text.Text = kOpen;
            Text.Color = Color.White;
        }
        else
        {
            State = MenuBlockState.Disabled;
            Text.Text = kFilled;
            Text.Color = new Color(1f, 1f, 1f, kDisabledAlpha);
        }
    }

    public void Select(bool playSound)
    {
        _animTween?.Kill();
        if (Text is not null)
        {
            // Starting from the recorded size keeps repeated selections from adding up: a size of
            // 60 grows to 100 each time, even if the last tween was cut short.
            Text.FontSize = _initialFontSize;
            _animTween = Text.TweenFontSize(_initialFontSize + kGrowth, kGrowTime).SetOwner(this);
        }

        Menu?.ProgressLevelText?.Set(this);
        if (playSound) Menu?.SFX_BlipSound?.Play();
        if (Meta is not null) LevelAnim.BeginAnimation(Meta);
    }

    public void Deselect()
    {
        _animTween?.Kill();
        if (Text is not null) _animTween = Text.TweenFontSize(_initialFontSize, kGrowTime).SetOwner(this);
        // The caption and the level animation are shared between blocks, so the old block must be
        // deselected before the new one is selected, or this would blank what the new one has just
        // shown.
        Menu?.ProgressLevelText?.Set(null);
        LevelAnim.StopAnimation();
    }

    /// <summary>Closes the menu and takes the map to this level's puzzle; the press is consumed, so the map does not also enter it.</summary>
    public void Activate()
    {
        if (State == MenuBlockState.Disabled || !GameMenu.IsOpen || Menu?.MainMenuScreen is not { Selected: true }) return;
        Menu.SFX_PingSound?.Play();
        if (SelectController.Instance is not { } map || Controls.Consumed) return;
        // Set before the puzzle is looked up, so a level with no puzzle on the map still uses up
        // the press, though the menu stays open.
        Controls.Consumed = true;
        if (map.AllPuzzles.FirstOrDefault(p => p.LinkedLevel == Meta) is not { } puzzle) return;
        GameMenu.Instance?.Close();
        map.TextAnim?.Show(puzzle, skip: false, TextAnimator.PuzzleShowMode.Show, showAgain: false);
        map.Select(puzzle, skip: false, rotateDir: false, wasMouseInput: false);
    }
}
