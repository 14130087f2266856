using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Game.Util;

/// <summary>
/// Cycles the colours of a gradient effect along itself in an endless loop, and shows a plain base colour when
/// stopped. Each step every key moves one colour on, so the pattern travels along the gradient.
/// </summary>
public class Gradient2Shifter : Component
{
    public GradientEffect? Gradient;
    public Color[] Colors = [];
    public float CycleTime = 2f;
    public Color BaseColor = Color.White;
    public Ease TransitionEase = Ease.Linear;
    public bool StartOnAwake;

    GradientColorKey[] mGradientColorKeys = [];
    GradientColorKey[] mBaseColorKeys = [];
    Sequence? mSequence;

    /// <summary>True while a cycle runs.</summary>
    public bool Running => mSequence is not null;

    protected override void OnCreate()
    {
        mBaseColorKeys = [new(BaseColor, 0f), new(BaseColor, 1f)];
        Gradient?.Gradient.AlphaKeys = [new(1f, 0f), new(1f, 1f)];
        if (StartOnAwake) Begin();
    }

    public void Begin()
    {
        if (mSequence is not null) return;
        var n = Colors.Length;
        // One colour alone is one key; it stands at time 0 instead of dividing by zero.
        mGradientColorKeys = [.. Colors.Select((c, i) => new GradientColorKey(c, n > 1 ? i / (float)(n - 1) : 0f))];
        Assign(mGradientColorKeys);
        mSequence = Tween.Sequence();
        for (var i = 0; i < n; i++)
        {
            for (var b = 0; b < n; b++)
            {
                var key = i;
                var target = Colors[Utils.Mod(i + b + 1, n)];
                mSequence.Insert(b * CycleTime, Tween.To(() => mGradientColorKeys[key].Color, v => mGradientColorKeys[key].Color = v, target, CycleTime).SetEase(TransitionEase));
            }
        }

        mSequence.SetLoops(-1).SetOwner(this).OnUpdate(() => Assign(mGradientColorKeys));
    }

    public void Stop()
    {
        mSequence?.Kill();
        mSequence = null;
        Assign(mBaseColorKeys);
    }

    public void SetColors(Color[] colors)
    {
        var running = Running;
        Stop();
        Colors = colors;
        if (running) Begin();
    }

    void Assign(GradientColorKey[] keys)
    {
        if (Gradient is null) return;
        Gradient.Gradient.ColorKeys = keys;
        Gradient.Gradient = Gradient.Gradient;
    }

    protected override void OnDestroy()
    {
        mSequence?.Kill();
        mSequence = null;
    }
}
