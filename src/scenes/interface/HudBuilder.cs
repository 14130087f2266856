/*
 * Creates the objects of a level's HUD and hands them to the components that run it; no input is
 * handled here. Build makes two canvases, one under the game menu and one over it, and passes them
 * to the helpers, which choose between them by whether a part must stay in reach while the menu is
 * open. The helpers place their panels and labels first, then add the controlling component and
 * fill in its references. Parts that show only at times start with their group at zero.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Text;
using Vantor.Engine.UI;
using Vantor.Orvo.DemoTools;
using Vantor.Orvo.Menus;

namespace Vantor.Orvo.Scenes.Interface;

/// <summary>The heads-up display of a level: menu, undo, reset and pause icons, the banner, the pause panel.</summary>
static class HudBuilder
{
    /// <summary>Under the game menu, which covers the HUD while it is open and takes its clicks.</summary>
    public const int kSortOrder = 10;

    /// <summary>
    /// Over the game menu: the menu icon, which is also the open menu's way back and out, and the pause panel, which
    /// stands over everything while time stands still.
    /// </summary>
    const int kOverMenuSortOrder = MenuBuilder.kSortOrder + 1;

    /// <summary>
    /// From one icon to the next in the top right row: the icon's width and a gap of 22.
    /// </summary>
    const float kIconStep = Theme.kIconSize + 22f;

    public static void Build(Transform parent)
    {
        var canvas = Ui.Canvas("HUD", kSortOrder, parent);
        // The sort orders come out as 10 for the HUD, 12 for the game menu and 13 here, so the
        // menu lies between the two canvases.
        var over = Ui.Canvas("HUD over the menu", kOverMenuSortOrder, parent);
        Icons(canvas.Transform, over.Transform);
        Banner(canvas.Transform);
        Transient(canvas.Transform);
        Pause(canvas.Transform, over.Transform);
    }

    static void Icons(Transform canvas, Transform over)
    {
        var topLeft = new Vector2(0f, 1f);
        var topRight = new Vector2(1f, 1f);
        var m = Theme.kIconMargin;
        // The icon class is written Interface.Icons because the plain name means the method Icons
        // inside this class.
        var menu = Ui.IconButton("Menu", over, Interface.Icons.Menu, topLeft, new Vector2(m, -m));
        // Pause, placed by its own method, takes the corner at -m; reset lies one step to its left
        // and undo two. A fourth icon would go at -m - 3 * kIconStep.
        var undo = Ui.IconButton("Undo", canvas, Interface.Icons.Undo, topRight, new Vector2(-m - 2 * kIconStep, -m));
        var reset = Ui.IconButton("Reset", canvas, Interface.Icons.Reset, topRight, new Vector2(-m - kIconStep, -m));
        // The component sits on the lower canvas but also holds the menu icon from the upper one.
        var hud = canvas.SceneObject.Add<MobileUI>();
        hud.MenuIcon = menu.Group;
        hud.MenuIconButton = menu.Button;
        hud.UndoIcon = undo.Group;
        hud.UndoButton = undo.Button;
        hud.ResetIcon = reset.Group;
        hud.ResetButton = reset.Button;
    }

    static void Banner(Transform canvas)
    {
        var banner = Ui.Panel("Banner", canvas, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(1400f, 160f), new Vector2(0f, 370f)));
        var group = Ui.Group(banner, 0f);
        var label = Ui.Text(banner.Transform, string.Empty, Theme.kBannerText);
        // A material of the banner's own, made from the default one, so that the underlay set
        // below does not change the other labels that use the default.
        var material = new Material(Resources.Load<Material>(Label.kDefaultMaterial)!) { Name = "Banner" };
        material.SetColor("_UnderlayColor", Theme.kBannerUnderlay);
        material.SetFloat("_UnderlaySoftness", 0.6f);
        label.Material = material;
        var ui = banner.Add<LevelUI>();
        ui.GroupComplete = group;
        ui.TextMoves = label;
    }

    static void Transient(Transform canvas)
    {
        // The last argument puts the pivot on the bottom edge, so the line rests 70 above the
        // canvas's foot and reaches up to 150.
        var line = Ui.Panel("Transient", canvas, r => r.Place(new Vector2(0.5f, 0f), new Vector2(1600f, 80f), new Vector2(0f, 70f), new Vector2(0.5f, 0f)));
        var group = Ui.Group(line, 0f);
        // The line lies across the lower middle of the screen, so it must let clicks through to
        // what is behind it.
        group.BlocksRaycasts = false;
        var label = line.Add<Label>();
        label.FontSize = Theme.kTransientText;
        label.Color = Theme.kText;
        // A text of several lines, as the camera animator's settings, grows upward from the bottom margin.
        label.VerticalAlignment = VerticalAlignment.Bottom;
        line.Add<EphemeralText>().Group = group;
    }

    /// <summary>
    /// The icon goes on the lower canvas, where the open menu covers it, and the panel on the upper
    /// one, over the menu.
    /// </summary>
    static void Pause(Transform canvas, Transform over)
    {
        var m = Theme.kIconMargin;
        var icon = Ui.IconButton("Pause", canvas, Interface.Icons.Pause, new Vector2(1f, 1f), new Vector2(-m, -m));
        var panel = Ui.Panel("Pause panel", over, r => r.Fill());
        // The whole panel and the column of choices each get a group, so PauseMenu can fade the
        // shade and the buttons separately.
        var shade = Ui.Group(panel, 0f);
        Ui.Fill(panel, Theme.kShade);
        // The height must hold the whole column: a title of 120, three buttons of 80 and three
        // gaps of 18 make 414 of the 420. Another button needs 98 more.
        var column = Ui.Panel("Choices", panel.Transform, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(600f, 420f)));
        var choices = Ui.Group(column, 0f);
        var layout = column.Add<VerticalLayoutGroup>();
        layout.Spacing = 18f;
        layout.ChildAlignment = LayoutAnchor.MiddleCenter;
        var title = Ui.Text(column.Transform, "pause.title", 72f);
        title.SceneObject.Add<LayoutElement>().PreferredHeight = 120f;
        var resume = Ui.TextButton("Resume", column.Transform, "pause.resume", new Vector2(600f, 80f));
        var levels = Ui.TextButton("Level select", column.Transform, "pause.levels", new Vector2(600f, 80f));
        var quit = Ui.TextButton("Quit", column.Transform, "pause.quit", new Vector2(600f, 80f));
        var pause = panel.Add<PauseMenu>();
        pause.CG_Constant = shade;
        pause.CG = choices;
        pause.ResumeBtn = resume;
        pause.MainMenuBtn = levels;
        pause.ExitBtn = quit;
        pause.PauseBtn = icon.Button;
    }
}
