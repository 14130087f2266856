/*
 * Drives a focused TextField through simulated keys, typed text, pointer and clipboard, then
 * checks its text, selection, scrolling and caret. MakeField builds and activates the field; the
 * tests then either call the UiDriver helpers or push raw events into Input and step Host
 * themselves where the grouping of events into frames matters. The selection is a pair of text
 * indices: the anchor stays put while the focus moves, and the two are equal when there is just a
 * caret. Time passes by stepping Host, so delays are counted in frames.
 */
using System.Numerics;
using Vantor.Engine.UI;
using static Vantor.Engine.Tests.UiDriver;

namespace Vantor.Engine.Tests;

public sealed class TextFieldTests : EngineTest
{
    /// <summary>
    /// The font is registered before the widget is made, so the label can find it under the default
    /// name. The step lets the new field go through a frame before it is activated.
    /// </summary>
    TextField MakeField(string text = "", float width = 400)
    {
        Resources.Register(Label.kDefaultFont, TestFonts.Light);
        var field = Widgets.TextField(Canvas().Transform, new Vector2(width, 40), "Type here");
        At(field, new Vector2(100, 100));
        field.Text = text;
        Host.Step();
        field.Activate();
        return field;
    }

    /// <summary>The screen point of the caret stop before a text index, on the line's middle.</summary>
    static Vector2 ScreenAt(TextField field, int index)
    {
        // A caret's X is relative to the label, so the label's left edge on screen is added. The
        // index is one into the source text and is first turned into a caret stop.
        var label = field.TextLabel!;
        var layout = label.UpdateLayout()!;
        var r = label.RectTransform.ScreenRect;
        return new Vector2(r.X + layout.Carets[layout.CaretAtSource(index)].X, r.Center.Y);
    }

    /// <summary>
    /// Indices count UTF-16 units: the last row's final character takes two, so one Backspace goes
    /// from length 4 to 2. With a selection, Backspace and Delete remove just that, and a plain
    /// arrow collapses it to the edge on that side, so LeftArrow on (1, 4) gives 1 and not 3. Ctrl
    /// moves by words to a word's start: from 0, two steps land on 6 and then 10.
    /// </summary>
    public static TheoryData<string, int, int, string[], string, int, int> EditingCases => new()
    {
        // text, anchor, focus, actions, then the text, anchor and focus expected
        { "helo", 3, 3, ["type:l"], "hello", 4, 4 },
        { "hello world", 0, 5, ["type:howdy"], "howdy world", 5, 5 },
        { "hello", 5, 5, ["Backspace"], "hell", 4, 4 },
        { "hello big world", 15, 15, ["Ctrl+Backspace"], "hello big ", 10, 10 },
        { "hello", 0, 0, ["Delete"], "ello", 0, 0 },
        { "hello big world", 6, 6, ["Ctrl+Delete"], "hello world", 6, 6 },
        { "hello", 1, 4, ["Backspace"], "ho", 1, 1 },
        { "hello", 1, 4, ["Delete"], "ho", 1, 1 },
        { "hello", 5, 5, ["Shift+LeftArrow", "Shift+LeftArrow"], "hello", 5, 3 },
        { "hello big world", 15, 15, ["Ctrl+Shift+LeftArrow"], "hello big world", 15, 10 },
        { "hello", 1, 4, ["LeftArrow"], "hello", 1, 1 },
        { "hello", 1, 4, ["RightArrow"], "hello", 4, 4 },
        { "hello big world", 0, 0, ["Ctrl+RightArrow", "Ctrl+RightArrow"], "hello big world", 10, 10 },
        { "hello", 2, 2, ["Shift+End"], "hello", 2, 5 },
        { "hello", 2, 4, ["Home"], "hello", 0, 0 },
        { "hello", 2, 2, ["Ctrl+A", "type:bye"], "bye", 3, 3 },
        { "a\u00e9\ud83d\ude00", 4, 4, ["Backspace", "Shift+LeftArrow"], "a\u00e9", 2, 1 },
    };

