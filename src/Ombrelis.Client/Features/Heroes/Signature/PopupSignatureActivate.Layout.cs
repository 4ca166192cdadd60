/*
 * Builds the activation dialog from top to bottom: the item's icon and name, a sheet with its
 * attributes and skill, the emblem cost, and the activate button with its red dot. Layout fills
 * the fields through out parameters, and Shown and Render then write to them, so Layout has to run
 * first.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class PopupSignatureActivate
{
    Image imgSignature = null!;
    Image imgSignatureRarity = null!;
    Image imgMaterial = null!;
    SceneObject imgNoti = null!;
    Text txtSignatureName = null!;
    Text txtMaterialAmount = null!;
    Text txtSkillName = null!;
    Text txtSkillDesc = null!;
    RowList<SignatureStatLine> pnlAttributes = null!;
    UITooltipComponent tooltip = null!;
    /// <summary>
    /// Holds the attribute rows and both skill texts, so Render can switch them and rebuild their
    /// layout together.
    /// </summary>
    SceneObject pnlView = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_SIGNATURE_ACTIVATE",
            CloseDialog,
            Ui.Row(
                    SignatureIcon.Of(out imgSignatureRarity, out imgSignature),
                    Ui.Column(
                            Skin.Heading(out txtSignatureName).Align(Anchor.Left),
                            Skin.Caption("UI_SIGNATURE_ACTIVATE_DESC")
                        )
                        .Gap(8f)
                        .Grow()
                )
                .Gap(28f)
                .Padding(20f, 0f),
            Skin.Paper(
                    Ui.Column().Gap(2f).Rows(out pnlAttributes),
                    Skin.Body(out txtSkillName),
                    Skin.Body(out txtSkillDesc)
                )
                .Bind(out pnlView),
            Ui.Row(Ui.Image(out imgMaterial).Size(96f).Tooltip(out tooltip), Skin.Label(out txtMaterialAmount))
                .Gap(16f),
            Ui.Stack(Skin.PrimaryButton("btn_activate", "UI_ACTIVATE", OnClickedActivate), Skin.RedDot(out imgNoti))
                .Hug()
        );
}
