using Vantor.Engine.Text;

namespace Vantor.Engine.UI;

/// <summary>
/// One line of editable text: typing, a caret and a selection, the keyboard's editing keys with repeat, the clipboard
/// and the mouse. It takes keyboard input only while active (it is then <see cref="EventSystem.Selected"/>). Time is
/// read unscaled, so that it keeps working while the game is paused.
/// </summary>
public sealed partial class TextField : Component
{
    string mText = string.Empty;
    int mAnchor, mFocus;
    bool mActive;
    Label? mLabel;

    /// <summary>Raised with the new text whenever it changes, by typing or by code.</summary>
    public UiEvent<string> ValueChanged { get; } = new();

    /// <summary>Raised with the text when Return or the keypad's Enter is pressed; the field stays active.</summary>
    public UiEvent<string> Submit { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>Characters beyond this many are not typed or pasted; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Keys that are never typed or acted on, such as the key that opens the console.</summary>
    public HashSet<Key> KeysToIgnore { get; } = [];

    /// <summary>Asked of each editing key, besides <see cref="KeysToIgnore"/>: true means leave it alone.</summary>
    public Func<Key, bool>? ShouldIgnoreKey { get; set; }

    /// <summary>Asked of each typed or pasted character: false drops it. Control characters never get in.</summary>
    public Func<char, bool>? CharacterFilter { get; set; }

    /// <summary>The label that shows the text. The field lays it over its parent and shows the text unformatted.</summary>
    public Label? TextLabel
    {
        get => mLabel;
        set
        {
            mLabel = value;
            if (value is null) return;
            value.RichText = false;
            value.Wrap = false;
            value.Overflow = TextOverflow.Overflow;
            value.Alignment = HorizontalAlignment.Left;
            value.RectTransform.Fill();
            value.Text = mText;
            MarkChanged();
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Label? Placeholder { get; set; }

    public string Text { get => mText; set => SetText(value); }

    public float FontSize
    {
        get => mLabel?.FontSize ?? 36f;
        set
        {
            if (mLabel is not null) mLabel.FontSize = value;
            if (Placeholder is not null) Placeholder.FontSize = value;
            MarkChanged();
        }
    }

    public Color TextColor
    {
        get => mLabel?.Color ?? Color.White;
        set
        {
            if (mLabel is not null) mLabel.Color = value;
        }
    }

    public Font? Font
    {
        get => mLabel?.Font;
        set
        {
            if (mLabel is not null) mLabel.Font = value;
            if (Placeholder is not null) Placeholder.Font = value;
            MarkChanged();
        }
    }

    /// <summary>Where the caret is: the selection's focus. Setting it clears the selection.</summary>
    public int CaretPosition
    {
        get => mFocus;
        set => Select(value, value);
    }

    /// <summary>The end of the selection that stays put while it is extended.</summary>
    public int SelectionAnchor { get => mAnchor; set => Select(value, mFocus); }

    /// <summary>The end of the selection that moves, where the caret is.</summary>
    public int SelectionFocus { get => mFocus; set => Select(mAnchor, value); }

    public bool HasSelection => mAnchor != mFocus;

    public string SelectedText => mText[SelectionStart..SelectionEnd];

    public bool IsFocused => mActive && EventSystem.Selected == SceneObject;

    public void SelectAll() => Select(0, mText.Length);

    public void MoveCaretToEnd() => CaretPosition = mText.Length;

    /// <summary>Takes the keyboard.</summary>
    public void Activate()
    {
        if (!CanAct) return;
        EventSystem.Selected = SceneObject;
        mActive = true;
        MarkChanged();
    }

    /// <summary>Gives the keyboard back, if it has it.</summary>
    public void Deactivate()
    {
        if (EventSystem.Selected == SceneObject) EventSystem.Selected = null;
        mActive = false;
        mRepeatKey = Key.None;
        MarkChanged();
    }

    protected internal override void OnDisable() => Deactivate();

    bool CanAct => Interactable && IsActiveAndEnabled && CanvasGroup.Allows(SceneObject, interaction: true);

    int SelectionStart => Math.Min(mAnchor, mFocus);

    int SelectionEnd => Math.Max(mAnchor, mFocus);

    void Select(int anchor, int focus)
    {
        mAnchor = Math.Clamp(anchor, 0, mText.Length);
        mFocus = Math.Clamp(focus, 0, mText.Length);
        MarkChanged();
    }

    void SetText(string? text)
    {
        text ??= string.Empty;
        if (text == mText) return;
        mText = text;
        // Only what no longer fits moves: the caret and selection are clamped to the new length.
        mAnchor = Math.Min(mAnchor, text.Length);
        mFocus = Math.Min(mFocus, text.Length);
        if (mLabel is not null) mLabel.Text = text;
        MarkChanged();
        ValueChanged.Invoke(text);
    }

    /// <summary>Puts text in place of the selection and the caret after it.</summary>
    void Replace(string insert)
    {
        var start = SelectionStart;
        var end = SelectionEnd;
        if (CharacterLimit > 0) insert = insert[..Math.Clamp(CharacterLimit - (mText.Length - (end - start)), 0, insert.Length)];
        if (insert.Length == 0 && start == end) return;
        var text = string.Concat(mText.AsSpan(0, start), insert, mText.AsSpan(end));
        mAnchor = mFocus = start + insert.Length;
        SetText(text);
    }
}
