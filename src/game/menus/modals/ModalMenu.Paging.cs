/*
 * Moves a card sequence forward and closes it. NextModal cross-fades to the following card or,
 * from the last one, calls End, which fades the whole group, reports completion and destroys the
 * object. While either runs, _modalSequence is non-null, which makes InTransition true and holds
 * back presses; the closing callback clears it.
 */
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Orvo.Menus.Modals;

// Paging, the end, and the one report of completion however the sequence goes.
public partial class ModalMenu
{
    /// <summary>
    /// Call this between transitions, as OnUpdate does through CheckActivated: _currentModal
    /// changes only once the next card has faded in, so an earlier call would start the same page
    /// turn again.
    /// </summary>
    public void NextModal()
    {
        if (Modals.Count == 0 || _currentModal is null || _currentModal.Id >= Modals.Count - 1)
        {
            End();
            return;
        }

        var current = _currentModal;
        var next = Modals[current.Id + 1];
        _modalSequence = Tween.Sequence().SetOwner(this);
        if (!current.Persist && current.Cg is not null)
        {
            _modalSequence.Insert(0f, current.Cg.TweenAlpha(0f, current.FadeOutTime));
            _modalSequence.InsertCallback(current.FadeOutTime, () => current.SetLive(false));
        }

        if (next.Cg is not null) _modalSequence.Insert(0f, next.Cg.TweenAlpha(1f, next.FadeInTime));
        _modalSequence.InsertCallback(next.FadeInTime, () =>
        {
            next.SetLive(true);
            _currentModal = next;
        });
        // The transition lasts as long as the slower fade: 0.5 in and 0.8 out give 0.8, but 0.5 if
        // the current card persists.
        var length = Math.Max(next.FadeInTime, current.Persist ? 0f : current.FadeOutTime);
        _modalSequence.InsertCallback(length, () => _modalSequence = null);
    }

    public void End()
    {
        _modalSequence = Tween.Sequence().SetOwner(this);
        if (_modalGroup is not null) _modalSequence.Append(_modalGroup.TweenAlpha(0f, GlobalFadeOutTime));
        _modalSequence.AppendCallback(() =>
        {
            SetRootLive(false);
            _modalSequence = null;
            // Cleared before Complete, so a completion handler that checks Active no longer finds
            // this menu.
            if (CurrentMenu == this) CurrentMenu = null;
            Complete();
            SceneObject.Destroy(SceneObject);
        });
    }

    /// <summary>Raises the completion unless it was raised already.</summary>
    void Complete()
    {
        if (_completed) return;
        // Set before the event is raised, so a handler that leads back here cannot raise it again.
        _completed = true;
        OnModalCompleted?.Invoke();
    }

    protected override void OnDisable()
    {
        if (CurrentMenu == this) CurrentMenu = null;
    }

    protected override void OnDestroy()
    {
        mRenderPanelSequence?.Kill();
        if (CurrentMenu == this) CurrentMenu = null;
        // Reports a sequence destroyed before End finished; after a normal end the flag makes this
        // do nothing.
        Complete();
    }
}
