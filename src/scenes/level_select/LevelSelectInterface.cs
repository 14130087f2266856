/*
 * Builds the map's interface in code as one canvas and returns the handles needed to fade and fill
 * it. Build lays down two branches, the title interface and the level's picture over it.
 * TitlePanel fills the first: it makes the labels, key hints and step buttons, then wires them
 * into a TextAnimator, a TitleFrame and a PlayPrompt that sit together on the panel object. Both
 * branches start at alpha 0 and nothing here raises it, so a freshly built interface stays unseen
 * until the caller acts.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.LevelSelect;
using Vantor.Orvo.Menus.Modals;
using static Vantor.Orvo.Scenes.LevelSelect.LevelSelectLook;

namespace Vantor.Orvo.Scenes.LevelSelect;

/// <summary>The map's interface: the title panel with its key hints and step buttons, and the level's picture above all.</summary>
public static class LevelSelectInterface
{
    const string kPlayPromptKey = "hint.map.play";
    const float kPlayPromptSize = 26f;

    /// <summary>
    /// Ui lies inside Global, while LevelFade stands beside Global under the canvas, so the
    /// picture's alpha is set apart from the interface's.
    /// </summary>
    public sealed record Parts(CanvasGroup Global, CanvasGroup Ui, CanvasGroup LevelFade, Image LevelImage, TextAnimator Title);

    public static Parts Build()
    {
        var canvas = new SceneObject("LevelSelectCanvas");
        canvas.Add<Canvas>();
        canvas.Add<CanvasScaler>().ReferenceResolution = kReference;
        var global = Group("Global", canvas.Transform, 1f);
        var ui = Group("LevelSelectUi", global.Transform, 0f);
        var title = TitlePanel(ui.Transform);
        var fade = Group("LevelFade", canvas.Transform, 0f);
        // The picture fills the screen above the title panel; if it took the pointer, it would
        // catch presses meant for the step buttons.
        fade.BlocksRaycasts = false;
        fade.Interactable = false;
        var picture = new SceneObject("CameraImageLevel", fade.Transform);
        picture.Add<RectTransform>().Fill();
        var image = picture.Add<Image>();
        image.RaycastTarget = false;
        return new Parts(global, ui, fade, image, title);
    }

    static CanvasGroup Group(string name, Transform parent, float alpha)
    {
        var o = new SceneObject(name, parent);
        o.Add<RectTransform>().Fill();
        var group = o.Add<CanvasGroup>();
        group.Alpha = alpha;
        return group;
    }

    /// <summary>
    /// Offsets inside the panel count down from its top. The title spans 44 to 114, the line below
    /// starts at 44 + 66 = 110, and the tallest item on that line, the 40 high play prompt, ends at
    /// 150, within the panel's 160.
    /// </summary>
    static TextAnimator TitlePanel(Transform parent)
    {
        var panel = new SceneObject("TitlePanel", parent);
        panel.Add<RectTransform>().Place(new Vector2(0.5f, 1f), new Vector2(kReference.X, 160f), new Vector2(0f, -10f));
        var title = panel.Add<TextAnimator>();
        (title.TextTitle, title.TextTitleCG) = Text("Title", panel.Transform, kTitleSize, -kTitleTop, 70f);
        (title.TextBoxesFilled, title.TextBoxesFilledCG) = Text("BoxesFilled", null, kBoxesSize, 0f, 28f);
        (title.TextBoxesUnfilled, title.TextBoxesUnfilledCG) = Text("BoxesOpen", null, kBoxesSize, 0f, 28f);
        (title.TextBoxesHidden, title.TextBoxesHiddenCG) = Text("BoxesHidden", null, kBoxesSize, 0f, 28f);
        // Must come after the three box labels are assigned: BoxRow reads them back from title,
        // and it is what gives these parentless labels their place.
        BoxRow(panel.Transform, title);
        (title.TextMoveCount, title.TextMoveCountCG) = Text("Moves", panel.Transform, kMovesSize, -kTitleTop - kBoxesBelowTitle, 28f);
        title.FallbackMoveFormat = kFallbackMoves;
        title.FallbackCompletionTitle = kFallbackCompletion;
        title.FallbackCompletionUnlocked = kFallbackUnlocked;

        PlayPrompt(panel.Transform);

        var frame = panel.Add<TitleFrame>();
        frame.Title = title.TextTitle;
        // Half a cap is added so that the distance reaches a cap's centre: 26 + 17 = 43.
        frame.Margin = kCapMargin + kCapSize / 2f;
        var wasd = Hint("KeysHubs", panel.Transform, KeyCaps.Glyph.None, "A", "D", out var wl, out var wr);
        var arrows = Hint("KeysPuzzles", panel.Transform, KeyCaps.Glyph.Left, null, null, out var al, out var ar);
        title.WasdCG = wasd;
        title.ArrowCG = arrows;
        title.LeftButton = StepButton("StepLeft", panel.Transform, out var bl);
        title.RightButton = StepButton("StepRight", panel.Transform, out var br);
        // Both lists keep one order, letter cap, arrow cap, button, so the same index means the
        // same kind of item on either side.
        frame.Left = [wl, al, bl];
        frame.Right = [wr, ar, br];
        return title;
    }

    /// <summary>How to enter the puzzle, under the title, for a player who has not solved one yet.</summary>
    static void PlayPrompt(Transform parent)
    {
        // Stands at the same height as the boxes and the move line, so it would overlap them if
        // shown together.
        var (label, group) = Text("PlayPrompt", parent, kPlayPromptSize, -kTitleTop - kBoxesBelowTitle, 40f);
        label.Color = Interface.Theme.kText;
        label.SceneObject.Add<PromptTextLocalizer>().LocalizationKeyRoot = kPlayPromptKey;
        parent.SceneObject.Add<PlayPrompt>().Group = group;
    }

    /// <summary>
    /// With a null parent the label is left unplaced, and y and height go unused; the box labels
    /// rely on this, as their row's layout sizes them. Raycasts are off because a placed label
    /// spans the full reference width, across the step buttons.
    /// </summary>
    static (Label, CanvasGroup) Text(string name, Transform? parent, float size, float y, float height)
    {
        var o = new SceneObject(name, parent);
        var rect = o.Add<RectTransform>();
        if (parent is not null) rect.Place(new Vector2(0.5f, 1f), new Vector2(kReference.X, height), new Vector2(0f, y));
        var label = o.Add<Label>();
        label.FontSize = size;
        label.Wrap = false;
        var group = o.Add<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        return (label, group);
    }

    /// <summary>The three rows of boxes side by side, centred under the title.</summary>
    static void BoxRow(Transform parent, TextAnimator title)
    {
        var row = new SceneObject("Boxes", parent);
        row.Add<RectTransform>().Place(new Vector2(0.5f, 1f), new Vector2(kReference.X, 28f), new Vector2(0f, -kTitleTop - kBoxesBelowTitle));
        var layout = row.Add<HorizontalLayoutGroup>();
        layout.ChildAlignment = LayoutAnchor.MiddleCenter;
        layout.ChildControlWidth = true;
        layout.ChildControlHeight = true;
        // Each row only as wide as its boxes, so the three read as one line under the title.
        layout.ChildForceExpandWidth = false;
        layout.Spacing = 0f;
        // The array's order is the order on screen, left to right. Local values are kept on the
        // move, so the row's layout starts from a clean rect.
        foreach (var label in new[] { title.TextBoxesFilled, title.TextBoxesUnfilled, title.TextBoxesHidden }) label!.Transform.SetParent(row.Transform, worldPositionStays: false);
    }

    /// <summary>A hint: a key cap on each side of the title, bouncing now and then.</summary>
    static CanvasGroup Hint(string name, Transform parent, KeyCaps.Glyph glyph, string? left, string? right, out RectTransform leftCap, out RectTransform rightCap)
    {
        var o = new SceneObject(name, parent);
        // Centres the caps on the title's line: (70 - 34) / 2 = 18, so the top is at -62 and the
        // middle at -79, the title's own middle. The 70 repeats the title's height from
        // TitlePanel; change them together.
        o.Add<RectTransform>().Place(new Vector2(0.5f, 1f), new Vector2(kReference.X, kCapSize), new Vector2(0f, -kTitleTop - (70f - kCapSize) / 2f));
        var group = o.Add<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        leftCap = Cap(o.Transform, glyph, left);
        // A Left glyph is mirrored for the right cap; None stays None on both sides, leaving room
        // for the letters.
        rightCap = Cap(o.Transform, glyph == KeyCaps.Glyph.Left ? KeyCaps.Glyph.Right : glyph, right);
        return group;
    }

    static RectTransform Cap(Transform parent, KeyCaps.Glyph glyph, string? letter)
    {
        var o = new SceneObject("Cap", parent);
        // Both caps of a hint start at its centre, on top of each other; their rects go out to
        // TitleFrame along with the margin.
        var rect = o.Add<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(kCapSize, kCapSize));
        var image = o.Add<Image>();
        // Make draws a new texture on each call, four for the two hints, so each is handed to the
        // scene to own.
        image.Texture = o.Scene.Own(KeyCaps.Make(glyph));
        image.RaycastTarget = false;
        if (letter is not null)
        {
            var text = new SceneObject("Letter", o.Transform);
            text.Add<RectTransform>().Fill();
            var label = text.Add<Label>();
            label.Text = letter;
            label.FontSize = kCapSize * 0.52f;
        }

        return rect;
    }

    /// <summary>An invisible button over a hint's place, for the pointer and the finger.</summary>
    static Button StepButton(string name, Transform parent, out RectTransform rect)
    {
        var o = new SceneObject(name, parent);
        // The target is larger than a cap, 34 * 1.6 = 54.4, yet shares its middle: 44 + 7.8 + 27.2
        // = 79 below the panel's top.
        rect = o.Add<RectTransform>().Place(new Vector2(0.5f, 1f), new Vector2(kCapSize * 1.6f, kCapSize * 1.6f), new Vector2(0f, -kTitleTop - (70f - kCapSize * 1.6f) / 2f));
        var image = o.Add<Image>();
        image.Color = Color.Clear;
        var button = o.Add<Button>();
        button.TargetGraphic = image;
        // The button tints its target graphic by state, so each of these must be clear or the
        // square would show under the pointer.
        button.NormalColor = button.HighlightedColor = button.PressedColor = Color.Clear;
        return button;
    }
}
