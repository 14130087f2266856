using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Control;
using Vantor.Orvo.Localization;

namespace Vantor.Orvo.Menus.Modals;

/// <summary>
/// A text that names controls: picked by key root for the input in use (keys, touch, either pad family), with its
/// control tokens drawn as key and gesture pictures, and changed at once when the player picks up other input.
/// </summary>
public class PromptTextLocalizer : Component
{
    public string LocalizationKeyRoot = string.Empty;

    /// <summary>Formats the text with these when set (a hub's name, say).</summary>
    public object?[] Arguments = [];

    Label? mText;

    protected override void OnCreate()
    {
        mText = Get<Label>();
        SetText();
        Controls.PlatformSupplier.OnEffectivePlatformChanged += SetText;
        Localizer.OnLanguageChanged += SetText;
    }

    protected override void OnDestroy()
    {
        Controls.PlatformSupplier.OnEffectivePlatformChanged -= SetText;
        Localizer.OnLanguageChanged -= SetText;
    }

    public void SetText()
    {
        if (mText is null || string.IsNullOrEmpty(LocalizationKeyRoot)) return;
        var text = Localizer.GetPlatformText(LocalizationKeyRoot);
        if (text.Length == 0 && Localizer.TryGetValue(LocalizationKeyRoot, out var plain)) text = plain;
        if (Arguments.Length > 0) text = string.Format(System.Globalization.CultureInfo.CurrentCulture, text, Arguments);
        mText.Text = ModalHelper.PromptString(text);
    }
}
