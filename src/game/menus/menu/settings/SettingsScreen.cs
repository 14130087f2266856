using Vantor.Engine;
using Vantor.Orvo.Control;

namespace Vantor.Orvo.Menus;

/// <summary>
/// The settings screen: a column of rows, each kept in the preferences. Rows are restored when the screen comes
/// up and stored when it goes; between the two every change applies at once.
/// </summary>
public class SettingsScreen : GameMenuScreen
{
    public SliderSetting? MusicSetting;
    public SliderSetting? SFXSetting;
    public BooleanSetting? FullscreenSetting;
    public Transform? SettingsRoot;

    readonly List<Setting> mSettings = [];
    Setting? mSelected;

    public IReadOnlyList<Setting> Rows => mSettings;

    public Setting? SelectedRow => mSelected;

    protected override void OnCreate()
    {
        // The window follows the full-screen row from the first restore on, which is the game's start.
        if (FullscreenSetting is not null) FullscreenSetting.ValueChanged += ApplyFullscreen;
        if (SettingsRoot is null) return;
        foreach (var child in SettingsRoot.Children.ToArray())
        {
            if (child.SceneObject.Get<Setting>() is not { } row) continue;
            if (!row.CanShowOnPlatform())
            {
                child.SceneObject.SetActive(false);
                continue;
            }

            row.Screen = this;
            row.Index = mSettings.Count;
            mSettings.Add(row);
        }

        foreach (var row in mSettings) row.Restore();
    }

    static void ApplyFullscreen(bool on)
    {
        if (Application.Host is { } host && host.Display.Fullscreen != on) host.Display.Fullscreen = on;
    }

    public override void OnMenuOpen() { }

    public override void OnMenuClose() { }

    public override void Select(bool skip, bool swing)
    {
        base.Select(skip, swing);
        Select(null);
        foreach (var row in mSettings)
        {
            row.Restore();
            row.Colors = GameMenu.Colors;
        }
    }

    public override void Deselect(bool skip, bool swing)
    {
        base.Deselect(skip, swing);
        foreach (var row in mSettings) row.Save();
        Preferences.Save();
    }

    protected override void OnUpdate()
    {
        if (!TakesInput) return;
        if (GameMenu.Up) SelectNext(-1);
        else if (GameMenu.Down) SelectNext(1);
        else if (GameMenu.Left) OnAxisInput(-1);
        else if (GameMenu.Right) OnAxisInput(1);
        else if ((Controls.Activate & ButtonState.Pressed) != 0 && mSelected is not null) Activate(mSelected);
    }

    public void Select(Setting? setting)
    {
        if (setting == mSelected) return;
        mSelected?.OnDeselected();
        mSelected = setting;
        setting?.OnSelected();
    }

    /// <summary>Moves the selection by the offset, wrapping; with none selected the first row is taken.</summary>
    public void SelectNext(int indexOffset)
    {
        if (mSettings.Count == 0) return;
        var row = mSelected is null ? mSettings[0] : mSettings[Util.Utils.Mod(indexOffset + mSelected.Index, mSettings.Count)];
        Select(row);
        Menu?.SFX_BlipSound?.Play();
    }

    public void OnAxisInput(int axis)
    {
        if (mSelected is null)
        {
            SelectNext(0);
            return;
        }

        Answer(mSelected.OnAxisChanged(axis));
    }

    public void Activate(Setting setting) => Answer(setting.OnActivated());

    void Answer(bool accepted) => (accepted ? Menu?.SFX_BlipSound : Menu?.SFX_BassSound)?.Play();
}
