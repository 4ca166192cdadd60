namespace Ombrelis.Features.PvE;

/// <summary>A step object of the dungeon's map: child 0 is its left slot, child 1 its right one.</summary>
public sealed class DungeonStepRow : Component
{
    public UIDungeonNodeComp left = null!;
    public UIDungeonNodeComp right = null!;

    /// <summary>A step with its two slots, each holding a node panel, under the map.</summary>
    public static DungeonStepRow Make(SceneObject map, int step)
    {
        var row = new SceneObject(
            "step_" + step.ToString(System.Globalization.CultureInfo.InvariantCulture),
            map
        ).AddComponent<DungeonStepRow>();
        row.Transform.LocalPosition = DungeonBoard.SlotsOf(step);
        row.left = new SceneObject("left", row.SceneObject).AddComponent<UIDungeonNodeComp>();
        row.right = new SceneObject("right", row.SceneObject).AddComponent<UIDungeonNodeComp>();
        row.right.Transform.LocalPosition = new(DungeonBoard.SlotGap, 0f, 0f);
        return row;
    }
}
