/*
 * Fills two labels from the block passed to Set, which clears them first, so null or a block
 * without level data leaves the caption blank. Grid blocks call it as they are selected and
 * deselected. For a completed level both labels also loop between the hub's first two colours.
 */
using System.Globalization;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Localization;

namespace Vantor.Orvo.Menus;

/// <summary>The caption of the main screen: the selected level's name, its hub and best move count.</summary>
public class GameMenuLevelText : Component
{
    public const string kMoveFormatKey = "moves.format";
    public const string kSeparator = " \u00B7 ";

    public Label? Text;
    public Label? HubText;
    public float ColorFadeTime = 2.5f;

    Sequence? _colorSequence;
    Sequence? _colorHubSequence;

    protected override void OnCreate() => Clear();

    public void Set(GameMenuBlock? block)
    {
        Clear();
        if (block?.Meta is not { } meta || Text is null || HubText is null) return;
        Text.Text = meta.levelName;
        HubText.Text = meta.Hub?.HubName ?? string.Empty;
        // A count of 12 adds the separator and the localized text for 12 to the hub name; at -1
        // the name stands alone.
        if (block.MoveCount >= 0) HubText.Text += kSeparator + Localizer.Get(CultureInfo.CurrentCulture, kMoveFormatKey, block.MoveCount);
        if (block.State != GameMenuBlock.MenuBlockState.Completed) return;
        var (first, second) = ColorLoop.Pair(meta.Hub?.HubColors ?? []);
        _colorSequence = ColorLoop.Start(this, Text, first, second, ColorFadeTime);
        _colorHubSequence = ColorLoop.Start(this, HubText, first, second, ColorFadeTime);
    }

    void Clear()
    {
        // Both loops must stop before the labels turn white, or they would go on recolouring them.
        _colorSequence?.Kill();
        _colorHubSequence?.Kill();
        foreach (var label in new[] { Text, HubText })
        {
            if (label is null) continue;
            label.Text = string.Empty;
            label.Color = Color.White;
        }
    }
}
