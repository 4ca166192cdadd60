/*
 * Both buttons call the same handler, since moving onto a free base is a swap with an empty one.
 * The loaders show at most one of them: the move button on a free base, the swap button on a held
 * one if the role allows it.
 */
using Ombrelis.Features.PvP;

namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarMoveTeamBaseComp
{
    UIPlayerInfoComp playerComp = null!;
    SceneObject btnMoveHere = null!;
    SceneObject btnSwap = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.View(out playerComp),
                Skin.SecondaryButton("btn_war_move_here", "UI_CLAN_WAR_MOVE_HERE", OnClickedSwapTeam)
                    .Bind(out btnMoveHere),
                Skin.SecondaryButton("btn_war_swap", "UI_CLAN_WAR_SWAP", OnClickedSwapTeam).Bind(out btnSwap)
            )
            .Gap(10f)
            .Padding(10f)
            .Background(Plates.Card)
            .Name("UIClanWarMoveTeamBaseComp");
}
