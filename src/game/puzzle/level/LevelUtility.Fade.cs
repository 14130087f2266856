using System.Collections;
using Vantor.Engine;

namespace Vantor.Orvo.Level;

public static partial class LevelUtility
{
    public const string kColorProperty = "_Color";

    /// <summary>
    /// Steps the display alpha of the pieces along the curve over the time, from the frame in which it starts; the
    /// pieces' own colours stay as they are.
    /// </summary>
    public static IEnumerator Fade(List<CustomPlayer> merges, float time, AnimationCurve curve)
    {
        // The list may change under a running fade (an undo restore refits it), so the fade keeps its own.
        var pieces = merges.ToArray();
        foreach (var piece in pieces) piece.tempColor = piece.DisplayColor;
        var t = 0f;
        while (t < time)
        {
            t += Time.DeltaTime;
            var alpha = curve.Evaluate(t / time);
            foreach (var piece in pieces) piece.DisplayColor = piece.tempColor with { A = alpha };
            yield return null;
        }

        var last = curve[curve.Length - 1].Value;
        foreach (var piece in pieces) piece.DisplayColor = piece.tempColor with { A = last };
    }
}
