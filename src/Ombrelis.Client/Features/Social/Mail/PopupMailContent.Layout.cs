/*
 * Lays out the mail reader: a text body with links, an expiry line and a reward grid under its
 * label, with up to three buttons below. The same layout serves gifts, news and letters, so the
 * reward parts and buttons are bound to fields and switched for each mail shown.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupMailContent
{
    ItemGrid itemGrid = null!;
    Text title = null!;
    Text content = null!;
    Text expire = null!;
    /// <summary>
    /// Label of the confirm button; ShowButtons sets its word, which differs between gifts and
    /// other mail.
    /// </summary>
    Text confirmLabel = null!;
    SceneObject btn_confirm = null!;
    SceneObject btn_delete = null!;
    SceneObject btn_vipInfo = null!;
    SceneObject details = null!;
    SceneObject LabelReward = null!;
    SceneObject ContentReward = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            out title,
            OnCloseClick,
            Ui.Column(
                    Skin.Paper(Skin.Body(out content).Align(Anchor.Left).Links()).MinSize(0f, 300f),
                    Skin.Caption(out expire),
                    Skin.Label("UI_MAIL_REWARDS").Bind(out LabelReward),
                    Skin.Well(Skin.Items(out itemGrid, columns: 4, size: 160f)).Bind(out ContentReward)
                )
                .Gap(Skin.Gap)
                .Bind(out details),
            Skin.Buttons(
                Skin.DangerButton("btn_delete", "UI_DELETE", OnDeleteClick).Bind(out btn_delete),
                Skin.SecondaryButton("btn_vip", "UI_MAIL_VIP_INFO", OnVipInfoClick).Bind(out btn_vipInfo).Hidden(),
                Skin.Button("btn_confirm", Plates.Gold, OnConfirmClick, Skin.Label(out confirmLabel))
                    .Bind(out btn_confirm)
            )
        );
}
