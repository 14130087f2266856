/*
 * Turns pointer events into listener calls and a state colour. The event system calls the pointer
 * handlers, which update the hover and press flags and then retint; a left click goes on to Click,
 * which code may also call directly. Clicking and tinting share one test of whether the button can
 * act, so a button shown as disabled also ignores clicks.
 */
namespace Vantor.Engine.UI;

/// <summary>Runs its listeners, in the order they were added, when clicked while interactable.</summary>
public sealed class Button : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    readonly List<Action> mListeners = [];

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic whose colour shows the button's state; the object's own image by default.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;
    public Color HighlightedColor { get; set; } = new(0.9f, 0.9f, 0.9f);
    public Color PressedColor { get; set; } = new(0.75f, 0.75f, 0.75f);
    public Color DisabledColor { get; set; } = new(0.6f, 0.6f, 0.6f, 0.5f);

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    public void AddListener(Action listener) => mListeners.Add(listener);

    /// <summary>
    /// Removes one matching entry, so a listener added twice still runs once per click.
    /// </summary>
    public void RemoveListener(Action listener) => mListeners.Remove(listener);

    public void RemoveAllListeners() => mListeners.Clear();

    /// <summary>
    /// A canvas group on this object or any ancestor can veto the button too.
    /// </summary>
    bool CanAct => Interactable && IsActiveAndEnabled && CanvasGroup.Allows(SceneObject, interaction: true);

    /// <summary>Clicks the button as the pointer would.</summary>
    public void Click()
    {
        if (!CanAct) return;
        // Iterates over a copy so a listener may add or remove listeners; those changes count from
        // the next click.
        foreach (var listener in mListeners.ToArray()) listener();
    }

    public void OnPointerEnter(PointerEventData data)
    {
        IsHovered = true;
        Tint();
    }

    public void OnPointerExit(PointerEventData data)
    {
        IsHovered = false;
        Tint();
    }

    public void OnPointerDown(PointerEventData data)
    {
        // Another button's press clears the flag instead of setting it.
        IsPressed = data.Button == MouseButton.Left;
        Tint();
    }

    public void OnPointerUp(PointerEventData data)
    {
        IsPressed = false;
        Tint();
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (data.Button == MouseButton.Left) Click();
    }

    protected internal override void OnEnable() => Tint();

    void Tint()
    {
        var graphic = TargetGraphic ?? Get<Graphic>();
        if (graphic is null) return;
        // The order is the priority: disabled beats pressed, and pressed beats hovered, so a held
        // button keeps its pressed colour after the pointer leaves.
        graphic.Color = !CanAct ? DisabledColor : IsPressed ? PressedColor : IsHovered ? HighlightedColor : NormalColor;
    }
}
