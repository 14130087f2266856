using Vantor.Orvo.Control;

namespace Vantor.Orvo.Localization;

/// <summary>A text shown by key in the current language, blank on the platforms whose flag is set.</summary>
public class TextLocalizer : FollowingText
{
    public string LocalizationKey = string.Empty;
    public bool Standalone;
    public bool Mobile;
    public bool Xbox;
    public bool Playstation;

    public override void SetText()
    {
        if (Label is not null) Label.Text = CanShow ? Localizer.Get(LocalizationKey) : string.Empty;
    }

    bool CanShow => PlatformFlags.Hidden(Standalone, Mobile, Xbox, Playstation) is false;
}

/// <summary>Which of four per-platform flags applies to the input family in use.</summary>
static class PlatformFlags
{
    public static bool Hidden(bool standalone, bool mobile, bool xbox, bool playstation) => Controls.PlatformSupplier.EffectivePlatform switch
    {
        Platform.Standalone => standalone,
        Platform.Mobile => mobile,
        Platform.Xbox => xbox,
        Platform.Playstation => playstation,
        _ => false,
    };

    public static (bool Set, float Amount) For(bool standalone, bool mobile, bool xbox, bool playstation, float s, float m, float x, float p) =>
        Controls.PlatformSupplier.EffectivePlatform switch
        {
            Platform.Standalone => (standalone, s),
            Platform.Mobile => (mobile, m),
            Platform.Xbox => (xbox, x),
            Platform.Playstation => (playstation, p),
            _ => (false, 0f),
        };
}
