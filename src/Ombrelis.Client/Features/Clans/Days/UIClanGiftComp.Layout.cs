/*
 * Lays out one gift's row: the buyer's picture and level, the purchase with its remaining shares
 * and countdown, the gift's icon with its gems, and the place for the claim. The fields are bound
 * while the row is built; LoadUI fills them, and a successful claim changes some of them again.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanGiftComp
{
    AvatarComp avatarComp = null!;
    Image imgGift = null!;
    Text txtLevel = null!;
    Text txtGemReward = null!;
    /// <summary>
    /// Written by LoadUI and again after a successful claim, both times as the configured shares
    /// less those claimed.
    /// </summary>
    Text txtGiftRemain = null!;
    Text txtPlayerPurchase = null!;
    Text txtProductPurchase = null!;
    CountTimerComp txtExpired = null!;
    /// <summary>
    /// The same button as btnReceiveButton, bound a second time: this one is for showing and hiding
    /// it, the other for its grey material.
    /// </summary>
    SceneObject btnReceive = null!;
    Button btnReceiveButton = null!;
    /// <summary>
    /// Shares a stack with the button, so that the tick takes the button's place once the gift is
    /// received; on the player's own gifts LoadUI hides both.
    /// </summary>
    SceneObject imgTick = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(
                        Ui.View(out avatarComp).Size(120f),
                        Ui.Text(out txtLevel, Lettering.Small).At(Anchor.Bottom, 0f, -6f)
                    )
                    .Size(120f),
                Ui.Column(
                        Ui.Text(out txtPlayerPurchase, Lettering.Label).Align(Anchor.Left).Verbatim(),
                        Ui.Text(out txtProductPurchase, Lettering.Small).Align(Anchor.Left),
                        Ui.Text(out txtGiftRemain, Lettering.Small).Align(Anchor.Left),
                        Ui.Row(Skin.Countdown(out txtExpired))
                    )
                    .Gap(6f)
                    .Grow(),
                Ui.Column(
                        Ui.Image(out imgGift).Size(110f),
                        Ui.Row(
                                Ui.Image("Sprites/Currencies/icon_gem").Size(40f),
                                Ui.Text(out txtGemReward, Lettering.Small)
                            )
                            .Gap(6f)
                    )
                    .Gap(4f),
                Ui.Stack(
                        Skin.IconButton("btn_receive_gift", "treasure", OnClickedReceive, Plates.Gold)
                            .Bind(out btnReceiveButton)
                            .Bind(out btnReceive),
                        Skin.Icon("check", 80f).Bind(out imgTick).Hidden()
                    )
                    .Size(140f)
            )
            .Gap(14f)
            .Padding(14f)
            .Background(Plates.Card)
            .Name("UIClanGiftComp");
}
