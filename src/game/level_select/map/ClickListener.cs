using Vantor.Engine;

namespace Vantor.Orvo.LevelSelect;

/// <summary>
/// A clickable object of the map. A press and a release on the same object is a click; a second press within
/// a quarter of a second is a double click instead of a plain press.
/// </summary>
public abstract class ClickListener : Component
{
    public const float _doubleClickThreshold = 0.25f;

    bool _clickable;
    float _lastClickTime;
    MeshCollider? _meshCollider;

    public bool Clickable
    {
        get => _clickable;
        set
        {
            if (Collider is { } collider) collider.Enabled = value;
            _clickable = value;
        }
    }

    /// <summary>The object's own mesh collider, made convex on first use.</summary>
    public MeshCollider? Collider
    {
        get
        {
            if (_meshCollider is null && Get<MeshCollider>() is { } found)
            {
                found.Convex = true;
                _meshCollider = found;
            }

            return _meshCollider;
        }
    }

    public virtual void OnClickEnter() { }

    public virtual void OnClickExit() { }

    public virtual void OnClick() { }

    public virtual void OnDoubleClick() { }

    public void ClickEnter()
    {
        var now = (float)Time.Elapsed;
        if (now - _lastClickTime < _doubleClickThreshold) OnDoubleClick();
        else OnClickEnter();
        _lastClickTime = now;
    }

    public void ClickExit() => OnClickExit();

    public void Click() => OnClick();
}
