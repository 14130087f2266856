/*
 * Builds the console's scene objects in code and publishes them as named templates, together with
 * the font. Register hands each builder method to a template. The view's builder makes the root
 * and a dimming overlay, then lets two helpers fill the panel with the scrolling entries and the
 * input row, each storing the components it makes in the view's fields. The view also loads the
 * text line's template by name, so that name must be registered before a view is built.
 */
using System.Numerics;
using Vantor.Console.Commands;
using Vantor.Engine;
using Vantor.Engine.Text;
using Vantor.Engine.UI;

namespace Vantor.Console.UI;

/// <summary>
/// The console's own interface, registered under its resource names when the console is installed for an engine,
/// so that every game gets a working console. A game that registers its own under the same names afterwards
/// replaces it.
/// </summary>
public static class ConsoleTemplates
{
    public const string kTextEntryPath = "Developer Console/TextEntry";
    const int kSortOrder = 1000;
    /// <summary>
    /// Only a starting size: Configure on the text and screenshot entries overwrites it with the
    /// size from the settings.
    /// </summary>
    const float kAuthoredFontSize = 15f;
    const float kPromptGap = 8f;
    const float kInputHeight = 28f;
    static readonly Color sPanel = new(0.03f, 0.035f, 0.06f, 0.86f);
    static readonly Color sInputRow = new(1f, 1f, 1f, 0.06f);

    /// <summary>Registers the view, the text line and the font under their resource names.</summary>
    public static void Register()
    {
        Resources.Register(ConsoleView.kUIResourcesPath, new Template(ConsoleView.kUIResourcesPath, BuildView));
        Resources.Register(kTextEntryPath, new Template(kTextEntryPath, BuildTextEntry));
        Resources.Register(ScreenshotCommand.kEntryResourcePath, new Template(ScreenshotCommand.kEntryResourcePath, BuildScreenshotEntry));
        // ConsoleFont.Load gives null when the fallback font files cannot be read; the ! only
        // quiets the compiler.
        Resources.Register<Font>(ConsoleSettings.kFontResourceName, () => ConsoleFont.Load()!);
    }

    static SceneObject BuildTextEntry(Transform? parent)
    {
        var o = new SceneObject("Entry", parent);
        o.Add<RectTransform>();
        var label = o.Add<Label>();
        (label.Alignment, label.VerticalAlignment, label.Wrap, label.RichText) = (HorizontalAlignment.Left, VerticalAlignment.Top, true, true);
        label.FontSize = kAuthoredFontSize;
        // The entry reaches its label only through this field; left null, setting its text or
        // colour would silently do nothing.
        o.Add<TextEntry>().TextComponent = label;
        return o;
    }

    /// <summary>The screenshot sample's entry: the picture, and its caption under it.</summary>
    static SceneObject BuildScreenshotEntry(Transform? parent)
    {
        var o = new SceneObject("Screenshot Entry", parent);
        o.Add<RectTransform>();
        // Children are sized by the layout but not stretched, so the picture keeps the preferred
        // size SetData computes: a 1920 by 1080 screen is shown 320 by 180.
        var column = o.Add<VerticalLayoutGroup>();
        (column.ChildControlWidth, column.ChildControlHeight, column.ChildForceExpandWidth, column.ChildForceExpandHeight) = (true, true, false, false);
        var entry = o.Add<ScreenshotEntry>();
        entry.Image = Rect("Picture", o.Transform).SceneObject.Add<Image>();
        var caption = Rect("Caption", o.Transform).SceneObject.Add<Label>();
        (caption.Alignment, caption.Wrap, caption.RichText, caption.FontSize) = (HorizontalAlignment.Left, false, true, kAuthoredFontSize);
        entry.Caption = caption;
        return o;
    }

