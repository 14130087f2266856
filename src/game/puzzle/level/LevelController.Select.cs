using Vantor.Orvo.Menus;
using Vantor.Orvo.Util;

namespace Vantor.Orvo.Level;

public partial class LevelController
{
    /// <summary>Selects the next active piece after the selected one, with flash and sound; false with none selected.</summary>
    public virtual bool SwitchPlayer()
    {
        if (selectedPlayer == -1) return false;
        var count = players.Count;
        for (var step = 1; step < count; step++)
        {
            var i = Utils.Mod(selectedPlayer + step, count);
            if (!players[i].active) continue;
            selectedPlayer = i;
            break;
        }

        SelectPlayer(players[selectedPlayer], flash: true, playSound: true);
        return true;
    }

    /// <summary>Makes the piece the only selected one.</summary>
    public void SelectPlayer(CustomPlayer? player, bool flash, bool playSound)
    {
        if (player is null) return;
        LevelUtility.SetSelectedState(players, false);
        player.selected = true;
        if (flash) player.Flash();
        if (playSound) sfx_switchPlayer?.PlayOneShot();
        selectedPlayer = players.IndexOf(player);
        Callbacks.InvokeOnPlayerSwitch();
    }

    /// <summary>Tests completion and records it in the level's progress; asked after every settle.</summary>
    public virtual void CheckComplete()
    {
        if (!complete)
        {
            ResetUI();
            sfx_levelComplete?.Stop();
            return;
        }

        if (_loadedLevelSelect) return;
        LevelUI.Instance?.Show(LevelUndoList.Moves);
        if (levelStatePuzzle is null) throw new InvalidOperationException($"[LevelController] Tried update level completed state, but {SceneObject.Scene.Name} has no LevelMeta.");
        levelStatePuzzle.Completed = true;
        if (LevelUndoList.Moves < levelStatePuzzle.MinMoves || levelStatePuzzle.MinMoves == 0) levelStatePuzzle.MinMoves = LevelUndoList.Moves;
        sfx_levelComplete?.Play();
        Callbacks.InvokeOnLevelComplete();
    }
}
