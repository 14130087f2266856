using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Menus;

/// <summary>A row that steps through a list of an enumeration's values, wrapping at both ends.</summary>
public abstract class EnumSetting<T> : Setting<T> where T : struct, Enum
{
    public Label? SettingText;

    int mCurrentIndex;

    public List<T> AllowedValues { get; set; } = [];

    public abstract List<T> GetAllowedValues();

    /// <summary>The value the row falls back to when nothing usable is stored.</summary>
    protected virtual T FallbackValue => AllowedValues[0];

    /// <summary>The stored value, when it names one of the allowed values; setting none deletes it.</summary>
    public T? SavedValue
    {
        get => StoredName() is { } name && Enum.Parse<T>(name) is var value && AllowedValues.Contains(value) ? value : null;
        set
        {
            if (value is not { } v) Preferences.DeleteKey(PreferenceKey);
            else if (AllowedValues.Contains(v)) Preferences.SetString(PreferenceKey, v.ToString());
        }
    }

    /// <summary>The enumeration name stored under the key, matched without regard to case; numbers are no names.</summary>
    string? StoredName()
    {
        if (!Preferences.HasKey(PreferenceKey)) return null;
        var text = Preferences.GetString(PreferenceKey);
        return Enum.GetNames<T>().FirstOrDefault(n => string.Equals(n, text, StringComparison.OrdinalIgnoreCase));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowArrows(false, animate: false);
        FillAllowedValues();
    }

    void FillAllowedValues()
    {
        if (AllowedValues.Count == 0) AllowedValues = GetAllowedValues();
    }

    public void IncrementValue(int offset)
    {
        if (AllowedValues.Count == 0) return;
        mCurrentIndex = Utils.Mod(offset + mCurrentIndex, AllowedValues.Count);
        Value = AllowedValues[mCurrentIndex];
        ShowValue();
    }

    void ShowValue()
    {
        if (SettingText is not null) SettingText.Text = Value.ToString();
    }

    public override bool OnActivated()
    {
        base.OnActivated();
        IncrementValue(1);
        return true;
    }

    public override bool OnAxisChanged(int axis)
    {
        base.OnAxisChanged(axis);
        IncrementValue(axis);
        return true;
    }

    public override void OnSelected()
    {
        base.OnSelected();
        ShowArrows(true, animate: true);
    }

    public override void OnDeselected()
    {
        base.OnDeselected();
        ShowArrows(false, animate: false);
    }

    public override void Restore()
    {
        var saved = SavedValue;
        FillAllowedValues();
        saved ??= SavedValue;
        if (AllowedValues.Count == 0) return;
        Value = saved ?? FallbackValue;
        mCurrentIndex = AllowedValues.IndexOf(Value);
        ShowValue();
    }

    public override void Save() => SavedValue = Value;
}
