/*
 * Shows a bool as a text between two arrows and stores it in the preferences as 1 or 0.
 * Activations and steps set Value, whose ValueChanged event redraws the text, and so does a change
 * of language. The base class calls Save when the row is destroyed.
 */
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Localization;

namespace Vantor.Orvo.Menus;

/// <summary>An on/off row, such as full screen: activating it or stepping either way turns it over.</summary>
public class BooleanSetting : Setting<bool>
{
    public Label? DisplayText;
    public string TrueText = "True";
    public string FalseText = "False";

    /// <summary>Keys of the two texts in the current language; without them the plain texts show.</summary>
    public string TrueKey = string.Empty;
    public string FalseKey = string.Empty;

    /// <summary>
    /// Subscribed here and not in OnCreate, so a Restore that comes before OnCreate still updates
    /// the text.
    /// </summary>
    public BooleanSetting() => ValueChanged += _ => ShowValue();

    protected override void OnCreate()
    {
        base.OnCreate();
        Localizer.OnLanguageChanged += ShowValue;
        ShowArrows(false, animate: false);
    }

    protected override void OnDestroy()
    {
        // The event belongs to Localizer and would otherwise keep calling a destroyed row.
        Localizer.OnLanguageChanged -= ShowValue;
        base.OnDestroy();
    }

    void ShowValue()
    {
        if (DisplayText is null) return;
        var key = Value ? TrueKey : FalseKey;
        // With Value true and an empty TrueKey this gives TrueText, "True" by default.
        DisplayText.Text = key.Length > 0 ? Localizer.Get(key) : Value ? TrueText : FalseText;
    }

    public override bool OnActivated()
    {
        Value = !Value;
        return true;
    }

    /// <summary>
    /// With two values, left and right lead to the same one, so the axis is not looked at.
    /// </summary>
    public override bool OnAxisChanged(int axis) => OnActivated();

    public override void OnSelected()
    {
        base.OnSelected();
        ShowArrows(true, animate: true);
    }

    public override void OnDeselected()
    {
        base.OnDeselected();
        ShowArrows(false, animate: true);
    }

    public override void Save() => Preferences.SetInt(PreferenceKey, Value ? 1 : 0);

    /// <summary>
    /// Goes through Value, so the text follows the stored setting.
    /// </summary>
    public override void Restore() => Value = Preferences.GetInt(PreferenceKey) > 0;
}
