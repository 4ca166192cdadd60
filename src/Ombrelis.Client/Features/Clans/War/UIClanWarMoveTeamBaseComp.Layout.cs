using Ombrelis.Features.PvP;

namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarMoveTeamBaseComp
{
    Text txtName = null!;
    UIPlayerInfoComp playerComp = null!;
    SceneObject btnMoveHere = null!;
    SceneObject btnSwap = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Text(out txtName, Lettering.Small).Width(190f),
                Ui.View(out playerComp).Grow(),
                Skin.SecondaryButton("btn_war_move_here", "UI_CLAN_WAR_MOVE_HERE", OnClickedSwapTeam)
                    .Bind(out btnMoveHere),
                Skin.SecondaryButton("btn_war_swap", "UI_CLAN_WAR_SWAP", OnClickedSwapTeam).Bind(out btnSwap)
            )
            .Gap(12f)
            .Padding(12f)
            .Background(Plates.Card)
            .Name("UIClanWarMoveTeamBaseComp");
}
