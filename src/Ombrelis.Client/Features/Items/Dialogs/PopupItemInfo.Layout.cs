/*
 * Builds the item dialog's node tree and keeps handles to the nodes that change from item to item.
 * Layout joins the header, description, gains, amount selector and main button, and the out
 * arguments and Bind calls fill the fields below as the tree is built. Until then the fields are
 * null, so code such as SetupPurchase, which writes to the price, quantity and help button, must
 * run after Layout. Clicks leave through OnClickedAction, OnSuggestHeroClick and
 * OnClickedSelectAmount.
 */
namespace Ombrelis.Features.Items;

public sealed partial class PopupItemInfo
{
    /// <summary>
    /// The outer selector buttons move the amount by 10, the inner ones by 1.
    /// </summary>
    const int LongStep = 10;

    Image imgItem = null!;
    Image imgRace = null!;
    SceneObject pnlHero = null!;
    Image imgHeroAvatar = null!;
    Image imgHeroFrame = null!;
    Image imgShard = null!;
    Text txtItemName = null!;
    Text txtItemType = null!;
    Text txtItemDesc = null!;
    Text txtItemSubDesc = null!;
    Text txtQuantity = null!;
    /// <summary>
    /// Binds the scrolling block around itemGrid, so the grid can be switched without touching the
    /// description above it.
    /// </summary>
    SceneObject chestItemGO = null!;
    ItemGrid itemGrid = null!;

    /// <summary>
    /// The column around both forms of gain: amountGO with a single currency, and
    /// groupAmountAfkChest with gold, hero exp and hero essence side by side.
    /// </summary>
    SceneObject amount_holder = null!;
    SceneObject amountGO = null!;
    SceneObject groupAmountAfkChest = null!;
    Image imgCurrencyToUse = null!;
    Image imgGold = null!;
    Image imgHeroExp = null!;
    Image imgHeroEss = null!;
    Text txtGain = null!;
    Text txtGainGold = null!;
    Text txtGainHeroExp = null!;
    Text txtGainHeroEss = null!;
    /// <summary>
    /// The well and the row of buttons are siblings, not parent and child, so hiding one leaves the
    /// other; switch both together.
    /// </summary>
    SceneObject decor_select = null!;
    SceneObject amount_select = null!;
    Text txtAmountSelect = null!;

    Button mainBtn = null!;
    /// <summary>
    /// The main button holds this label and the price row side by side. A purchase empties the
    /// label, so that the price stands alone.
    /// </summary>
    Text txtButton = null!;
    SceneObject price = null!;
    Image imgPrice = null!;
    Text txtPrice = null!;
    SceneObject helpButton = null!;
    /// <summary>
    /// Sits inside helpButton as its red dot, yet has its own handle and is switched along with it
    /// in SetupPurchase.
    /// </summary>
    SceneObject imgNotifySuggestionHeroes = null!;
    /// <summary>
    /// Added outside the dialog's column and hidden at first; OnSuggestHeroClick fills and shows
    /// it.
    /// </summary>
    UIGearSuggestHero suggestedHero = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                out txtItemName,
                CloseDialog,
                Header(),
                Skin.Paper(
                        Skin.Body(out txtItemDesc),
                        Skin.ScrollingItems(out itemGrid, rows: 2.4f).Bind(out chestItemGO)
                    )
                    .MinSize(height: 190f),
                Gains(),
                AmountSelector(),
                Skin.Button(
                        "btn_main",
                        Plates.Gold,
                        OnClickedAction,
                        Skin.Label(out txtButton),
                        Ui.Row(Ui.Image(out imgPrice).Size(72f), Skin.Label(out txtPrice)).Gap(14f).Bind(out price)
                    )
                    .Bind(out mainBtn)
            )
            .Add(Ui.View(out suggestedHero).Hidden());

    /// <summary>
    /// The text column grows to take the free width, which keeps the quantity and the suggestion
    /// button at the end of the row.
    /// </summary>
    Node Header() =>
        Ui.Row(
                Picture(),
                Ui.Column(
                        Skin.Heading(out txtItemType).Tint(Palette.Gold).Align(Anchor.Left),
                        Skin.Small(out txtItemSubDesc).Align(Anchor.Left)
                    )
                    .Gap(6f)
                    .Grow(),
                Skin.Caption(out txtQuantity),
                Skin.IconButton("btn_suggest", "info", OnSuggestHeroClick)
                    .Add(Skin.RedDot(out imgNotifySuggestionHeroes))
                    .Bind(out helpButton)
            )
            .Gap(32f)
            .Padding(24f, 0f);

    /// <summary>
    /// The plain picture and the framed hero avatar share one stack and so the same place. The
    /// shard mark gets its fixed sprite here, while the item, avatar, frame and race pictures start
    /// without one and must be filled for the item shown.
    /// </summary>
    Node Picture() =>
        Ui.Stack(
                Skin.Rays().Size(340f).At(Anchor.Center),
                Ui.Image(out imgItem),
                Ui.Stack(
                        Ui.Image(out imgHeroFrame),
                        Ui.Stack(Ui.Image(out imgHeroAvatar)).Stretch(12f).Clip(22f),
                        Ui.Image(out imgShard, Sprites.GetIconCommon("icon_shard_heroes"))
                            .Size(80f)
                            .At(Anchor.TopLeft, -10f, 10f)
                    )
                    .Bind(out pnlHero),
                Ui.Image(out imgRace).Size(68f).At(Anchor.TopLeft, -8f, 8f)
            )
            .Size(210f);

    Node Gains() =>
        Ui.Column(
                Skin.Amount(out imgCurrencyToUse, out txtGain).Bind(out amountGO),
                Ui.Row(
                        Skin.Amount(out imgGold, out txtGainGold),
                        Skin.Amount(out imgHeroExp, out txtGainHeroExp),
                        Skin.Amount(out imgHeroEss, out txtGainHeroEss)
                    )
                    .Gap(16f)
                    .Bind(out groupAmountAfkChest)
            )
            .Gap(12f)
            .Align(Anchor.Center)
            .Bind(out amount_holder);

    // The selector sits in a well of its own, which comes and goes with it.
    Node AmountSelector() =>
        Ui.Stack(
            Ui.Plate(Plates.Well).Name("decor_select").Stretch(0f).Bind(out decor_select),
            Ui.Row(
                    Step("btn_much_less", "previous", -LongStep),
                    Step("btn_less", "minus", -1),
                    Ui.Plate(Plates.Groove, Skin.Label(out txtAmountSelect).Stretch(12f)).Size(330f, 96f),
                    Step("btn_more", "plus", 1),
                    Step("btn_much_more", "next", LongStep)
                )
                .Gap(16f)
                .Padding(18f, 14f)
                .Bind(out amount_select)
        );

    /// <summary>
    /// The sign of the step gives the direction, and it is passed on as it is; no range is applied
    /// here.
    /// </summary>
    Node Step(string name, string glyph, int step) =>
        Skin.IconButton(name, glyph, () => OnClickedSelectAmount(step), Plates.Blue);
}
