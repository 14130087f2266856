/*
 * Builds one endless tween sequence that moves all labels through the colours in step. Begin does
 * nothing while it runs or when there are no colours, Stop kills it and restores BaseColor, and
 * SetColors swaps the list and restarts only a shifter that was running.
 */
using Vantor.Engine;
using Vantor.Engine.Tweening;
using Vantor.Engine.UI;

namespace Vantor.Orvo.Menus;

/// <summary>Cycles labels through a list of colours, one step per <see cref="CycleTime"/>, for as long as it runs.</summary>
public class TextColorShifter : Component
{
    public Label[] Texts = [];
    public Color[] Colors = [Color.White];
    public float CycleTime = 2f;
    public Color BaseColor = Color.White;
    public bool StartOnCreate;
    public Ease TransitionEase = Ease.Linear;

    Sequence? mSequence;

    public bool Running => mSequence is { IsActive: true };

    protected override void OnCreate()
    {
        if (StartOnCreate) Begin();
    }

    protected override void OnDestroy() => mSequence?.Kill();

    public void Begin()
    {
        if (Running || Colors.Length == 0) return;
        foreach (var text in Texts) text.Color = Colors[0];
        var n = Colors.Length;
        mSequence = Tween.Sequence().SetOwner(this);
        for (var i = 1; i <= n; i++)
        {
            // With three colours and a CycleTime of 2, steps start at 0, 2 and 4 seconds towards
            // colours 1, 2 and 0; the modulo ends on the first colour, so the loop repeats without
            // a jump.
            foreach (var text in Texts) mSequence.Insert((i - 1) * CycleTime, text.TweenColor(Colors[i % n], CycleTime).SetEase(TransitionEase));
        }

        mSequence.SetLoops(-1);
    }

    public void Stop()
    {
        mSequence?.Kill();
        mSequence = null;
        foreach (var text in Texts) text.Color = BaseColor;
    }

    public void SetColors(Color[] colors)
    {
        // Read before Stop, which clears the sequence and with it Running.
        var running = Running;
        Stop();
        Colors = colors;
        if (running) Begin();
    }
}
