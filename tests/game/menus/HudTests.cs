/*
 * Checks the completion banner, the touch icons and the interface scale on small scenes built by
 * hand, without a map or a level. Table registers a translation table and Banner builds a banner
 * with its group and label. The banner tests register their table first, because the banner
 * composes its text from the localized format when it is shown. Step then runs the animations to
 * the end before their final values are compared.
 */
using System.Text;
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Localization;
using Vantor.Orvo.Menus;

namespace Orvo.Tests.Menus;

public sealed class HudTests : GameTest
{
    /// <summary>
    /// The first line names the columns, the key and then the languages; the rest hold one entry
    /// per line.
    /// </summary>
    static void Table(string csv) => Resources.Register(Localizer.LocalizationResourcePath, Encoding.UTF8.GetBytes(csv));

    (LevelUI Banner, CanvasGroup Group, Label Text) Banner()
    {
        var o = new SceneObject("Banner");
        var group = o.Add<CanvasGroup>();
        var text = o.Add<Label>();
        // A material of its own, so the _FaceDilate value read back belongs to this banner.
        text.Material = new Material(new Shader("Test/Text", Shader.kTransparentQueue, new ShaderPass("ui_text")));
        var banner = Template.Build(() =>
        {
            var b = o.Add<LevelUI>();
            b.GroupComplete = group;
            b.TextMoves = text;
            b.DilDur = 0.5f;
            return b;
        });
        return (banner, group, text);
    }

    [Fact]
    public void The_banner_shows_once_until_reset_and_joins_the_leave_hint()
    {
        Table("key,English\nmoves.format,{0} moves\ncompletion.leave,Esc to leave\n");
        var (banner, group, text) = Banner();
        Assert.Equal(0f, group.Alpha);

        banner.Show(7);
        // Ignored, because the banner is already up: the text below still says 7 moves.
        banner.Show(9);
        Step(60);
        Assert.Equal("7 moves · Esc to leave", text.Text);
        Assert.Equal(1f, group.Alpha);
        Assert.Equal(0f, text.Material!.GetFloat("_FaceDilate"));

        banner.ResetUI();
        Step(60);
        Assert.Equal(0f, group.Alpha);
        banner.Show(3);
        // Checked without a step, as Show sets the text at once and only the fade takes time.
        Assert.StartsWith("3 moves", text.Text);
    }

    [Fact]
    public void A_banner_text_drawn_with_the_common_material_animates_a_copy_and_leaves_every_other_text_alone()
    {
        Table("key,English\nmoves.format,{0} moves\ncompletion.leave,[[null]]\n");
        var common = new Material(new Shader("Test/Text", Shader.kTransparentQueue, new ShaderPass("ui_text")));
        common.SetFloat("_FaceDilate", 0f);
        // A label given no material falls back on this one, which other labels would share.
        Resources.Register(Label.kDefaultMaterial, common);
        var o = new SceneObject("Banner");
        var text = o.Add<Label>();
        var banner = Template.Build(() =>
        {
            var b = o.Add<LevelUI>();
            // No GroupComplete here, so the banner also has to work without a group to fade.
            b.TextMoves = text;
            return b;
        });

        banner.Show(4);
        banner.ResetUI();
        Step(60);

        Assert.Equal(0f, common.GetFloat("_FaceDilate"));
        Assert.NotSame(common, text.Material);
        // The copy ends at -1 after the reset while the common material keeps its 0, so the
        // animation ran on the copy alone.
        Assert.Equal(-1f, text.Material!.GetFloat("_FaceDilate"));
    }

    [Fact]
    public void Without_a_leave_hint_the_banner_shows_the_moves_alone()
    {
        // The entry [[null]] counts as no text, and the separator goes with it: "12 moves" without
        // a trailing dot.
        Table("key,English\nmoves.format,{0} moves\ncompletion.leave,[[null]]\n");
        var (banner, _, text) = Banner();
        banner.Show(12);
        Assert.Equal("12 moves", text.Text);
    }

    [Fact]
    public void Without_a_level_both_icons_are_hidden_and_the_menu_button_raises_its_event_once()
    {
        var root = new SceneObject("Hud");
        var undo = new SceneObject("Undo", root.Transform).Add<CanvasGroup>();
        var reset = new SceneObject("Reset", root.Transform).Add<CanvasGroup>();
        var menu = new SceneObject("Menu", root.Transform);
        var menuButton = menu.Add<Button>();
        var raised = 0;
        MobileUI.OnMenuClicked += () => raised++;
        Template.Build(() =>
        {
            var hud = root.Add<MobileUI>();
            hud.UndoIcon = undo;
            hud.ResetIcon = reset;
            hud.MenuIcon = menu.Add<CanvasGroup>();
            hud.MenuIconButton = menuButton;
            return hud;
        });
        // With no level loaded, one step is enough for the HUD to hide both icons.
        Step();

        Assert.Equal((0f, false), (undo.Alpha, undo.BlocksRaycasts));
        Assert.Equal((0f, false), (reset.Alpha, reset.Interactable));
        menuButton.Click();
        Assert.Equal(1, raised);
    }

    /// <summary>
    /// Within 16:9 the longer side decides: 1920 / 3840 = 0.5, also at 1920 by 1200. A longer
    /// screen goes by its shorter side, 540 / 2160 = 0.25. Swapping width and height changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0.5f)]
    [InlineData(1080, 1920, 0.5f)]
    [InlineData(1920, 1200, 0.5f)]
    [InlineData(1920, 540, 0.25f)]
    [InlineData(540, 1920, 0.25f)]
    public void The_interface_scale_follows_the_longer_side_unless_the_screen_is_longer_than_16_by_9(int width, int height, float scale)
    {
        Host.Resize(width, height);
        var o = new SceneObject("Canvas");
        // Starts at 1, which no row expects, so the result must come from the scaler.
        o.Add<Canvas>().ScaleFactor = 1f;
        o.Add<OrientationScaler>();
        Step();
        Assert.Equal(scale, o.Get<Canvas>()!.ScaleFactor, 5);
    }
}
