using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Control;

namespace Vantor.Orvo.Localization;

/// <summary>
/// A label whose text depends on the language and on the input in use: set when it is created, and set again
/// whenever either of them changes.
/// </summary>
public abstract class FollowingText : Component
{
    /// <summary>The label on the same object, or none.</summary>
    protected Label? Label { get; private set; }

    protected override void OnCreate()
    {
        Label = Get<Label>();
        SetText();
        Controls.PlatformSupplier.OnEffectivePlatformChanged += SetText;
        Localizer.OnLanguageChanged += SetText;
    }

    protected override void OnDestroy()
    {
        Controls.PlatformSupplier.OnEffectivePlatformChanged -= SetText;
        Localizer.OnLanguageChanged -= SetText;
    }

    public abstract void SetText();
}
