using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Localization;
using Vantor.Orvo.Menus.Modals;
using Vantor.Orvo.Menus.Tutorial;

namespace Vantor.Orvo.Scenes.Interface;

/// <summary>
/// The game's eight hints, each where its control is first needed: rolling and dragging in the first level,
/// turning where a turn first matters, undo and reset where a wrong roll first costs, switching where two pieces
/// first meet, tipping where depth first deceives, and on the map, choosing puzzles and hubs.
/// </summary>
public static class HintBuilder
{
    public const int kRoll = 0;
    public const int kDrag = 1;
    public const int kTurn = 2;
    public const int kUndoReset = 3;
    public const int kSwitch = 4;
    public const int kTip = 5;
    public const int kMapPuzzles = 6;
    public const int kMapHubs = 7;

    /// <summary>Under the game menu, which lies over the map's hints while it is open.</summary>
    const int kSortOrder = 4;
    const float kTextSize = 38f;
    const float kRise = 24f;
    const float kTop = -150f;

    /// <summary>The map's hints stand low, under the ring's front puzzle, where only sky is.</summary>
    const float kMapBottom = 70f;
    static readonly Vector2 kTopCentre = new(0.5f, 1f);

    /// <summary>The hints of a level, by its scene path; a level without any gets no canvas.</summary>
    public static void ForLevel(string scenePath)
    {
        var level = scenePath.Replace(Levels.LevelCatalog.kScenePrefix, string.Empty).Replace(Levels.LevelCatalog.kSceneExtension, string.Empty);
        switch (level)
        {
            case "home/first_steps":
                var canvas = Canvas();
                Text(canvas, "hint.roll", kRoll, GameCallbacks.Callback.OnPlayerMove);
                Drag(canvas);
                break;
            case "home/end_on":
                Text(Canvas(), "hint.turn", kTurn, GameCallbacks.Callback.OnLevelRotate);
                break;
            case "home/tipping_point":
                UndoReset(Canvas());
                break;
            case "merge/handshake":
                Text(Canvas(), "hint.switch", kSwitch, GameCallbacks.Callback.OnPlayerSwitch);
                break;
            case "misdirection/stepping_stones":
                Text(Canvas(), "hint.tip", kTip, GameCallbacks.Callback.OnLevelRotate);
                break;
        }
    }

    /// <summary>The map's two hints, shown by the map when their moment comes.</summary>
    public static (TutorialText Puzzles, TutorialText Hubs) ForMap(Transform parent)
    {
        var canvas = Canvas(parent);
        var puzzles = Text(canvas, "hint.map.puzzles", kMapPuzzles, GameCallbacks.Callback.OnLevelSelected, y: kMapBottom, anchor: new Vector2(0.5f, 0f));
        var hubs = Text(canvas, "hint.map.hubs", kMapHubs, GameCallbacks.Callback.OnHubSelected, y: kMapBottom, anchor: new Vector2(0.5f, 0f));
        return (puzzles, hubs);
    }

    static Transform Canvas(Transform? parent = null) => Ui.Canvas("Hints", kSortOrder, parent).Transform;

    static SerializableTutorial Text(Transform canvas, string key, int index, GameCallbacks.Callback hideOn, float y = kTop, Vector2? anchor = null)
    {
        var panel = Ui.Panel("Hint " + key, canvas, r => r.Place(anchor ?? kTopCentre, new Vector2(1500f, 70f), new Vector2(0f, y)));
        Ui.Group(panel, 0f);
        PromptLabel(panel.Transform, key);
        var hint = panel.Add<SerializableTutorial>();
        hint.TutorialIndex = index;
        hint.Offset = kRise;
        hint.CallbacksOccurred = hideOn;
        return hint;
    }

    /// <summary>A fingertip that drags across the first piece, for the mouse and touch; pads have no use for it.</summary>
    static void Drag(Transform canvas)
    {
        var panel = Ui.Panel("Hint drag", canvas, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(56f)));
        var finger = Ui.Panel("Finger", panel.Transform, r => r.Fill());
        var icon = Ui.Group(finger, 0f);
        var dot = finger.Add<Image>();
        dot.Texture = Glyphs.Finger;
        dot.Color = Theme.kText;
        var words = Ui.Panel("Words", panel.Transform, r => r.Fill());
        var label = PromptLabel(words.Transform, "hint.drag");
        label.Alignment = Vantor.Engine.Text.HorizontalAlignment.Left;
        label.FontSize = 30f;
        var hint = panel.Add<PlayerDragTutorial>();
        hint.DragCanvasGroup = icon;
        hint.TutorialIndex = kDrag;
        hint.kDragDistance = 90f;
        hint.kTextOffset = new Vector2(60f, -70f);
        hint.CallbacksOccurred = GameCallbacks.Callback.OnPlayerMove | GameCallbacks.Callback.OnPlayerBeginMove;
        var pads = panel.Add<PlatformObjectEnabler>();
        pads.Xbox = true;
        pads.Playstation = true;
        // The words come and go with the finger.
        words.Transform.SetParent(finger.Transform, worldPositionStays: false);
        words.Get<RectTransform>()!.Place(new Vector2(1f, 0.5f), new Vector2(420f, 50f), new Vector2(16f, -2f), new Vector2(0f, 0.5f));
    }

    /// <summary>Two keys side by side that step away when pressed and come back, until the level is left.</summary>
    static void UndoReset(Transform canvas)
    {
        var panel = Ui.Panel("Hint undo and reset", canvas, r => r.Place(kTopCentre, new Vector2(900f, 70f), new Vector2(0f, kTop)));
        var undo = Ui.Panel("Undo", panel.Transform, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(440f, 70f), new Vector2(-230f, 0f)));
        var reset = Ui.Panel("Reset", panel.Transform, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(440f, 70f), new Vector2(230f, 0f)));
        PromptLabel(undo.Transform, "hint.undo");
        PromptLabel(reset.Transform, "hint.reset");
        var tt = panel.Add<TT>();
        tt.CGroups = [Ui.Group(undo, 0f), Ui.Group(reset, 0f)];
        tt.TutorialIndex = kUndoReset;
        tt.InputAwait =
        [
            new InputStruct(Vantor.Engine.Key.Z), new InputStruct(Vantor.Engine.Key.R),
            InputStruct.Of(InputStruct.CustomInput.PlayerUndo), InputStruct.Of(InputStruct.CustomInput.PlayerReset),
        ];
    }

    static Label PromptLabel(Transform parent, string key)
    {
        var label = Ui.Text(parent, string.Empty, kTextSize);
        label.Color = Theme.kText;
        label.SceneObject.Add<PromptTextLocalizer>().LocalizationKeyRoot = key;
        return label;
    }
}
