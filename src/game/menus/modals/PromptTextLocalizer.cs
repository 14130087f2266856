using Vantor.Orvo.Localization;

namespace Vantor.Orvo.Menus.Modals;

/// <summary>
/// A text that names controls: picked by key root for the input in use (keys, touch, either pad family), with its
/// control tokens drawn as key and gesture pictures, and changed at once when the player picks up other input.
/// </summary>
public class PromptTextLocalizer : FollowingText
{
    public string LocalizationKeyRoot = string.Empty;

    /// <summary>Formats the text with these when set (a hub's name, say).</summary>
    public object?[] Arguments = [];

    public override void SetText()
    {
        if (Label is not { } label || string.IsNullOrEmpty(LocalizationKeyRoot)) return;
        var text = Localizer.GetPlatformText(LocalizationKeyRoot);
        if (text.Length == 0 && Localizer.TryGetValue(LocalizationKeyRoot, out var plain)) text = plain;
        if (Arguments.Length > 0) text = string.Format(System.Globalization.CultureInfo.CurrentCulture, text, Arguments);
        label.Text = ModalHelper.PromptString(text);
    }
}
