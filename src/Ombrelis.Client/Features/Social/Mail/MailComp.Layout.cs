/*
 * Lays out one mailbox row: a mail icon, then title, sent and expiry dates and a reward strip,
 * with a shade, a check and a red dot on top. Shade and check start hidden, and the other half of
 * the class switches the marks to fit the mail's state. The whole row is the tap target for
 * OnClick.
 */
namespace Ombrelis.Features.Social;

public sealed partial class MailComp
{
    Text txt_title = null!;
    Text received_date = null!;
    Text txt_expire = null!;
    /// <summary>
    /// Only gifts use this strip; LoadWords switches it off for news and letters.
    /// </summary>
    ItemGrid itemGrid = null!;
    SceneObject imgOverlay = null!;
    SceneObject imgNotify = null!;
    SceneObject imgCheck = null!;
    /// <summary>
    /// Its alpha fades the whole row, marks included, when the mail is done.
    /// </summary>
    CanvasGroup myCanvasGroup = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Row(
                        Ui.Stack(Ui.Image(Resources.Load<Sprite>("Sprites/Menu/Icons/menu_mail")).Size(104f))
                            .Size(130f)
                            .Background(Plates.Well),
                        Ui.Column(
                                Ui.Text(out txt_title, Lettering.Label).FontSize(38f).Align(Anchor.Left),
                                Ui.Row(
                                        Ui.Text(out received_date, Lettering.Small).Tint(Palette.Muted),
                                        Ui.Text(out txt_expire, Lettering.Small).Tint(Palette.Muted)
                                    )
                                    .Gap(24f)
                                    .Align(Anchor.Left),
                                Skin.ItemStrip(out itemGrid, 96f)
                            )
                            .Gap(8f)
                            .Grow()
                    )
                    .Gap(22f)
                    .Padding(22f)
                    .Background(Plates.Card),
                Ui.Plate(Plates.Shade with { Radius = 28f }).PassThrough().Bind(out imgOverlay).Hidden(),
                Skin.Icon("check", 96f).At(Anchor.Right, -60f, 0f).Bind(out imgCheck).Hidden(),
                Skin.RedDot(out imgNotify).At(Anchor.TopRight, -14f, -14f)
            )
            .Name("MailComp")
            .OnClick(OnClick)
            .With(out myCanvasGroup);
}
