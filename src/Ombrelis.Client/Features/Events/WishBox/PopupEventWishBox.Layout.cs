/*
 * Lays out the wish box dialog and binds the parts that its logic fills in. The page holds a
 * countdown, a card with four wish slots and two buttons, and a row of three offers. The prize
 * panel and the choosing panel lie in the same stack, hidden until their buttons are clicked. Each
 * offer reports its pack number to OnWishClicked, so one handler serves the free wish and both
 * bought ones.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupEventWishBox
{
    Text txtEventTitle = null!;
    UIPrizesWishBox popupPrizes = null!;
    UIWishBoxSelectList popuplistSelect = null!;
    CountTimerComp ExpiredTime = null!;
    /// <summary>
    /// Filled by BindInto while the layout is built, so a position in the list is the slot's index,
    /// and ShowWishes matches wishes to slots by it.
    /// </summary>
    readonly List<ItemDetailsComp> slotContent = [];
    WishOffer wishFree = null!;
    WishOffer wish30 = null!;
    WishOffer wish100 = null!;
    SceneObject notiWishFree = null!;
    /// <summary>
    /// Shortcuts to the price labels inside the two bought offers, usable only once Layout has
    /// bound wish30 and wish100.
    /// </summary>
    Text txtPrice30 => wish30.Price;
    Text txtPrice100 => wish100.Price;

    /// <summary>
    /// The title term stays hidden: its text is what the two button handlers copy into the titles
    /// of their panels. The empty growing column takes up the spare height, which keeps the offers
    /// at the foot of the page.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_WISH_BOX_TITLE",
                    CloseDialog,
                    Ui.Column(
                            Ui.Term("UI_WISH_BOX_TITLE", Lettering.Heading).Bind(out txtEventTitle).Hidden(),
                            Skin.Countdown(out ExpiredTime),
                            Skin.Card(
                                Ui.Column(
                                        Skin.Label("UI_WISH_BOX_MY_WISHES"),
                                        Ui.Row(
                                                Ui.Repeat(
                                                    4,
                                                    _ => Skin.Item(out ItemDetailsComp _, 170f).BindInto(slotContent)
                                                )
                                            )
                                            .Gap(30f)
                                            .Align(Anchor.Center),
                                        Ui.Row(
                                                Skin.SecondaryButton(
                                                        "btn_select_list",
                                                        "UI_WISH_BOX_CHOOSE",
                                                        OnButtonSelectListClicked
                                                    )
                                                    .Grow(),
                                                Skin.SecondaryButton(
                                                        "btn_prizes",
                                                        "UI_WISH_BOX_PRIZES",
                                                        () => OnButtonPrizesClicked("UI_WISH_BOX_PRIZES_DESC")
                                                    )
                                                    .Grow()
                                            )
                                            .Gap(16f)
                                    )
                                    .Gap(20f)
                            ),
                            Ui.Column().Grow(),
                            Ui.Row(
                                    Ui.Stack(Offer(out wishFree, "UI_WISH_BOX_FREE", 1), Skin.RedDot(out notiWishFree))
                                        .Grow(),
                                    Offer(out wish30, "UI_WISH_BOX_WISH_30", 2).Grow(),
                                    Offer(out wish100, "UI_WISH_BOX_WISH_100", 3).Grow()
                                )
                                .Gap(16f)
                        )
                        .Gap(24f)
                ),
                Ui.View(out popupPrizes).Stretch(0f).Hidden(),
                Ui.View(out popuplistSelect).Stretch(0f).Hidden()
            )
            .Name("PopupEventWishBox");

    /// <summary>
    /// Term, Pack and Wished are set in the initializer because the view reads them when it builds
    /// itself. Pack 2, for example, gives a node named wish_2 whose button calls OnWishClicked(2).
    /// </summary>
    Node Offer(out WishOffer offer, string term, int pack) =>
        Ui.View(
                new WishOffer
                {
                    Term = term,
                    Pack = pack,
                    Wished = OnWishClicked,
                }
            )
            .Bind(out offer);
}
