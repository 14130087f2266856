using Vantor.Engine;
using Vantor.Engine.Tweening;

public partial class CustomPlayer
{
    const float kFlashTime = 0.15f;
    const float kFlashCount = 2f;

    /// <summary>The selection flash: the colour rises to white and back within 0.15 s, and input waits for it.</summary>
    public void Flash()
    {
        _colorFlash?.Kill();
        Tumbling = true;
        var start = DisplayColor;
        _colorFlash = Tween.FromTo(start, Color.White with { A = start.A }, c => DisplayColor = c, kFlashTime)
            .SetEase(Ease.InOutFlash, kFlashCount)
            .SetOwner(this)
            .OnComplete(() => Tumbling = false)
            .OnKill(() => Tumbling = false);
    }
}
