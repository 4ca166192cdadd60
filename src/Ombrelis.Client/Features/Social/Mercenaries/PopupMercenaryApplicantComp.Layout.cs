/*
 * Builds one row: the hero card, a column with the owner's name, crown, power and status, and the
 * two buttons. Layout binds the elements that Render fills and joins the buttons to OnApplyClicked
 * and OnRevokeClicked. The crown and the revoke button start hidden, and RenderElder and
 * RenderStatus decide on them later.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupMercenaryApplicantComp
{
    HeroTierComp Hero = null!;
    Text TextOwnerName = null!;
    Text TextStatus = null!;
    Text TextPower = null!;
    SceneObject ImgElder = null!;
    /// <summary>
    /// Shares one place in a stack with BtnRevoke, so the two must not be active together.
    /// RenderStatus sets them as a pair and hides both while someone uses the copy.
    /// </summary>
    SceneObject BtnApply = null!;
    SceneObject BtnRevoke = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.View(out Hero).Size(170f),
                Ui.Column(
                        Ui.Row(
                                Ui.Text(out TextOwnerName, Lettering.Label).Align(Anchor.Left).Verbatim(),
                                Skin.Icon("crown", 44f).Bind(out ImgElder).Hidden()
                            )
                            .Gap(10f),
                        Ui.Row(Skin.Icon("sword", 40f), Ui.Text(out TextPower, Lettering.Small)).Gap(10f),
                        Ui.Text(out TextStatus, Lettering.Small).Align(Anchor.Left)
                    )
                    .Gap(8f)
                    .Grow(),
                Ui.Stack(
                        // The buttons keep to the row's right end, short of a full-width button's least size.
                        Skin.SecondaryButton("btn_apply", "UI_APPLY", OnApplyClicked)
                            .MinSize()
                            .Stretch()
                            .Bind(out BtnApply),
                        Skin.DangerButton("btn_revoke", "UI_REVOKE", OnRevokeClicked)
                            .MinSize()
                            .Stretch()
                            .Bind(out BtnRevoke)
                            .Hidden()
                    )
                    .Size(240f, 124f)
            )
            .Gap(18f)
            .Padding(18f)
            .Background(Plates.Card)
            .Name("PopupMercenaryApplicantComp");
}
