namespace Ombrelis.Features.PvE;

/// <summary>A step of the dungeon's board: its left and right sides, over the step's stone.</summary>
public sealed class DungeonStepRow : View
{
    public UIDungeonNodeComp left = null!;
    public UIDungeonNodeComp right = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.View(out left).At(Anchor.Center, -DungeonBoard.SideGap, 40f),
                Ui.View(out right).At(Anchor.Center, DungeonBoard.SideGap, 40f)
            )
            .Size(760f, 330f);
}
