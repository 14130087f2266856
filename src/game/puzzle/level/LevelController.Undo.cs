/*
 * Runs undo and reset as coroutines that hold the level busy through Rotating until they call
 * EndBusy. Both enter through StartUndoRun, which refuses while the level may not act. Both
 * restore the pieces from LevelUndoList, then bring selectedPlayer and the selected flags into
 * line with the index it returns. Reset first records the present state, so that undo can return
 * to it.
 */
using System.Collections;
using Vantor.Engine;
using Vantor.Orvo.Util;
using Vantor.Orvo.Util.ExtensionMethods;

namespace Vantor.Orvo.Level;

public partial class LevelController
{
    /// <summary>Starts the undo run: one step at once, more while the undo action is held.</summary>
    public void PerformUndo() => StartUndoRun(UndoCoroutine());

    /// <summary>Starts the reset run, which is itself undoable.</summary>
    public void PerformReset() => StartUndoRun(UndoStateZeroCoroutine());

    void StartUndoRun(IEnumerator run)
    {
        if (!Granted() || CustomPlayer.Tumbling || Rotating) return;
        ResetUI();
        StopRoutine(CUndo);
        CUndo = StartRoutine(run);
    }

    IEnumerator UndoCoroutine()
    {
        Rotating = true;
        for (var k = 0; ; k++)
        {
            // Repeated steps move w along the curve, which shifts both pauses from their first
            // limit to their second. With an interval of 10, step 5 samples the curve at 0.5, and
            // steps from 10 on sample it at 1.
            var w = Curves.U_DELAY_CURVE.Evaluate(Mathf.Clamp01(k / (float)Curves.U_DELAY_INTERVAL));
            var delay = Curves.U_DELAY[0] + w * (Curves.U_DELAY[1] - Curves.U_DELAY[0]);
            var turnTime = Curves.U_DELAY_LEVEL[0] + w * (Curves.U_DELAY_LEVEL[1] - Curves.U_DELAY_LEVEL[0]);
            if (!LevelUndoList.LoadCheck()) break;
            Callbacks.InvokeOnPlayerUndo();
            var undoingReset = LevelUndoList.States.Peek().isResetEntry;
            // The entry on top only marks a reset; the state to restore lies beneath it, so the
            // list is checked again before the next Peek.
            if (undoingReset) LevelUndoList.States.RemoveLast();
            if (!LevelUndoList.LoadCheck()) break;
            sfx_levelUndo?.PlayOneShot();
            var turned = LevelUndoList.LoadRotation(turnTime, Transform.Rotation, LevelUndoList.States.Peek().levelRotation, Curves.R_LEVEL);
            if (turned && undoingReset) FadePieces(Curves.ZERO);
            if (turned)
            {
                yield return Wait.Seconds(turnTime);
                if (undoingReset) FadePieces(Curves.ONE);
            }

            var n = LevelUndoList.Load(1f);
            selectedPlayer = n;
            LevelUtility.SelectPlayer(players, n);
            // Load may refit the piece list and a fade works on its own copy, so a fade started
            // earlier can miss pieces; this one takes the list as restored.
            if (undoingReset) FadePieces(turned ? Curves.ONE : Curves.FADE_IN);
            CheckComplete();
            if (!turned) yield return Wait.Seconds(delay);
            yield return null;
            if (!UndoHeld()) break;
        }

        EndBusy();
    }

    IEnumerator UndoStateZeroCoroutine()
    {
        Rotating = true;
        if (!LevelUndoList.LoadStateZeroCheck())
        {
            EndBusy();
            yield break;
        }

        Callbacks.InvokeOnPlayerReset();
        sfx_levelReset?.Play();
        LevelUndoList.MoveBegin(selectedPlayer, Transform.Rotation);
        LevelUndoList.MoveEnd(false);
        FadePieces(Curves.ZERO);
        LevelUndoList.LoadRotation(Curves.U_FADE_OUT, Transform.Rotation, LevelUndoList.InitialRotation, Curves.R_LEVEL_IN);
        yield return Wait.Seconds(Curves.U_FADE_OUT);
        var n = LevelUndoList.LoadStateZero(1f);
        selectedPlayer = n;
        LevelUtility.SelectPlayer(players, n);
        FadePieces(Curves.FADE_IN, Curves.U_FADE_IN);
        yield return Wait.Seconds(Curves.U_FADE_IN);
        EndBusy();
    }

    // An instant fade shows or hides every piece at once.
    const float kInstantFade = 0.001f;

    void FadePieces(AnimationCurve curve, float time = kInstantFade)
    {
        // Two fades at once would both write the pieces' alpha, so the running one is stopped
        // first.
        StopRoutine(CFade);
        CFade = StartRoutine(LevelUtility.Fade(players, time, curve));
    }
}