    [Theory]
    [MemberData(nameof(EditingCases))]
    public void Keys_and_typing_edit_the_text_and_move_the_selection(string text, int anchor, int focus, string[] actions, string expected, int expectedAnchor, int expectedFocus)
    {
        // The selection is set after the field has been activated, so the row's values are the
        // ones in force when the actions run.
        var field = MakeField(text);
        (field.SelectionAnchor, field.SelectionFocus) = (anchor, focus);

        foreach (var action in actions) Do(Host, action);

        Assert.Equal(expected, field.Text);
        Assert.Equal((expectedAnchor, expectedFocus), (field.SelectionAnchor, field.SelectionFocus));
    }

    [Fact]
    public void Copy_cut_and_paste_go_through_the_clipboard_and_a_paste_takes_one_clean_line()
    {
        var field = MakeField("hello world");
        (field.SelectionAnchor, field.SelectionFocus) = (0, 5);
        Do(Host, "Ctrl+C");
        Assert.Equal(("hello", "hello world"), (Host.Clipboard.Text, field.Text));

        (field.SelectionAnchor, field.SelectionFocus) = (11, 6);
        // This selection runs backwards, from 11 to 6, and must cut the same text as a forward
        // one.
        Do(Host, "Ctrl+X");
        Assert.Equal(("world", "hello "), (Host.Clipboard.Text, field.Text));

        Host.Clipboard.Text = "big\tone\r\nsecond line";
        Do(Host, "Ctrl+V");
        // The tab is dropped and the paste stops at the line break, so six characters go in after
        // "hello " and the caret ends at 6 + 6 = 12.
        Assert.Equal("hello bigone", field.Text);
        Assert.Equal(12, field.CaretPosition);
    }

