using System.Text;

namespace Vantor.Engine.UI;

public sealed partial class TextField
{
    /// <summary>Keys that act again and again while held.</summary>
    static readonly Key[] sRepeating = [Key.Backspace, Key.Delete, Key.LeftArrow, Key.RightArrow];

    readonly StringBuilder mScratch = new();
    Key mRepeatKey;
    float mRepeatWait;

    /// <summary>Seconds a held key waits before it repeats.</summary>
    public float KeyRepeatDelay { get; set; } = 0.45f;

    /// <summary>Repeats per second of a held key.</summary>
    public float KeyRepeatRate { get; set; } = 30f;

    protected internal override void OnUpdate()
    {
        if (mActive && EventSystem.Selected != SceneObject) Deactivate();
        if (!IsFocused || !CanAct) return;
        var ctrl = Input.GetKey(Key.LeftControl) || Input.GetKey(Key.RightControl) || Input.GetKey(Key.LeftCommand) || Input.GetKey(Key.RightCommand);
        var alt = Input.GetKey(Key.LeftAlt) || Input.GetKey(Key.RightAlt);
        var shift = Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift);
        if (Pressed(Key.Return) || Pressed(Key.KeypadEnter)) Submit.Invoke(mText);
        if (ctrl && !alt) Shortcuts();
        if (Pressed(Key.Home)) Move(0, shift);
        if (Pressed(Key.End)) Move(mText.Length, shift);
        Repeat(ctrl, shift);
        // Ctrl with Alt is how some layouts type characters, so only Ctrl alone means a shortcut.
        if (Input.TextEntered.Length > 0 && !(ctrl && !alt) && !IgnoredKeyHeld()) Replace(Clean(Input.TextEntered));
    }

    void Shortcuts()
    {
        var clipboard = Application.Host?.Clipboard;
        if (Pressed(Key.A)) SelectAll();
        if (Pressed(Key.C) && HasSelection && clipboard is not null) clipboard.Text = SelectedText;
        if (Pressed(Key.X) && HasSelection && clipboard is not null)
        {
            clipboard.Text = SelectedText;
            Replace(string.Empty);
        }

        if (Pressed(Key.V) && clipboard is not null) Replace(Clean(FirstLine(clipboard.Text ?? string.Empty)));
    }

    void Repeat(bool ctrl, bool shift)
    {
        foreach (var key in sRepeating)
        {
            if (!Pressed(key)) continue;
            Act(key, ctrl, shift);
            mRepeatKey = key;
            mRepeatWait = KeyRepeatDelay;
        }

        if (mRepeatKey == Key.None) return;
        if (!Input.GetKey(mRepeatKey))
        {
            mRepeatKey = Key.None;
            return;
        }

        if (Input.GetKeyDown(mRepeatKey)) return;
        mRepeatWait -= Time.UnscaledDeltaTime;
        for (; mRepeatWait <= 0f && mRepeatKey != Key.None; mRepeatWait += 1f / Math.Max(KeyRepeatRate, 1f)) Act(mRepeatKey, ctrl, shift);
    }

    void Act(Key key, bool ctrl, bool shift)
    {
        switch (key)
        {
            case Key.Backspace when HasSelection:
            case Key.Delete when HasSelection:
                Replace(string.Empty);
                break;
            case Key.Backspace:
                mAnchor = ctrl ? WordStartBefore(mText, mFocus) : StepBack(mText, mFocus);
                Replace(string.Empty);
                break;
            case Key.Delete:
                mAnchor = ctrl ? WordEndAfter(mText, mFocus) : StepForward(mText, mFocus);
                Replace(string.Empty);
                break;
            case Key.LeftArrow:
                Move(ctrl ? WordStartBefore(mText, mFocus) : HasSelection && !shift ? SelectionStart : StepBack(mText, mFocus), shift);
                break;
            case Key.RightArrow:
                Move(ctrl ? WordEndAfter(mText, mFocus) : HasSelection && !shift ? SelectionEnd : StepForward(mText, mFocus), shift);
                break;
        }
    }

    /// <summary>Moves the caret; with Shift the selection's anchor stays behind.</summary>
    void Move(int to, bool extend) => Select(extend ? mAnchor : to, to);

    bool Pressed(Key key) => Input.GetKeyDown(key) && !Ignored(key);

    bool Ignored(Key key) => KeysToIgnore.Contains(key) || (ShouldIgnoreKey?.Invoke(key) ?? false);

    /// <summary>While an ignored key is down, whatever it types is dropped, whichever character the layout makes of it.</summary>
    bool IgnoredKeyHeld()
    {
        foreach (var key in KeysToIgnore)
        {
            if (Input.GetKey(key) || Input.GetKeyDown(key)) return true;
        }

        return false;
    }

    /// <summary>The text without control characters or characters the filter turns away.</summary>
    string Clean(string text)
    {
        mScratch.Clear();
        foreach (var c in text)
        {
            if (!char.IsControl(c) && (CharacterFilter?.Invoke(c) ?? true)) mScratch.Append(c);
        }

        return mScratch.Length == text.Length ? text : mScratch.ToString();
    }

    static string FirstLine(string text) => text.IndexOfAny(['\r', '\n']) is var end and >= 0 ? text[..end] : text;
}
