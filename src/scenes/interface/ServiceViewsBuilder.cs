using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Integration;
using Vantor.Orvo.Integration.Views;
using Vantor.Orvo.Menus.Modals;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Scenes.Interface;

/// <summary>
/// The online service's object: its manager, the two service icons (drawn here, no maker's mark) and its two
/// views, a centred column over a deep shade, as the menu looks.
/// </summary>
public static class ServiceViewsBuilder
{
    const int kSortOrder = 200;
    const float kTitle = 64f;
    const float kRowTitle = 32f;
    const float kRowDetail = 24f;
    // Narrower than an upright screen; in a landscape window every achievement fits above the prompt.
    const float kRowWidth = 1000f;
    const float kRowHeight = 40f;
    const float kSaveRowHeight = 96f;
    const float kRowSpacing = 2f;

    /// <summary>The list runs from under the title and its note to over the prompt, as tall as the window allows.</summary>
    const float kListTop = 235f;
    const float kListBottom = 130f;
    static readonly Vector2 kCoverSize = new(144f, 81f);
    static readonly Color kShade = new(0.09f, 0.07f, 0.17f);
    static readonly Color kHighlight = new(1f, 1f, 1f, 0.08f);

    public static void Register() => Resources.Register(IntegrationManager.kResourceName, Template());

    static Template Template() => new(IntegrationManager.kResourceName, parent =>
    {
        var root = new SceneObject(IntegrationManager.kResourceName, parent);
        var manager = root.Add<IntegrationManager>();
        manager.LoadingScene = new SceneField(BootScene.kPath);
        manager.GooglePlayIcon = Icons.Cloud;
        manager.GameCenterIcon = Icons.Rings;
        var canvas = Ui.Canvas("Service views", kSortOrder, root.Transform);
        var views = canvas.Add<LocalServiceViews>();
        views.RowTemplate = Row();
        views.SaveRowTemplate = SaveRow();
        (views.AchievementsGroup, views.AchievementsList, _, _, views.CloseAchievements) = View(canvas.Transform, "Achievements", "integration.achievements.title", kRowHeight);
        (views.SavesGroup, views.SavesList, views.SavesTitle, views.SavesEmpty, views.CloseSaves) = View(canvas.Transform, "Saves", "integration.saves.title", kSaveRowHeight);
        manager.Views = views;
        return root;
    });

