/*
 * Builds the world boss reward page: the crown count and the two time captions on top, a row of
 * three tabs, and one page of content per tab. Tab and Page collect their toggles and pages into
 * two lists as the tree is built, and OnToggleChange pairs them by index. The remaining controls
 * land in fields that the dialog's Init and Shown fill.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupEventWorldBossReward
{
    Text txtTreasure = null!;
    UITooltipComponent tooltipTreasure = null!;
    Text txtBossTime = null!;
    Text txtEventDealsTime = null!;
    /// <summary>
    /// Bound to the button itself, as is goToEventOffer, so that TimerCountDown can take both away
    /// once the time is up.
    /// </summary>
    SceneObject goToBoss = null!;
    SceneObject goToEventOffer = null!;
    /// <summary>
    /// The 14 between rows in both lists is also counted in RewardPitch (291 + 14 = 305), so the
    /// two have to change together.
    /// </summary>
    RowList<UIWorldBossRewardComp> individualRewardContent = null!;
    RowList<UIWorldBossRewardComp> serverRewardContent = null!;
    UIWorldBossTopPlayerReward topPlayerContent = null!;
    /// <summary>
    /// Index 0 is the player's own rewards, 1 the server's and 2 the top players', in the order of
    /// the Tab calls. The Page calls must keep the same order, because a toggle's index picks the
    /// page to show; ShowTopPlayers also relies on 2.
    /// </summary>
    readonly List<Toggle> listTab = [];
    readonly List<SceneObject> listContent = [];
    SceneObject individualNoti = null!;
    SceneObject serverNoti = null!;
    /// <summary>
    /// Starts hidden, and Shown switches it off again.
    /// </summary>
    SceneObject pnlResourceAcquisition = null!;

    /// <summary>
    /// Only the first tab starts on, and only the first page starts visible, so tabs and pages
    /// agree before any toggle fires. The top players' tab discards its red dot, since nothing here
    /// drives one.
    /// </summary>
    protected override Node Layout() =>
        Skin.Page(
            CloseDialog,
            Ui.Stack(
                Ui.Column(
                        Ui.Row(
                                Ui.Image(SpriteResource.Instance.GetItemReward(ItemRewardType.ITEM_CROWN, ""))
                                    .Size(110f)
                                    .Tooltip(out tooltipTreasure)
                                    .Name("btn_world_boss_crowns"),
                                Ui.Column(Skin.Heading(out txtTreasure)).Gap(4f),
                                Ui.Spacer(),
                                Ui.Column(
                                        Ui.Row(
                                                Skin.Caption(out txtBossTime),
                                                Skin.IconButton("btn_world_boss_to_boss", "sword", OnClickedMoveToBoss)
                                                    .Bind(out goToBoss)
                                            )
                                            .Gap(10f),
                                        Ui.Row(
                                                Skin.Caption(out txtEventDealsTime),
                                                Skin.IconButton(
                                                        "btn_world_boss_to_deals",
                                                        "treasure",
                                                        OnClickedMoveToMerchant
                                                    )
                                                    .Bind(out goToEventOffer)
                                            )
                                            .Gap(10f)
                                    )
                                    .Gap(8f)
                            )
                            .Gap(16f),
                        Skin.TabRow(
                            Tab("tab_world_boss_mine", "UI_WORLD_BOSS_MINE", true, out individualNoti),
                            Tab("tab_world_boss_server", "UI_WORLD_BOSS_SERVER", false, out serverNoti),
                            Tab("tab_world_boss_top", "UI_WORLD_BOSS_TOP", false, out _)
                        ),
                        Ui.Stack(
                                Page(Ui.Scroll(Ui.Column().Gap(14f).Padding(6f).Rows(out individualRewardContent))),
                                Page(Ui.Scroll(Ui.Column().Gap(14f).Padding(6f).Rows(out serverRewardContent)))
                                    .Hidden(),
                                Page(Ui.View(out topPlayerContent)).Hidden()
                            )
                            .Grow()
                            .Peeks(RewardPitch, 6f)
                    )
                    .Gap(18f),
                Ui.Stack().Stretch(0f).Name("pnlResourceAcquisition").Bind(out pnlResourceAcquisition).Hidden()
            )
        );

    /// <summary>
    /// The handler needs the toggle, which exists only once TabToggle has returned it, so an empty
    /// action goes in first and OnToggle attaches the real one afterwards.
    /// </summary>
    Node Tab(string name, string term, bool on, out SceneObject dot)
    {
        var node = Skin.TabToggle(name, term, on, () => { }, out var toggle, out dot);
        listTab.Add(toggle);
        return node.OnToggle(_ => OnToggleChange(toggle));
    }

    /// <summary>A reward's row and the gap below it.</summary>
    const float RewardPitch = 291f + 14f;

    /// <summary>
    /// Adds the wrapping stack, not the content, to listContent, so switching tabs shows or hides
    /// the whole page.
    /// </summary>
    Node Page(Node content) => Ui.Stack(content).BindInto(listContent);
}
