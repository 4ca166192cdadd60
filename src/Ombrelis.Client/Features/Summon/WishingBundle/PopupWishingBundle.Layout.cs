/*
 * Builds the dialog as one scrolling page: the count of held pouches, two cards of roll buttons,
 * and below them a reward list that starts hidden. While the tree is built, the out parameters and
 * Bind calls fill the fields, so nothing may touch those fields before Layout has run. Init then
 * writes the fixed prices, and the rest of the class works through the same fields: it recolours
 * the prices, updates the held count, fills the grids and scrolls to the list.
 */
namespace Ombrelis.Features.Summon;

public sealed partial class PopupWishingBundle
{
    /// <summary>
    /// Slots by position: 0 is one wish, 1 ten wishes, 2 one dream, 3 ten dreams. Init and the
    /// Costs table use the same order, so a change here must be made in all three places.
    /// </summary>
    readonly Text[] costs = new Text[4];
    Text txt_item_wish = null!;
    /// <summary>
    /// Hidden by Layout; OnShowReward activates it before it scrolls down and loads the grids.
    /// </summary>
    SceneObject pnlReward = null!;
    SceneObject pnlMain = null!;
    ScrollView scroll = null!;
    ItemGrid gridRewardSpecial = null!;
    ItemGrid gridRank1 = null!;
    ItemGrid gridRank2 = null!;
    /// <summary>
    /// Filled from group 4 of bundle 0, the wish, while the other three grids take groups 1 to 3 of
    /// bundle 1, the dream.
    /// </summary>
    ItemGrid gridRank3 = null!;

    /// <summary>
    /// Tints a price above the held count; CheckRequireEnough sets white again once the count
    /// suffices, so a price recovers after a roll brings pouches.
    /// </summary>
    static readonly Color colorNotEnough = Palette.Bad;

    protected override Node Layout() =>
        // What can come opens below the wishes, and the page scrolls to it.
        Skin.Dialog(
            "UI_WISHING_BUNDLE",
            OnClickedBack,
            Ui.Scroll(
                    out scroll,
                    Ui.Column(
                            Ui.Column(
                                    Skin.Paper(
                                        Skin.Body("UI_WISHING_BUNDLE_DESC"),
                                        Ui.Row(
                                                Ui.Image(SpriteResource.Instance.GetSprite("pack_chest")).Size(90f),
                                                Ui.Term("UI_WISHING_BUNDLE_HELD", Lettering.Body),
                                                Ui.Text(out txt_item_wish, Lettering.Body)
                                            )
                                            .Gap(12f)
                                            .Align(Anchor.Center)
                                    ),
                                    Roll(
                                        "UI_WISHING_BUNDLE_WISH",
                                        "UI_WISHING_BUNDLE_WISH_DESC",
                                        0,
                                        OnClickedWish1,
                                        OnClickedWish10
                                    ),
                                    Roll(
                                        "UI_WISHING_BUNDLE_DREAM",
                                        "UI_WISHING_BUNDLE_DREAM_DESC",
                                        2,
                                        OnClickedDream1,
                                        OnClickedDream10
                                    ),
                                    Skin.SecondaryButton(
                                        "btn_wishing_rewards",
                                        "UI_WISHING_BUNDLE_REWARDS",
                                        OnShowReward
                                    )
                                )
                                .Gap(32f)
                                .Align(Anchor.Center)
                                .Bind(out pnlMain),
                            Ui.Column(
                                    Skin.Heading("UI_WISHING_BUNDLE_REWARDS"),
                                    Group("UI_WISHING_BUNDLE_SPECIAL", out gridRewardSpecial),
                                    Group("UI_WISHING_BUNDLE_RANK_1", out gridRank1),
                                    Group("UI_WISHING_BUNDLE_RANK_2", out gridRank2),
                                    Group("UI_WISHING_BUNDLE_RANK_3", out gridRank3)
                                )
                                .Gap(14f)
                                .Align(Anchor.Center)
                                .Bind(out pnlReward)
                                .Hidden()
                        )
                        .Gap(32f)
                )
                .Height(1240f)
        );

    /// <summary>
    /// Makes one card with its two buttons. The argument first is both the slot of the single price
    /// and the choice of names: 0 gives the wish, any other value the dream. With first = 2 the
    /// buttons are btn_dream_1 on slot 2 and btn_dream_10 on slot 3, both blue; only the ten wishes
    /// get the gold plate. A third card would need its own names and a longer costs array.
    /// </summary>
    Node Roll(string title, string description, int first, Action once, Action tenTimes) =>
        Ui.Column(
                Skin.Label(title),
                Ui.Term(description, Lettering.Small).Tint(Palette.Muted),
                Ui.Row(
                        Cost(
                            first == 0 ? "btn_wish_1" : "btn_dream_1",
                            first == 0 ? "UI_WISHING_BUNDLE_ONCE" : "UI_WISHING_BUNDLE_DREAM_ONCE",
                            first,
                            once,
                            Plates.Blue
                        ),
                        Cost(
                            first == 0 ? "btn_wish_10" : "btn_dream_10",
                            first == 0 ? "UI_WISHING_BUNDLE_TEN" : "UI_WISHING_BUNDLE_DREAM_TEN",
                            first + 1,
                            tenTimes,
                            first == 0 ? Plates.Gold : Plates.Blue
                        )
                    )
                    .Gap(30f)
                    .Align(Anchor.Center)
            )
            .Gap(10f)
            .Padding(20f)
            .Background(Plates.Card);

    /// <summary>
    /// The price text goes straight into costs[index], so index must be 0 to 3 or the array access
    /// throws. It has no value until Init writes one, and a later recolouring touches only this
    /// text, leaving the button clickable.
    /// </summary>
    Node Cost(string name, string term, int index, Action onClick, PlateStyle plate) =>
        Skin.Button(
                name,
                plate,
                onClick,
                Ui.Column(
                    Skin.Label(term),
                    Ui.Row(
                            Ui.Image(SpriteResource.Instance.GetSprite("pack_chest")).Size(44f),
                            Ui.Text(out costs[index], Lettering.Label).Verbatim()
                        )
                        .Gap(6f)
                        .Align(Anchor.Center)
                )
            )
            .Size(380f, 150f);

    /// <summary>
    /// The label stands beside the grid, not inside it, so it stays visible when LoadReward
    /// deactivates the grid of an empty group.
    /// </summary>
    static Node Group(string term, out ItemGrid grid) =>
        Ui.Column(Skin.Label(term), Skin.Items(out grid, columns: 5, size: 130f)).Gap(8f);

    public override void Init()
    {
        // These are display strings only. They must match the Need values in Costs (1, 10, 10,
        // 100), which decide the red tint; changing one side alone would colour a price by a
        // different number than it shows.
        base.Init();
        (costs[0].Value, costs[1].Value, costs[2].Value, costs[3].Value) = ("1", "10", "10", "100");
    }
}
