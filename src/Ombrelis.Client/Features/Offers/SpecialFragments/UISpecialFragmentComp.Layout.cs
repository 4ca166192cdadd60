/*
 * Builds the fragment offer's card: two tabs for the sets, the goods beside a buy button that
 * carries the price, and a note below. Both tabs call OnToggleChangedSet, which reads the choice
 * from toggleDaily and reloads the card. The daily tab starts on, in step with setPurchase, which
 * starts at 0.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class UISpecialFragmentComp
{
    /// <summary>
    /// More than a display: OnClickedPurchase reads its giftPack back as the reward to review, so
    /// it must hold the goods of the set on sale.
    /// </summary>
    ItemGrid itemGrid = null!;
    Text txtPrice = null!;
    Text txtNote = null!;
    Toggle toggleDaily = null!;
    Toggle toggleComplete = null!;
    /// <summary>
    /// Bound so that LoadUI can disable it when the purchase limit is reached or the complete set's
    /// wait is still running.
    /// </summary>
    Button btnPurchase = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Column(
                        Skin.TabRow(
                            Skin.TabToggle(
                                "toggle_fragment_daily",
                                "UI_SPECIAL_FRAGMENT_DAILY",
                                true,
                                OnToggleChangedSet,
                                out toggleDaily,
                                out _
                            ),
                            Skin.TabToggle(
                                "toggle_fragment_complete",
                                "UI_SPECIAL_FRAGMENT_COMPLETE",
                                false,
                                OnToggleChangedSet,
                                out toggleComplete,
                                out _
                            )
                        ),
                        Ui.Row(
                                Skin.Items(out itemGrid, columns: 3, size: 120f).Width(0f).Grow(),
                                Skin.Button(
                                        "btn_fragment_buy",
                                        Plates.Green,
                                        OnClickedPurchase,
                                        Ui.Text(out txtPrice, Lettering.Label).FontSize(34f)
                                    )
                                    .Size(240f, 100f)
                                    .Bind(out btnPurchase)
                            )
                            .Gap(14f),
                        Ui.Text(out txtNote, Lettering.Small).Tint(Palette.Muted)
                    )
                    .Gap(10f)
            )
            .Gap(12f)
            .Padding(16f)
            .Background(Plates.Card)
            .Name("UISpecialFragmentComp");
}
