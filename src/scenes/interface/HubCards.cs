/*
 * Sets up the modal overlay that introduces a hub. Attach gives each hub a template as its
 * ModalPrefab and leaves the building to that template's callback, which runs Build for the hub.
 * Build lays down the shades, puts a ModalMenu on the root and fills its Modals list in order: the
 * title card, then the numbered text cards. The title card alone is marked Persist. KeyOf supplies
 * the hub's part of the text keys, so the texts must be filed under exactly the form it returns.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Level.Meta;
using Vantor.Orvo.Menus.Modals;
using Vantor.Orvo.Scenes.Levels;

namespace Vantor.Orvo.Scenes.Interface;

/// <summary>
/// A hub's introduction cards: the hub's name over a row of its puzzles stays, while two short cards tell what is
/// new in it, one after the other, over a deep shade. The texts are "cards.&lt;hub&gt;.1" and ".2".
/// </summary>
public static class HubCards
{
    /// <summary>
    /// Build counts from 1 up to this number, so a higher value needs a further text for each hub,
    /// such as "cards.swap_ii.3".
    /// </summary>
    public const int kCardCount = 2;
    const int kSortOrder = 40;
    const float kTitleSize = 96f;
    const float kBodySize = 44f;

    /// <summary>Within the narrowest canvas, an upright window's of about 1,080 units; longer texts wrap.</summary>
    const float kBodyWidth = 1000f;
    const float kPromptSize = 30f;
    const float kCellSize = 40f;
    const float kCellGap = 14f;
    static readonly Color kShade = new(0.07f, 0.06f, 0.14f, 0.74f);
    static readonly Color kDeepShade = new(0.07f, 0.06f, 0.14f, 0.6f);
    static readonly Color kVeil = new(1f, 1f, 1f, 0.04f);

    /// <summary>The folder name of a hub ("hubs.swap_ii" is "swap_ii"), which names its texts.</summary>
    public static string KeyOf(HubMeta hub)
    {
        // Outer spaces and case go before the prefix is compared, so the ordinal test needs
        // kHubKeyPrefix in lower case. " hubs.Swap II" becomes "hubs.swap ii", then "swap ii",
        // then "swap_ii"; a key without the prefix is kept whole.
        var key = hub.LocalizationKey.Trim().ToLowerInvariant();
        return (key.StartsWith(LevelCatalog.kHubKeyPrefix, StringComparison.Ordinal) ? key[LevelCatalog.kHubKeyPrefix.Length..] : key).Replace(' ', '_');
    }

    /// <summary>
    /// The lambda captures the loop variable, which is a new one in each pass, so each template
    /// builds the cards of its own hub. A second call replaces the ModalPrefab set before.
    /// </summary>
    public static void Attach(IEnumerable<HubMeta> hubs)
    {
        foreach (var hub in hubs) hub.ModalPrefab = new Template("HubCards." + KeyOf(hub), parent => Build(hub, parent));
    }

    static SceneObject Build(HubMeta hub, Transform? parent)
    {
        var root = Ui.Canvas("Hub cards", kSortOrder, parent);
        Ui.Group(root, 0f);
        var content = Ui.Panel("Content", root.Transform, r => r.Fill());
        Ui.Fill(Ui.Panel("Shade", content.Transform, r => r.Fill()), kShade);
        var render = Ui.Panel("RenderPanel", content.Transform, r => r.Fill());
        // This panel has a group of its own, starting at zero, so the deeper shade can be faded
        // apart from the lighter one. The cards hang from the root and not from here, so that fade
        // leaves them alone.
        Ui.Group(render, 0f);
        Ui.Fill(render, kDeepShade);
        Ui.Fill(Ui.Panel("WhitePanel", content.Transform, r => r.Fill()), kVeil);

        var menu = root.Add<ModalMenu>();
        menu.Hub = hub;
        menu.Modals.Add(TitleCard(hub, root.Transform));
        for (var i = 1; i <= kCardCount; i++) menu.Modals.Add(TextCard($"cards.{KeyOf(hub)}.{i}", root.Transform));
        Prompt(root.Transform);
        return root;
    }

    /// <summary>The hub's name and a row of its puzzles, kept while the other cards come and go.</summary>
    static Modal TitleCard(HubMeta hub, Transform parent)
    {
        // Centred 190 above the middle and 260 high, this card covers 60 to 320, while a text card
        // covers -220 to 40. That gap of 20 lets both be on screen together.
        var card = Ui.Panel("Card title", parent, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(1600f, 260f), new Vector2(0f, 190f)));
        var modal = card.Add<Modal>();
        modal.Persist = true;
        var title = Ui.Text(Ui.Panel("Name", card.Transform, r => r.Place(new Vector2(0.5f, 1f), new Vector2(1600f, 130f), new Vector2(0f, -65f))).Transform, string.Empty, kTitleSize);
        title.Text = hub.HubName;
        // A hub without colours takes the theme's text colour, which also keeps index 0 from being
        // read on an empty array. The cell template below captures the result.
        var color = hub.HubColors.Length > 0 ? hub.HubColors[0] : Theme.kText;
        var grid = Ui.Panel("Puzzles", card.Transform, r => r.Place(new Vector2(0.5f, 0f), new Vector2(1600f, kCellSize), new Vector2(0f, 50f)));
        var layout = grid.Add<GridLayoutGroup>();
        layout.CellSize = new Vector2(kCellSize);
        layout.Spacing = new Vector2(kCellGap);
        layout.ChildAlignment = LayoutAnchor.MiddleCenter;
        var loader = card.Add<BlockGridLoader>();
        loader.BlockMenuGridLayout = layout;
        loader.BlockMenuGridRoot = grid.Transform;
        // One row with one entry per level, in the order of hub.Levels; a hub without levels gives
        // an empty array.
        loader.BlockGrid = new BlockGrid { RowCount = 1, BlockGridArray = [.. hub.Levels.Select(l => l.linkedScene)] };
        loader.CellTemplate = new Template("Puzzle cell", p =>
        {
            var cell = new SceneObject("Cell", p);
            cell.Add<RectTransform>();
            var label = Ui.Text(cell.Transform, string.Empty, kCellSize * 0.8f);
            label.Text = "■";
            label.Color = color;
            return cell;
        });
        return modal;
    }

    static Modal TextCard(string key, Transform parent)
    {
        var card = Ui.Panel("Card " + key, parent, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(kBodyWidth, 260f), new Vector2(0f, -90f)));
        var modal = card.Add<Modal>();
        var label = Ui.Text(card.Transform, string.Empty, kBodySize);
        label.LineSpacing = 1.15f;
        // The label is made with an empty key because the localizer beside it is given the key
        // instead.
        label.SceneObject.Add<PromptTextLocalizer>().LocalizationKeyRoot = key;
        return modal;
    }

    /// <summary>
    /// The prompt is not a Modal and is not added to the menu's list, so it is no step in the
    /// sequence of cards.
    /// </summary>
    static void Prompt(Transform parent)
    {
        var line = Ui.Panel("Continue", parent, r => r.Place(new Vector2(0.5f, 0f), new Vector2(1200f, 60f), new Vector2(0f, 110f)));
        var label = Ui.Text(line.Transform, string.Empty, kPromptSize);
        label.Color = Theme.kTextDim;
        label.SceneObject.Add<PromptTextLocalizer>().LocalizationKeyRoot = "cards.continue";
    }
}
