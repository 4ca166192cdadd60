/*
 * Builds the personal offer page: the bonus line with the item choices floating over it, the
 * rewards, the pack sizes, the countdown and the buy button. Layout assigns the fields through out
 * parameters and Bind, so Render and the click handlers can use them only after it has run.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class PopupOffersPersonalOfferView
{
    ItemGrid RewardView = null!;
    ItemGrid contentSelectItems = null!;
    SceneObject PanelCon = null!;
    SceneObject togglePrices = null!;
    /// <summary>
    /// Its active state also steers the buy button: while it is open a tap saves the slots, and
    /// otherwise it starts the purchase.
    /// </summary>
    SceneObject pnlSelectItem = null!;
    SceneObject card = null!;
    Text TextCon = null!;
    Text TextBonus = null!;
    Text TextPrice = null!;
    CountTimerComp TextExpireTime = null!;
    /// <summary>
    /// The position is the pack index: 0, 1 and 2 stand for x1, x2 and x4. GetIndexPack returns the
    /// position of the toggle that is on and GetMulRewardPack turns it into the multiplier, so 2
    /// gives 4; the order must match both.
    /// </summary>
    readonly Toggle[] listTogglesPrice = new Toggle[3];
    /// <summary>
    /// FitColumns takes this off both sides of the page, so a width of 900 leaves 900 - 2 * 24 =
    /// 852 for cells.
    /// </summary>
    const float CardPadding = 24f;
    const int MostColumns = 5;

    // The card shows once an offer is rendered: before that the page is empty.
    protected override Node Layout() =>
        Ui.Stack(
            Ui.Column(
                    // The choices open over the value line, above the slots they fill, so that nothing below moves and
                    // the dialog keeps its size.
                    Ui.Stack(
                            Skin.Rays().Size(420f).Float().Alpha(0.4f),
                            Ui.Text(out TextBonus, Lettering.Title with { Size = 64f }),
                            Ui.Column(Skin.Items(out contentSelectItems, columns: 5, size: 130f))
                                .Gap(8f)
                                .Padding(16f)
                                .Background(Plates.Bubble)
                                .Bind(out pnlSelectItem)
                                .Float()
                                .At(Anchor.Center)
                                .Hidden()
                        )
                        .Height(180f),
                    Skin.Paper(
                            Ui.Row(Skin.Body(out TextCon)).Bind(out PanelCon),
                            Skin.Items(out RewardView, columns: MostColumns, size: 150f)
                        )
                        .Padding(CardPadding)
                        .Gap(12f),
                    Skin.TabRow(
                            Size("toggle_pack_x1", "UI_PACK_X1", 0, true),
                            Size("toggle_pack_x2", "UI_PACK_X2", 1, false),
                            Size("toggle_pack_x4", "UI_PACK_X4", 2, false)
                        )
                        .Bind(out togglePrices),
                    Ui.Stack(Skin.Countdown(out TextExpireTime)).Height(70f),
                    Skin.Button("btn_offer_buy", Plates.Green, OnButtonBuyClick, Skin.Label(out TextPrice))
                        .Size(420f, 130f)
                )
                .Gap(14f)
                .Bind(out card)
                .Hidden()
        );

    /// <summary>
    /// PackSizeChanged is looked up at the tap, so a handler set after the layout is still heard.
    /// </summary>
    Node Size(string name, string term, int index, bool on) =>
        Skin.TabToggle(name, term, on, () => PackSizeChanged?.Invoke(), out listTogglesPrice[index], out _);
}