    [Fact]
    public void A_held_key_repeats_after_a_delay_while_the_game_is_paused()
    {
        var field = MakeField(new string('x', 40));
        field.MoveCaretToEnd();
        Time.TimeScale = 0f;

        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)Key.Backspace));
        Host.Step();
        Assert.Equal(39, field.Text.Length);
        // Sixty steps make a second, so 24 of them are 0.4 s, still inside the delay of 0.45 s;
        // just the first press has deleted anything.
        Host.Steps(24);
        Assert.Equal(39, field.Text.Length);
        // One second has now passed since the press: one deletion at once plus about 0.55 * 30 =
        // 16.5 repeats, hence the range of 17 to 19.
        Host.Steps(36);
        var held = 40 - field.Text.Length;
        Input.Push(new InputEvent(InputEventKind.KeyUp, (int)Key.Backspace));
        // Half a second more after the release must delete nothing, which the last assertion
        // checks against the count taken before.
        Host.Steps(30);

        // After 0.45 s of waiting, 30 a second for the remaining 0.55 s.
        Assert.InRange(held, 17, 19);
        Assert.Equal(40 - held, field.Text.Length);
    }

    [Fact]
    public void The_console_key_and_filtered_characters_are_never_typed_and_Return_submits()
    {
        var field = MakeField();
        field.KeysToIgnore.Add(Key.BackQuote);
        field.CharacterFilter = c => c != '~';
        var submitted = new List<string>();
        field.Submit.AddListener(submitted.Add);

        // Letters typed in the frame the console key went down are kept; what the key types is not.
        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)Key.BackQuote));
        Type(Host, "ls`");
        // The key is still down here, so a further character from it is dropped in a later frame
        // too.
        Type(Host, "`");
        Input.Push(new InputEvent(InputEventKind.KeyUp, (int)Key.BackQuote));
        // The key is up again, so it is the CharacterFilter that stops the tilde while " -a" goes
        // through.
        Type(Host, "~ -a");
        Do(Host, "Return");
        Do(Host, "KeypadEnter");

        Assert.Equal("ls -a", field.Text);
        // Submitting neither clears the text nor drops the focus, so the second Enter key sends
        // the same line again.
        Assert.Equal(["ls -a", "ls -a"], submitted);
        Assert.True(field.IsFocused);
    }

    [Fact]
    public void Keys_and_text_arriving_in_one_frame_act_in_the_order_they_were_typed()
    {
        var field = MakeField("do spawn piece ");
        field.MoveCaretToEnd();
        var submitted = new List<string>();
        field.Submit.AddListener(submitted.Add);

        Input.Push(new InputEvent(InputEventKind.Text, Text: "3"));
        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)Key.Return));
        Input.Push(new InputEvent(InputEventKind.KeyUp, (int)Key.Return));
        // The "3" and Return share this frame; the submitted line must already hold the "3".
        Host.Step();
        // A chord typed faster than frames: all of it in one frame, then the modifiers down a frame before the key.
        Key[] chord = [Key.LeftControl, Key.LeftShift, Key.LeftArrow];
        foreach (var key in chord) Input.Push(new InputEvent(InputEventKind.KeyDown, (int)key));
        foreach (var key in chord) Input.Push(new InputEvent(InputEventKind.KeyUp, (int)key));
        Host.Step();
        foreach (var key in chord[..2]) Input.Push(new InputEvent(InputEventKind.KeyDown, (int)key));
        Host.Step();
        // The modifiers are released in the same frame as the arrow goes down, so they must be
        // taken as they stood at the arrow's own event, not at the end of the frame.
        Input.Push(new InputEvent(InputEventKind.KeyDown, (int)Key.LeftArrow));
        foreach (var key in chord) Input.Push(new InputEvent(InputEventKind.KeyUp, (int)key));
        Host.Step();

        Assert.Equal(["do spawn piece 3"], submitted);
        // Both chords count: the first moves the focus from 16 to 15, the start of "3", and the
        // second to 9, the start of "piece".
        Assert.Equal((16, 9), (field.SelectionAnchor, field.SelectionFocus));
    }

    [Fact]
    public void A_click_places_the_caret_at_the_nearest_stop_and_a_drag_selects()
    {
        var field = MakeField("hello world");
        // The field gives up its focus first, so that the click has to bring it back.
        field.Deactivate();
        Host.Step();

        Click(Host, ScreenAt(field, 6) + new Vector2(2, 0));
        Assert.True(field.IsFocused);
        Assert.Equal(6, field.CaretPosition);

        // Pressing 2 units to the left of stop 2 still anchors there, as it is the nearest stop.
        Press(Host, ScreenAt(field, 2) - new Vector2(2, 0));
        MoveTo(Host, ScreenAt(field, 9));
        Release(Host);
        Assert.Equal((2, 9), (field.SelectionAnchor, field.SelectionFocus));
        Assert.True(field.SelectionHighlight!.Enabled);
        Assert.Equal(ScreenAt(field, 9).X - ScreenAt(field, 2).X, field.SelectionHighlight.RectTransform.ScreenRect.Width, 2);

        // This point lies to the right of the text, so the caret goes to the end, index 11, and
        // the dragged selection is gone.
        Click(Host, new Vector2(480, 120));
        Assert.Equal((11, 11), (field.SelectionAnchor, field.SelectionFocus));
    }

    [Fact]
    public void Long_text_scrolls_to_keep_the_caret_inside_the_field()
    {
        var field = MakeField(width: 200);
        // The label's parent is the visible area; its rectangle is what the caret must stay inside
        // as the text scrolls.
        var area = field.TextLabel!.RectTransform.ParentRect!;

        Type(Host, "a line of text far too long for so narrow a field");
        var caret = field.Caret!.RectTransform.CanvasRect;
        Assert.True(field.ScrollOffset > 0f);
        Assert.InRange(caret.XMax, area.CanvasRect.XMin, area.CanvasRect.XMax + 0.01f);

        Do(Host, "Home");
        Assert.Equal(0f, field.ScrollOffset);
        Assert.Equal(area.CanvasRect.XMin, field.Caret.RectTransform.CanvasRect.XMin, 2);
    }

    [Fact]
    public void The_caret_is_solid_while_typing_and_blinks_on_unscaled_time()
    {
        var field = MakeField();
        Time.TimeScale = 0f;
        var shown = new List<bool>();

        Type(Host, "a");
        shown.Add(field.Caret!.Enabled);
        // After about 0.6 s without typing the caret is in a hidden phase, although the game's
        // time stands still.
        Host.Steps(36);
        shown.Add(field.Caret.Enabled);
        Type(Host, "b");
        shown.Add(field.Caret.Enabled);
        // Typing "b" showed the caret at once; some 1.17 s later it has been through a hidden
        // phase and is visible again.
        Host.Steps(70);
        shown.Add(field.Caret.Enabled);

        Assert.Equal([true, false, true, true], shown);
        Assert.False(field.Placeholder!.Enabled);
    }
}
