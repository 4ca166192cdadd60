/*
 * Lays out one request as a row: the borrower's avatar, the back icon turned half round, the hero
 * with its power beneath, then reject and approve pushed to the far end by the spacer. Show in the
 * other half fills the bound views.
 */
namespace Ombrelis.Features.Social;

public sealed partial class LoanApplicantSlotView
{
    HeroTierComp Hero = null!;
    Text TextPower = null!;
    AvatarSlotComp RenterAvatar = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.View(out RenterAvatar).Width(200f),
                Skin.Icon("back", 48f).Rotate(180f),
                Ui.Column(Ui.View(out Hero).Size(150f), Ui.Text(out TextPower, Lettering.Small)).Gap(6f),
                Ui.Spacer(),
                Skin.IconButton("btn_reject", "close", OnRejectClick, Plates.Red),
                Skin.IconButton("btn_approve", "check", OnApproveClick, Plates.Green)
            )
            .Gap(18f)
            .Padding(18f)
            .Background(Plates.Card)
            .Name("LoanApplicantSlotView");
}