    static SceneObject BuildView(Transform? parent)
    {
        var root = new SceneObject("ConsoleView", parent);
        root.Add<Canvas>().SortOrder = kSortOrder;
        root.Add<CanvasScaler>().ReferenceResolution = new Vector2(1280, 720);
        var view = root.Add<ConsoleView>();
        view.GlobalGroup = root.Add<CanvasGroup>();
        var overlay = Rect("Overlay", root.Transform).Fill();
        overlay.SceneObject.Add<Image>().Color = Color.Black;
        view.Overlay = overlay.SceneObject.Add<CanvasGroup>();
        // The overlay fills the whole canvas, so blocking raycasts would keep the pointer from
        // whatever lies beneath it.
        view.Overlay.BlocksRaycasts = false;

        // Anchored from 0.4 to 1 with no extra size, the panel covers the upper 60% of the canvas:
        // 432 of 720 units.
        var panel = Rect("Panel", root.Transform);
        (panel.AnchorMin, panel.AnchorMax, panel.SizeDelta) = (new Vector2(0f, 0.4f), Vector2.One, Vector2.Zero);
        panel.SceneObject.Add<Image>().Color = sPanel;
        BuildEntries(view, panel);
        BuildInputRow(view, panel);
        // Loaded by name instead of calling BuildTextEntry, so a replacement registered before the
        // view is built is the one used.
        view.TextEntryTemplate = Resources.Load<Template>(kTextEntryPath);
        return root;
    }

    static void BuildEntries(ConsoleView view, RectTransform panel)
    {
        var scroll = Widgets.ScrollView<EventScrollRect>(panel.Transform, Vector2.Zero);
        scroll.SceneObject.Get<RectTransform>()!.Fill(10f, kInputHeight + 10f, 10f, 6f);
        scroll.SceneObject.Get<Image>()!.Color = Color.Clear;
        (scroll.MovementType, scroll.StickToBottom) = (ScrollMovement.Clamped, true);
        var content = scroll.Content!;
        var column = content.SceneObject.Add<VerticalLayoutGroup>();
        (column.ChildControlWidth, column.ChildControlHeight, column.ChildForceExpandHeight, column.Spacing) = (true, true, false, 1f);
        // Keeps the content as tall as its entries together, which gives the scroll view its
        // range.
        content.SceneObject.Add<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        // The column's fixed last child: entries go in before it, so the newest line never touches the edge.
        var end = Rect("End", content.Transform);
        end.SceneObject.Add<LayoutElement>().PreferredHeight = 4f;
        (view.Scroll, view.RootEntriesTransform) = (scroll, content);
    }

    static void BuildInputRow(ConsoleView view, RectTransform panel)
    {
        // Spans the panel's width less 10 units a side and sits 5 above its bottom edge. Its top
        // is at 33, below the entries' inset of 38, so a change to either offset must keep them
        // apart.
        var row = Rect("Input Row", panel.Transform);
        (row.AnchorMin, row.AnchorMax, row.Pivot) = (Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f));
        (row.SizeDelta, row.AnchoredPosition) = (new Vector2(-20f, kInputHeight), new Vector2(0f, 5f));
        row.SceneObject.Add<Image>().Color = sInputRow;
        var line = row.SceneObject.Add<HorizontalLayoutGroup>();
        (line.ChildControlWidth, line.ChildControlHeight, line.ChildForceExpandWidth, line.Padding) = (true, true, false, new Padding(6f, 6f, 0f, 0f));

        var prompt = Rect("Prompt", row.Transform);
        var label = prompt.SceneObject.Add<Label>();
        (label.Alignment, label.Wrap, label.RichText, label.FontSize) = (HorizontalAlignment.Left, false, true, kAuthoredFontSize);
        label.Margins = new Vector4(0f, 0f, kPromptGap, 0f);
        // With 0 here and 1 on the field, the prompt keeps its text's width and the field takes
        // what remains.
        prompt.SceneObject.Add<LayoutElement>().FlexibleWidth = 0f;
        view.InputFieldPrefix = prompt.SceneObject.Add<TextEntry>();
        view.InputFieldPrefix.TextComponent = label;

        var field = Widgets.TextField(row.Transform, new Vector2(100f, kInputHeight));
        field.SceneObject.Get<Image>()!.Color = Color.Clear;
        field.SceneObject.Add<LayoutElement>().FlexibleWidth = 1f;
        // Insets the rect that holds the label, not the label itself.
        field.TextLabel!.RectTransform.Parent().Fill(0f, 2f, 4f, 2f);
        view.InputField = field;
    }

    static RectTransform Rect(string name, Transform parent) => new SceneObject(name, parent).Add<RectTransform>();

    /// <summary>
    /// The rect must have a parent rect; nothing here checks for null.
    /// </summary>
    static RectTransform Parent(this RectTransform rect) => rect.ParentRect!;
}
