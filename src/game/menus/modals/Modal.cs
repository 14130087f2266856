using Vantor.Engine;
using Vantor.Engine.UI;

namespace Vantor.Orvo.Menus.Modals;

/// <summary>One card of a modal card sequence.</summary>
public class Modal : Component
{
    /// <summary>Its place in the sequence, set when the sequence begins.</summary>
    public new int Id;

    /// <summary>The card stays visible when the next one comes.</summary>
    public bool Persist;

    public float FadeInTime = 0.5f;
    public float FadeOutTime = 0.5f;

    public CanvasGroup? Cg;

    /// <summary>Shows or hides the card at once, taking pointer input only while shown.</summary>
    public void Set(float alpha, bool live)
    {
        if (Cg is null) return;
        Cg.Alpha = alpha;
        Cg.Interactable = live;
        Cg.BlocksRaycasts = live;
    }

    public void SetLive(bool live)
    {
        if (Cg is null) return;
        Cg.Interactable = live;
        Cg.BlocksRaycasts = live;
    }
}
