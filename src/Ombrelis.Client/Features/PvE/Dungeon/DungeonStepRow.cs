namespace Ombrelis.Features.PvE;

/// <summary>A step of the dungeon's board: its stone, and its left and right sides.</summary>
public sealed class DungeonStepRow : View
{
    public UIDungeonNodeComp left = null!;
    public UIDungeonNodeComp right = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image("Sprites/PvE/Dungeon/dn_step").Size(640f, 200f).At(Anchor.Center, 0f, -90f),
                Ui.View(out left).At(Anchor.Center, -DungeonBoard.SideGap, 40f),
                Ui.View(out right).At(Anchor.Center, DungeonBoard.SideGap, 40f)
            )
            .Size(760f, 330f);
}
