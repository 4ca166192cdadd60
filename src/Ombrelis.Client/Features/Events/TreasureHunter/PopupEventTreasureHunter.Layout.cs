/*
 * Lays out the treasure hunt page: the held treasure with the event's time, three ways to earn
 * more, the collector button with its red dot, and the list of offers. The picker and an
 * explanatory bubble share the stack with the page. Layout fills the fields through out arguments,
 * Way passing its time text on to its caller; after that Shown and the one-second tick rewrite the
 * texts through WriteTimes.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupEventTreasureHunter
{
    /// <summary>
    /// Follows the event's own end, so it goes on counting after the drops have ended and the texts
    /// below have changed.
    /// </summary>
    Text txtEventTime = null!;
    /// <summary>
    /// Stands under the dungeon's label and always gets the same text as the quest's, since both
    /// ways depend on the drops: the time left, or the notice that they have ended.
    /// </summary>
    Text txtChallengeTime = null!;
    Text txtDailyQuestChestTime = null!;
    /// <summary>
    /// Counts to the end of the drops, not of the event. Once they have ended it holds the bare
    /// term with no time after it.
    /// </summary>
    Text txtEventDealsTime = null!;
    /// <summary>
    /// Shown switches this off on each opening, so a bubble left open does not come back with the
    /// page; its own close callback does the same.
    /// </summary>
    SceneObject pnlResourceAcquisition = null!;
    /// <summary>
    /// Hangs on the treasure's image. SetupStaticTooltip gives it the same term as the bubble's
    /// label, so a change to that term shows in both places.
    /// </summary>
    UITooltipComponent tooltipTreasure = null!;
    /// <summary>
    /// Lit while the collector has a chest ready to claim; UpdateNotiCollector sets it on opening
    /// and again after each claim message.
    /// </summary>
    SceneObject notiCollector = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_TREASURE_HUNTER",
                    CloseDialog,
                    Ui.Column(
                            HeldRow(
                                Ui.Image(
                                        SpriteResource.Instance.GetItemReward(
                                            ItemRewardType.DUNGEON_TREASURE,
                                            noFrame: true
                                        )
                                    )
                                    .Size(80f)
                                    .Tooltip(out tooltipTreasure),
                                Skin.Small(out txtEventTime)
                            ),
                            Ui.Column(
                                    Way(
                                        "btn_dungeon",
                                        "UI_TREASURE_HUNTER_DUNGEON",
                                        out txtChallengeTime,
                                        OnClickedMoveToDungeon
                                    ),
                                    Way(
                                        "btn_quest",
                                        "UI_TREASURE_HUNTER_QUEST",
                                        out txtDailyQuestChestTime,
                                        OnClickedMoveToQuest
                                    ),
                                    Way(
                                        "btn_deals",
                                        "UI_TREASURE_HUNTER_DEALS",
                                        out txtEventDealsTime,
                                        OnClickedMoveToMerchant
                                    )
                                )
                                .Gap(10f),
                            Ui.Stack(
                                    Skin.SecondaryButton(
                                        "btn_collector",
                                        "UI_TREASURE_HUNTER_COLLECTOR",
                                        OnClickedShowPopupCollector
                                    ),
                                    Skin.RedDot(out notiCollector)
                                )
                                .Hug(),
                            OfferList(row => row.eventType = GameEventType.Treasure_Hunter).Grow()
                        )
                        .Gap(18f)
                ),
                Picker(ItemRewardType.DUNGEON_TREASURE),
                EventPanels.Bubble(
                    out pnlResourceAcquisition,
                    () => pnlResourceAcquisition.SetActive(false),
                    Skin.Label("UI_DUNGEON_TREASURE_DESC")
                )
            )
            .Name("PopupEventTreasureHunter");

    /// <summary>A way to earn the hunt's treasure: what it is, how long it lasts, and a button to go there.</summary>
    internal static Node Way(string name, string term, out Text time, Action onClick) =>
        Skin.Card(
            Ui.Row(
                    Ui.Column(
                            Skin.Label(term).Align(Anchor.Left),
                            Ui.Text(out time, Lettering.Small).Align(Anchor.Left)
                        )
                        .Gap(4f)
                        .Align(Anchor.Left)
                        .Width(640f),
                    Skin.SecondaryButton(name, "UI_GO", onClick)
                )
                .Gap(16f)
        );
}
