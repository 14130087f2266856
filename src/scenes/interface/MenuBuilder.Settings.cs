/*
 * Builds the settings page as a column of rows for music, effects, fullscreen and language. Row
 * makes what they share: the name on the left, a frame with two arrows on the right, and the
 * shifter that colours the name. Slider, Boolean and Language then put their own control into that
 * frame and add the setting component to the row. The first three settings are stored in the
 * SettingsScreen and tied to a preference by key.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Game.Util;
using Vantor.Orvo.Menus;

namespace Vantor.Orvo.Scenes.Interface;

public static partial class MenuBuilder
{
    /// <summary>
    /// These name the stored preferences, while the "settings.row" keys below name the texts of the
    /// rows. The two must not be mixed up when a row is added.
    /// </summary>
    public const string kMusicKey = "settings.music";
    public const string kEffectsKey = "settings.effects";
    public const string kFullscreenKey = "settings.fullscreen";
    // Narrower than an upright screen, so that the right arrow stays inside it.
    const float kRowWidth = 1000f;
    const float kRowHeight = 84f;
    const float kValueWidth = 460f;
    const float kArrowSize = 60f;
    const float kTrackHeight = 8f;
    const int kVolumeSteps = 10;

    /// <summary>
    /// The factor 4 below is the number of rows: 4 * 84 makes 336, which, centred at -20, covers
    /// -188 to 148 and stays clear of the title's lower edge at 255. A new row needs the factor
    /// raised.
    /// </summary>
    static SettingsScreen Settings(Transform parent)
    {
        var o = Screen("Settings", parent);
        var screen = o.Add<SettingsScreen>();
        Line(o.Transform, "Title", "menu.settings", kTitleText, 300f, 90f);
        var rows = Ui.Panel("Rows", o.Transform, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(kRowWidth, 4 * kRowHeight), new Vector2(0f, -20f)));
        rows.Add<VerticalLayoutGroup>().ChildAlignment = LayoutAnchor.MiddleCenter;
        screen.SettingsRoot = rows.Transform;
        screen.MusicSetting = Slider(rows.Transform, "Music", "settings.row.music", kMusicKey);
        screen.SFXSetting = Slider(rows.Transform, "Effects", "settings.row.effects", kEffectsKey);
        screen.FullscreenSetting = Boolean(rows.Transform, "Fullscreen", "settings.row.fullscreen", kFullscreenKey);
        // Phones have no window to fill.
        screen.FullscreenSetting.Mobile = true;
        Language(rows.Transform);
        return screen;
    }

    /// <summary>A row: its name on the left, on the right a frame holding the value between two arrows.</summary>
    static (SceneObject Row, Transform Frame, TextColorShifter Shifter) Row(Transform parent, string name, string key)
    {
        var row = new SceneObject(name, parent);
        row.Add<RectTransform>().SizeDelta = new Vector2(kRowWidth, kRowHeight);
        row.Add<LayoutElement>().PreferredHeight = kRowHeight;
        // Clear but as large as the row, so the pointer is caught anywhere along it and not just
        // on the text.
        row.Add<Image>().Color = Color.Clear;
        row.Add<PointerDataSender>();
        var holder = Ui.Panel("ContentHolder", row.Transform, r => r.Fill());
        // The inset of 460 + 40 leaves the name the left 500 of the row's 1000. Being aligned
        // right, it ends 40 before the frame, however long the word is.
        var title = Ui.Panel("Name", holder.Transform, r => r.Fill(right: kValueWidth + 40f));
        var label = Ui.Text(title.Transform, key, Theme.kButtonText, Vantor.Engine.Text.HorizontalAlignment.Right);
        var frame = Ui.Panel("Frame", holder.Transform, r => r.Place(new Vector2(1f, 0.5f), new Vector2(kValueWidth, kRowHeight), Vector2.Zero, new Vector2(1f, 0.5f)));
        Arrow(frame.Transform, "LeftArrow", "\u2039", new Vector2(0f, 0.5f));
        Arrow(frame.Transform, "RightArrow", "\u203A", new Vector2(1f, 0.5f));
        var shifter = row.Add<TextColorShifter>();
        shifter.Texts = [label];
        // The shifter is returned so that a row with a value in words can add that label to it.
        return (row, frame.Transform, shifter);
    }

    /// <summary>
    /// The anchor serves as the pivot too, which keeps each arrow inside the frame: the left one
    /// covers 0 to 60 and the right one 400 to 460 of its 460.
    /// </summary>
    static void Arrow(Transform frame, string name, string glyph, Vector2 anchor)
    {
        var o = Ui.Panel(name, frame, r => r.Place(anchor, new Vector2(kArrowSize), Vector2.Zero, anchor));
        // The arrow starts hidden through a group of its own, so it can be shown apart from the
        // rest of the row.
        Ui.Group(o, 0f);
        o.Add<Image>().Color = Color.Clear;
        var label = Ui.Text(o.Transform, string.Empty, kTitleText);
        // The glyph is set as plain text after the label is made, since it is no key to be looked
        // up.
        label.Text = glyph;
        var button = o.Add<Button>();
        // The button tints the glyph; its own image stays clear and only widens the area that can
        // be clicked.
        button.TargetGraphic = label;
        button.NormalColor = Theme.kTextDim;
        button.HighlightedColor = Theme.kText;
    }

    /// <summary>
    /// The insets keep the text off the arrows and leave it 340 of the frame's 460.
    /// </summary>
    static Label Value(Transform frame)
    {
        var o = Ui.Panel("Value", frame, r => r.Fill(kArrowSize, 0f, kArrowSize, 0f));
        return Ui.Text(o.Transform, string.Empty, Theme.kButtonText);
    }

    static SliderSetting Slider(Transform parent, string name, string key, string preference)
    {
        var (row, frame, _) = Row(parent, name, key);
        // Insets of 70 at the sides leave a track 320 long, 10 clear of each arrow; (84 - 8) / 2 =
        // 38 above and below leaves it 8 high, in the middle of the row.
        var track = Ui.Panel("Track", frame, r => r.Fill(kArrowSize + 10f, (kRowHeight - kTrackHeight) / 2f, kArrowSize + 10f, (kRowHeight - kTrackHeight) / 2f));
        Ui.Fill(track, Theme.kIconPressed.WithAlpha(0.25f));
        var fill = Ui.Panel("Fill", track.Transform, r => r.Fill());
        var gradient = fill.Add<GradientEffect>();
        Ui.Fill(fill, Theme.kText);
        var control = track.Add<Slider>();
        // The slider shows its value through this rectangle, so the fill must be a child of the
        // track, whose full size it starts with.
        control.FillRect = fill.Get<RectTransform>();
        // The value here is a bar and not a word, so the fill's gradient gets a shifter of its own
        // and the row's text shifter is left with the name alone.
        var shifter = row.Add<Gradient2Shifter>();
        shifter.Gradient = gradient;
        var setting = row.Add<SliderSetting>();
        setting.SliderControl = control;
        setting.Subdivisions = kVolumeSteps;
        setting.PreferenceKey = preference;
        return setting;
    }

    static BooleanSetting Boolean(Transform parent, string name, string key, string preference)
    {
        var (row, frame, shifter) = Row(parent, name, key);
        var setting = row.Add<BooleanSetting>();
        setting.DisplayText = Value(frame);
        setting.TrueKey = "settings.on";
        setting.FalseKey = "settings.off";
        setting.PreferenceKey = preference;
        // A new array with the name first and the value after it, so that both change colour
        // together. Assigning the value alone would drop the name from the shifter.
        shifter.Texts = [.. shifter.Texts, setting.DisplayText];
        return setting;
    }

    /// <summary>
    /// Takes no preference key, unlike the other rows: the component gets only the label that shows
    /// the language.
    /// </summary>
    static LanguageSetting Language(Transform parent)
    {
        var (row, frame, shifter) = Row(parent, "Language", "settings.row.language");
        var setting = row.Add<LanguageSetting>();
        setting.SettingText = Value(frame);
        shifter.Texts = [.. shifter.Texts, setting.SettingText];
        return setting;
    }
}
