using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Menus;

namespace Vantor.Orvo.Scenes.Interface;

/// <summary>
/// The game menu over the map: a dark veil holding the main screen (the caption, the grid of levels, one column per
/// hub, and the bottom row of items), the how-to-play page, the settings, the credits entry and the online services.
/// </summary>
public static partial class MenuBuilder
{
    /// <summary>Over the HUD, so that the open menu covers its icons and takes their clicks.</summary>
    public const int kSortOrder = HudBuilder.kSortOrder + 2;
    const float kBlockCell = 52f;
    const float kBlockText = 34f;
    const float kItemsWidth = 1000f;
    const float kItemPad = 36f;
    const float kItemHeight = 70f;
    const float kItemsY = -380f;
    const float kTitleText = 64f;
    const float kCaptionText = 30f;

    public static readonly Color kVeil = Color.FromHex("#1a1530");

    public static GameMenu Build(Transform parent, HubMeta[] hubs)
    {
        var canvas = Ui.Canvas("GameMenu", kSortOrder, parent);
        var overlay = Ui.Panel("Overlay", canvas.Transform, r => r.Fill());
        var group = Ui.Group(overlay, 0f);
        Ui.Fill(overlay, kVeil);
        var menu = overlay.Add<GameMenu>();
        menu.MenuGroup = group;
        var main = MainScreen(overlay.Transform, hubs, menu);
        menu.MainMenuScreen = main;
        Preview(parent, main.Transform);
        menu.HowToPlayScreen = HowToPlay(overlay.Transform);
        menu.SettingsScreen = Settings(overlay.Transform);
        menu.CreditsScreen = Credits(overlay.Transform);
        Services(overlay.Transform);
        return menu;
    }

    /// <summary>A screen: a full-size panel with its own group, hidden until the menu selects it.</summary>
    static SceneObject Screen(string name, Transform parent)
    {
        var screen = Ui.Panel(name, parent, r => r.Fill());
        Ui.Group(screen, 0f);
        return screen;
    }

    static Label Line(Transform parent, string name, string key, float size, float y, float height)
    {
        var o = Ui.Panel(name, parent, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(1600f, height), new Vector2(0f, y)));
        return Ui.Text(o.Transform, key, size);
    }

    static MainMenuScreen MainScreen(Transform parent, HubMeta[] hubs, GameMenu menu)
    {
        var o = Screen("Main", parent);
        var screen = o.Add<MainMenuScreen>();
        var caption = o.Add<GameMenuLevelText>();
        caption.Text = Line(o.Transform, "LevelName", string.Empty, kTitleText, 150f, 90f);
        caption.HubText = Line(o.Transform, "HubName", string.Empty, kCaptionText, 95f, 44f);
        menu.ProgressLevelText = caption;
        var columns = Math.Max(4, hubs.Length);
        var rows = hubs.Length == 0 ? 0 : hubs.Max(h => h.Levels.Length);
        screen.ProgressColumnCount = columns;
        screen.ProgressRowCount = rows;
        screen.ProgressBlockRoot = Blocks(o.Transform, hubs, columns, rows);
        var items = Ui.Panel("Items", o.Transform, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(kItemsWidth, kItemHeight), new Vector2(0f, kItemsY)));
        // Each item is as wide as its word and a margin, so the gaps between the words are even in every language.
        var row = items.Add<HorizontalLayoutGroup>();
        row.ChildAlignment = LayoutAnchor.MiddleCenter;
        row.ChildForceExpandWidth = false;
        screen.HowToPlayItem = Item(items.Transform, "HowToPlay", "menu.howto");
        screen.SettingsItem = Item(items.Transform, "Settings", "menu.settings");
        screen.CreditsItem = Item(items.Transform, "Credits", "menu.credits");
        screen.QuitItem = Item(items.Transform, "Quit", "menu.quit");
        // The lower right corner: the upper left holds the HUD's menu icon, which lies over the menu as its way back.
        var m = Theme.kIconMargin;
        var service = Ui.IconButton("Services", o.Transform, Icons.Cloud, new Vector2(1f, 0f), new Vector2(-m, m));
        screen.IntegrationButton = service.Button;
        screen.IntegrationGraphic = service.Object.Get<Image>();
        return screen;
    }

    /// <summary>One column per hub, in its colours, its puzzles downward; a hub with fewer puzzles leaves its column's foot empty.</summary>
    static Transform Blocks(Transform parent, HubMeta[] hubs, int columns, int rows)
    {
        var size = new Vector2(columns * kBlockCell, rows * kBlockCell);
        var root = Ui.Panel("Blocks", parent, r => r.Place(new Vector2(0.5f, 0.5f), size, new Vector2(0f, -20f - size.Y / 2f + 90f)));
        var grid = root.Add<GridLayoutGroup>();
        grid.CellSize = new Vector2(kBlockCell);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = columns;
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < columns; x++)
            {
                var level = x < hubs.Length && y < hubs[x].Levels.Length ? hubs[x].Levels[y] : null;
                var cell = new SceneObject(level?.levelName ?? "Empty", root.Transform);
                cell.Add<RectTransform>();
                if (level is not null) Block(cell, level);
            }
        }

        return root.Transform;
    }

    static void Block(SceneObject cell, LevelMeta level)
    {
        var hit = cell.Add<Image>();
        hit.Color = Color.Clear;
        var label = Ui.Text(cell.Transform, string.Empty, kBlockText);
        label.Text = GameMenuBlock.kFilled;
        label.Color = new Color(1f, 1f, 1f, 0.2f);
        var block = cell.Add<GameMenuBlock>();
        block.Meta = level;
        block.Text = label;
        block.Sender = cell.Add<PointerDataSender>();
    }

    static GameMenuItem Item(Transform parent, string name, string key)
    {
        var o = new SceneObject(name, parent);
        o.Add<RectTransform>().SizeDelta = new Vector2(0f, kItemHeight);
        var fit = o.Add<HorizontalLayoutGroup>();
        fit.Padding = new Padding(kItemPad, kItemPad, 0f, 0f);
        o.Add<Image>().Color = Color.Clear;
        var item = o.Add<GameMenuItem>();
        item.Text = Ui.Text(o.Transform, key, Theme.kButtonText);
        item.Sender = o.Add<PointerDataSender>();
        return item;
    }
}
