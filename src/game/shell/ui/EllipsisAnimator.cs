using System.Collections;
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;

namespace Vantor.Orvo.Game.Util;

/// <summary>Grows trailing dots on a label, in an endless loop, as on a loading line.</summary>
public class EllipsisAnimator : Component
{
    public Label? Text;
    public string ElipsisCharacter = ".";
    public float StartDelay;
    public float ElipsisDelay = 0.4f;
    public float Cooldown = 0.4f;

    string _initialText = string.Empty;

    protected override void OnCreate()
    {
        _initialText = Text?.Text ?? string.Empty;
        StartRoutine(Animate());
    }

    IEnumerator Animate()
    {
        yield return Wait.Seconds(StartDelay);
        Tween.Sequence()
            .AppendInterval(ElipsisDelay).AppendCallback(() => Set(1))
            .AppendInterval(ElipsisDelay).AppendCallback(() => Set(2))
            .AppendInterval(ElipsisDelay).AppendCallback(() => Set(0))
            .AppendInterval(Cooldown)
            .SetLoops(-1)
            .SetOwner(this);
    }

    // Two growing steps, then the text as it was.
    void Set(int dots)
    {
        if (Text is null) return;
        Text.Text = _initialText + string.Concat(Enumerable.Repeat(ElipsisCharacter, dots));
    }
}
