/*
 * Builds the enhancement popup as two layers in one stack: the main dialog, and over it a second
 * dialog, bound as pnlConvert, that confirms the use of chests. The main dialog carries the item's
 * icon with its level, the name, the next skill, the stat rows, a max level notice, the material
 * cost and the enhance buttons. Layout fills the fields through out parameters, so they are null
 * until it has run. Both dialogs are given the same CloseDialog.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class PopupSignatureEnhance
{
    Image imgSignature = null!;
    Image imgSignatureRarity = null!;
    Image imgMaterial = null!;
    /// <summary>
    /// Shares the stack with both enhance buttons but lies outside their bindings, so switching a
    /// button off leaves the dot as it is.
    /// </summary>
    SceneObject imgNoti = null!;
    Text txtSignatureName = null!;
    Text txtMaterialAmount = null!;
    Text txtSkillLabel = null!;
    Text txtNextSkillDesc = null!;
    /// <summary>
    /// Lies inside btnEnhanceUsingChest and disappears with it.
    /// </summary>
    Text txtRemainingChest = null!;
    Text txtSignatureLevel = null!;
    /// <summary>
    /// Occupies the same stack as btnEnhanceUsingChest; with both active they would overlap.
    /// </summary>
    SceneObject btnEnhance = null!;
    /// <summary>
    /// Binds the whole column, the shortfall row together with its button, not the button alone.
    /// </summary>
    SceneObject btnEnhanceUsingChest = null!;
    RowList<UISIgnatureEnhanceComp> pnlStats = null!;
    /// <summary>
    /// A sheet of its own: switching it leaves pnlMaterial and the buttons untouched, so those need
    /// their own switch.
    /// </summary>
    SceneObject pnlMaxLevel = null!;
    SceneObject pnlMaterial = null!;
    UITooltipComponent tooltip = null!;
    /// <summary>
    /// Binds the backdrop and the dialog on it, so one switch shows or hides the whole
    /// confirmation. The layout does not hide it by itself.
    /// </summary>
    SceneObject pnlConvert = null!;
    Text txtChestAmount = null!;
    /// <summary>
    /// A different text from txtMaterialAmount, so writing an amount to one leaves the other
    /// unchanged.
    /// </summary>
    Text txtConvertMaterialAmount = null!;
    Image imgConvertMaterial = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Skin.Dialog(
                "UI_SIGNATURE_ENHANCE",
                CloseDialog,
                Ui.Row(
                        Ui.Stack(
                                SignatureIcon.Of(out imgSignatureRarity, out imgSignature),
                                Skin.Label(out txtSignatureLevel).At(Anchor.Bottom, 0f, 6f)
                            )
                            .Size(SignatureIcon.Side),
                        Ui.Column(
                                Skin.Heading(out txtSignatureName).Align(Anchor.Left),
                                Skin.Label(out txtSkillLabel).Tint(Palette.Gold),
                                Skin.Caption(out txtNextSkillDesc)
                            )
                            .Gap(8f)
                            .Grow()
                    )
                    .Gap(28f)
                    .Padding(20f, 0f),
                Skin.Paper(Ui.Column().Gap(2f).Rows(out pnlStats)),
                Skin.Paper(Skin.Heading("UI_SIGNATURE_MAX_LEVEL").Tint(Palette.PaperText)).Bind(out pnlMaxLevel),
                Ui.Row(Ui.Image(out imgMaterial).Size(96f).Tooltip(out tooltip), Skin.Label(out txtMaterialAmount))
                    .Gap(16f)
                    .Bind(out pnlMaterial),
                Ui.Stack(
                        Skin.PrimaryButton("btn_enhance", "UI_ENHANCE", OnClickedEnhance).Bind(out btnEnhance),
                        // The shortfall stands with the chest button, the one way the chests make it up.
                        Ui.Column(
                                Ui.Row(
                                        Ui.Image(SpriteResource.Instance.GetSpriteByItemId(Chest)).Size(72f),
                                        Skin.Caption("UI_SIGNATURE_CHESTS_SHORT"),
                                        Skin.Label(out txtRemainingChest)
                                    )
                                    .Gap(10f),
                                Skin.PrimaryButton(
                                    "btn_enhance_chest",
                                    "UI_SIGNATURE_USE_CHESTS",
                                    OnClickedEnhanceUsingChest
                                )
                            )
                            .Gap(10f)
                            .Bind(out btnEnhanceUsingChest),
                        Skin.RedDot(out imgNoti)
                    )
                    .Hug()
            ),
            Ui.Stack(
                    Skin.Backdrop(null),
                    Skin.Dialog(
                            "UI_SIGNATURE_USE_CHESTS",
                            CloseDialog,
                            Skin.Paper(Skin.Body("UI_SIGNATURE_USE_CHESTS_DESC")),
                            Ui.Row(
                                    Ui.Image(out imgConvertMaterial).Size(96f),
                                    Skin.Label(out txtConvertMaterialAmount),
                                    Ui.Image(SpriteResource.Instance.GetSpriteByItemId(Chest)).Size(96f),
                                    Skin.Label(out txtChestAmount)
                                )
                                .Gap(16f),
                            Skin.PrimaryButton("btn_confirm_chest", "UI_CONFIRM", OnClickedConfirmUsingChest)
                        )
                        .At(Anchor.Center)
                )
                .Bind(out pnlConvert)
        );
}