    static (CanvasGroup, ScrollRect, Label, Label, Button) View(Transform canvas, string name, string titleKey, float rowHeight)
    {
        var view = Ui.Panel(name, canvas, r => r.Fill());
        var group = Ui.Group(view, 0f);
        Ui.Fill(view, kShade);
        var title = Ui.Text(Ui.Panel("Title", view.Transform, r => r.Place(new Vector2(0.5f, 1f), new Vector2(1400f, 100f), new Vector2(0f, -110f))).Transform, titleKey, kTitle);
        var local = Ui.Text(Ui.Panel("Kept here", view.Transform, r => r.Place(new Vector2(0.5f, 1f), new Vector2(1400f, 40f), new Vector2(0f, -190f))).Transform, "integration.local", kRowDetail);
        local.Color = Theme.kTextDim;
        var list = List(view.Transform, rowHeight);
        var empty = Ui.Text(Ui.Panel("Empty", view.Transform, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(kRowWidth, 60f))).Transform, string.Empty, kRowTitle);
        empty.Color = Theme.kTextDim;
        var prompt = Ui.Text(Ui.Panel("Prompt", view.Transform, r => r.Place(new Vector2(0.5f, 0f), new Vector2(1400f, 50f), new Vector2(0f, 70f))).Transform, string.Empty, 28f);
        prompt.Color = Theme.kTextDim;
        prompt.SceneObject.Add<PromptTextLocalizer>().LocalizationKeyRoot = "integration.close";
        var close = Ui.TextButton("Close", view.Transform, string.Empty, new Vector2(90f, 90f));
        close.Get<RectTransform>()!.Place(new Vector2(1f, 1f), new Vector2(90f, 90f), new Vector2(-70f, -70f));
        close.SceneObject.GetInChildren<Label>()!.Text = "×";
        close.SceneObject.GetInChildren<Label>()!.FontSize = 64f;
        return (group, list, title, empty, close);
    }

    /// <summary>A column of rows that scrolls by wheel, drag and the keys, a row at a step, clipped to its view.</summary>
    static ScrollRect List(Transform view, float rowHeight)
    {
        var list = Widgets.ScrollView(view, Vector2.Zero);
        list.SceneObject.Name = "Rows";
        list.SceneObject.Get<Image>()!.Color = Color.Clear;
        var place = list.SceneObject.Get<RectTransform>()!;
        place.AnchorMin = new Vector2(0.5f, 0f);
        place.AnchorMax = new Vector2(0.5f, 1f);
        place.Pivot = new Vector2(0.5f, 1f);
        place.SizeDelta = new Vector2(kRowWidth, -(kListTop + kListBottom));
        place.AnchoredPosition = new Vector2(0f, -kListTop);
        list.ScrollSensitivity = rowHeight + kRowSpacing;
        var rows = list.Content!.SceneObject;
        var layout = rows.Add<VerticalLayoutGroup>();
        layout.ChildAlignment = LayoutAnchor.UpperCenter;
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        layout.ChildForceExpandHeight = false;
        layout.Spacing = kRowSpacing;
        rows.Add<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        return list;
    }

    static Template Row() => new("Service row", parent =>
    {
        var (o, row) = RowBase(parent, kRowHeight);
        // The mark, then the name, then the detail up to the row's right end: the three never share room.
        row.Mark = Label(o.Transform, new Vector2(0f, 0.5f), new Vector2(60f, kRowHeight), new Vector2(10f, 0f), kRowTitle, Vantor.Engine.Text.HorizontalAlignment.Center);
        row.Title = Label(o.Transform, new Vector2(0f, 0.5f), new Vector2(420f, kRowHeight), new Vector2(80f, 0f), kRowTitle, Vantor.Engine.Text.HorizontalAlignment.Left);
        row.Detail = Label(o.Transform, new Vector2(1f, 0.5f), new Vector2(560f, kRowHeight), new Vector2(-10f, 0f), kRowDetail, Vantor.Engine.Text.HorizontalAlignment.Right);
        row.Detail.Color = Theme.kTextDim;
        return o;
    });

    /// <summary>A saved game: its cover on the left, its description over its played time and date beside it.</summary>
    static Template SaveRow() => new("Saved game row", parent =>
    {
        var (o, row) = RowBase(parent, kSaveRowHeight);
        var cover = Ui.Panel("Cover", o.Transform, r => r.Place(new Vector2(0f, 0.5f), kCoverSize, new Vector2(12f, 0f)));
        row.Cover = cover.Add<Image>();
        row.Cover.RaycastTarget = false;
        var textX = 36f + kCoverSize.X;
        var textWidth = kRowWidth - textX - 20f;
        row.Title = Label(o.Transform, new Vector2(0f, 0.5f), new Vector2(textWidth, 44f), new Vector2(textX, 18f), kRowTitle, Vantor.Engine.Text.HorizontalAlignment.Left);
        row.Detail = Label(o.Transform, new Vector2(0f, 0.5f), new Vector2(textWidth, 36f), new Vector2(textX, -22f), kRowDetail, Vantor.Engine.Text.HorizontalAlignment.Left);
        row.Detail.Color = Theme.kTextDim;
        return o;
    });

    /// <summary>A row's body: its size, its highlight and the button that takes it.</summary>
    static (SceneObject, ServiceRow) RowBase(Transform? parent, float height)
    {
        var o = new SceneObject("Row", parent);
        o.Add<RectTransform>().SizeDelta = new Vector2(kRowWidth, height);
        o.Add<LayoutElement>().PreferredHeight = height;
        var back = o.Add<Image>();
        back.Color = Color.White;
        var highlight = Ui.Panel("Highlight", o.Transform, r => r.Fill());
        var glow = Ui.Fill(highlight, Color.Clear);
        var row = o.Add<ServiceRow>();
        row.Highlight = glow;
        row.HighlightColor = kHighlight;
        var button = o.Add<Button>();
        button.TargetGraphic = back;
        button.NormalColor = Color.Clear;
        // The rows are made while their view is hidden; a row is never shown greyed out.
        button.DisabledColor = Color.Clear;
        button.HighlightedColor = kHighlight;
        button.PressedColor = kHighlight;
        row.Button = button;
        return (o, row);
    }

    static Label Label(Transform parent, Vector2 anchor, Vector2 size, Vector2 position, float fontSize, Vantor.Engine.Text.HorizontalAlignment align)
    {
        var o = Ui.Panel("Text", parent, r => r.Place(anchor, size, position));
        var label = o.Add<Label>();
        label.FontSize = fontSize;
        label.Alignment = align;
        label.Wrap = false;
        label.Color = Theme.kText;
        return label;
    }
}
