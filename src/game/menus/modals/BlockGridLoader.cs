/*
 * Rebuilds the cells under BlockMenuGridRoot at start, from the paths in BlockGrid and the hub of
 * the current modal sequence. OnStart clears the old cells, fixes the layout's row count and hands
 * the paths in list order to AddCell, which compares each with the linkedScene of the hub's
 * levels. ModalMenu.CurrentMenu has to be set by then, which ModalMenu.Begin does; with no active
 * menu the root is left untouched.
 */
using Vantor.Engine;
using Vantor.Engine.UI;
using Vantor.Orvo.Level.Meta;

namespace Vantor.Orvo.Menus.Modals;

/// <summary>Draws a card's picture of the hub's layout: a cell for each place, dimmed where no level of the hub is.</summary>
public class BlockGridLoader : Component
{
    const float kDimmed = 0.5f;
    const string kOutlineWidth = "_OutlineWidth";

    public Template? CellTemplate;
    public GridLayoutGroup? BlockMenuGridLayout;
    public Transform? BlockMenuGridRoot;
    public BlockGrid? BlockGrid;

    HubMeta? _hubMeta;

    protected override void OnStart()
    {
        if (!ModalMenu.Active || BlockMenuGridRoot is null || BlockGrid is null) return;
        _hubMeta = ModalMenu.CurrentMenu?.Hub;
        // The loop runs over a copy, so destroying children cannot disturb the collection being
        // walked.
        foreach (var child in BlockMenuGridRoot.Children.ToArray()) SceneObject.Destroy(child.SceneObject);
        if (BlockMenuGridLayout is not null)
        {
            BlockMenuGridLayout.StartCorner = GridCorner.UpperLeft;
            BlockMenuGridLayout.StartAxis = GridAxis.Horizontal;
            BlockMenuGridLayout.Constraint = GridConstraint.FixedRowCount;
            BlockMenuGridLayout.ConstraintCount = BlockGrid.RowCount;
        }

        foreach (var path in BlockGrid.BlockGridArray) AddCell(path);
    }

    void AddCell(string path)
    {
        if (CellTemplate?.Instantiate(BlockMenuGridRoot) is not { } cell) return;
        var group = cell.GetOrAdd<CanvasGroup>();
        // Without a hub the comparison is null == true, which is false, so every cell is dimmed.
        var known = _hubMeta?.Levels.Any(l => l.linkedScene == path) == true;
        if (known)
        {
            group.Alpha = 1f;
            return;
        }

        if (cell.GetInChildren<Label>() is { } label && label.Material is { } shared)
        {
            // The label gets its own copy of the material, since the outline width set on a shared
            // one would change for its other users too.
            label.Material = new Material(shared) { Name = shared.Name + " (dimmed)" };
            label.Material.SetFloat(kOutlineWidth, 0f);
        }

        group.Alpha = kDimmed;
    }
}
