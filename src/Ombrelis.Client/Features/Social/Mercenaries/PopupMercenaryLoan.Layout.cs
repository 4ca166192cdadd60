/*
 * Lays out the lender's dialog: two tabs, a line with the weekly cap and the friend points, the
 * list area, and buttons to reject all or lend automatically. Both row lists sit in one scrolling
 * column, and Refresh activates only the one for the current tab. The tabs call OnRentOutChosen
 * and OnApplyChosen, which lead to Refresh when the tab really changes.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupMercenaryLoan
{
    RowList<RentOutSlotView> RentOutContents = null!;
    RowList<LoanApplicantSlotView> ApplyContents = null!;
    /// <summary>
    /// Placed below RentOutContents in the same column, so an inactive list has to be switched off
    /// for the other to stand alone.
    /// </summary>
    SceneObject nothingHere = null!;
    /// <summary>
    /// Comes from the apply tab's toggle; the other tab's is discarded. It shows while applications
    /// wait, whichever tab is open.
    /// </summary>
    SceneObject NotifyApply = null!;
    Text TextFriendPoint = null!;
    Text TextCapFriendPoint = null!;
    Toggle tabRentOut = null!;
    Toggle tabApply = null!;

    protected override Node Layout() =>
        Skin.Untitled(
                onClose: null,
                Skin.TabRow(
                    Skin.TabToggle("RENT_OUT", "UI_HEROES_ON_LOAN", true, OnRentOutChosen, out tabRentOut, out _),
                    Skin.TabToggle("APPLY", "UI_LOAN_APPLICATIONS", false, OnApplyChosen, out tabApply, out NotifyApply)
                ),
                Ui.Row(
                        Skin.Caption(out TextCapFriendPoint),
                        Ui.Spacer(),
                        Ui.Image("Sprites/Currencies/icon_heart").Size(60f),
                        Skin.Label(out TextFriendPoint)
                    )
                    .Gap(12f),
                Ui.Stack(
                        Ui.Scroll(
                            Ui.Column(
                                    Ui.Column().Gap(14f).Rows(out RentOutContents, Ui.View<RentOutSlotView>()),
                                    Ui.Column().Gap(14f).Rows(out ApplyContents, Ui.View<LoanApplicantSlotView>())
                                )
                                .Gap(14f)
                        ),
                        Ui.Stack(Skin.Icon("sprout", 160f), Skin.Caption("UI_NOTHING_HERE").At(Anchor.Bottom, 0f, 40f))
                            .Size(700f, 320f)
                            .Bind(out nothingHere)
                            .Hidden()
                    )
                    .Height(900f)
                    .Background(Plates.Well)
                    .Padding(16f),
                Skin.Buttons(
                    Skin.SecondaryButton("btn_reject_all", "UI_REJECT_ALL", OnClickRejectAllButton),
                    Skin.PrimaryButton("btn_auto_lend", "UI_AUTO_LEND", OnClickAutoLendButton)
                )
            )
            .Name("PopupMercenaryLoan");
}
