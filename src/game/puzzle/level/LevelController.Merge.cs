using Vantor.Engine;

namespace Vantor.Orvo.Level;

public partial class LevelController
{
    /// <summary>
    /// Projects the level along the camera's view and regroups its blocks by colour: what touches, or only looks
    /// adjacent, joins; what the camera cannot see splits off into inactive pieces.
    /// </summary>
    public void Rebuild()
    {
        topleft = TopLeft;
        // The reference colour is that of the piece selected before the projection, which may pool it or shift
        // the indices behind it.
        var before = selectedPlayer >= 0 && selectedPlayer < players.Count ? players[selectedPlayer] : null;
        Color? reference = before?.color;
        LevelUtility.SetActiveState(players, true);
        LevelUtility.BuildArray(players, buffer, colorInteger, arr2D, topleft, playerIndices, split: true);
        if (playerIndices.Count == 0)
        {
            LevelUtility.SelectPlayer(players, -1);
            selectedPlayer = -1;
            LevelUtility.GenerateMeshes(players, buffer, 1f);
            return;
        }

        if (reference is null)
        {
            var first = LevelUtility.NextActiveIndex(players, 0);
            players[first].selected = true;
            reference = players[first].color;
        }

        LevelUtility.BuildArray(players, colorInteger, arr2D, arr3D, topleft);
        LevelUtility.SelectPlayer(players, -1);
        selectedPlayer = -1;
        LevelUtility.Merge(players, ref selectedPlayer, buffer, playerIndices, arr2D, arr3D, topleft, inverseColorInteger, DFSQueue);
        if (selectedPlayer < 0) SelectByColour(reference.Value);
        LevelUtility.GenerateMeshes(players, buffer, 1f);
    }

    void SelectByColour(Color reference)
    {
        var index = -1;
        for (var i = 0; i < players.Count && index < 0; i++)
        {
            if (players[i].active && players[i].color == reference) index = i;
        }

        if (index < 0) index = LevelUtility.NextActiveIndex(players, 0);
        selectedPlayer = index;
        if (index >= 0) players[index].selected = true;
    }
}
