/*
 * Runs the lost treasure dialog: it draws the map from the player's board and the config, and
 * opens the quest panel for whatever is clicked. Setup is the one redraw; it runs when the dialog
 * is shown, after the final treasure is collected, and whenever the quest panel reports a
 * collected reward over the message bus. Slots, rows and columns are numbered from 1 in the
 * board's claimed lists, while the view lists count from 0. When opened from a hero's skins, the
 * dialog also keeps a copy of that hero's card and reopens the hero's popup as it closes.
 */
using static Share.APIServer.Request.EventCollectLostTreasureRequest;

namespace Ombrelis.Features.Events;

/// <summary>
/// The lost treasure: fifteen quests on a map of five rows of three. A finished quest pays its slot; a full row or
/// column opens its chest, and all fifteen the treasure.
/// </summary>
public sealed partial class PopupEventLostTreasure : UIDialog
{
    /// <summary>
    /// Goes with the grid of five rows by three; the chest sums in Setup and the quest panel spell
    /// out the same shape in numbers.
    /// </summary>
    public const int Slots = 15;

    /// <summary>Opened from a hero's skins, the dialog goes back to that hero when it closes.</summary>
    public sealed class Param
    {
        public bool isFromSkinSystem;
        public PopupHeroInfo.Param? heroInfoSourceParam;
    }

    Param? param;
    /// <summary>
    /// Set only when the dialog came from a hero's skins, and handed to the hero popup by
    /// OpenPopupHeroInfo.
    /// </summary>
    PopupHeroInfo.Param? popupHeroInfoParam;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// Read afresh from the current player at each use, and null while there is no player, so
    /// callers check it first.
    /// </summary>
    public static EventTheLostTreasure? Board => Player?.Data.KeyEvent.lostTreasure;

    public override void Shown()
    {
        base.Shown();
        // A look at its layout is opened as from the events list.
        param = useMockupData ? null : Parameter as Param;
        // Removed before it may be added again, so that repeated showings leave at most one
        // handler, and none when this showing did not come from the skins.
        callbackWhenClose -= OpenPopupHeroInfo;
        popupHeroInfoParam = null;
        if (param is { isFromSkinSystem: true, heroInfoSourceParam: { } source })
        {
            popupHeroInfoParam = ReturnTo(source);
            callbackWhenClose += OpenPopupHeroInfo;
        }
        // The quest panel sends this after it has added the collected slot to the board, so Setup
        // redraws from the new state.
        MessageBus.Subscribe(MessageType.OnLostTreasureCollectReward, Setup);
        Setup();
    }

    public override void Hidden()
    {
        MessageBus.Unsubscribe(MessageType.OnLostTreasureCollectReward, Setup);
        base.Hidden();
    }

    /// <summary>
    /// The last card built by ReturnTo. It outlives the closing of the dialog, since the hero popup
    /// opened then still uses it, and is destroyed at the next ReturnTo.
    /// </summary>
    HeroTierComp? copiedCard;

    /// <summary>
    /// The hero's information as it was shown, on a card of the dialog's own: the list that held the first card may
    /// rebuild it for another hero meanwhile.
    /// </summary>
    PopupHeroInfo.Param ReturnTo(PopupHeroInfo.Param source)
    {
        copiedCard.OrNull()?.SceneObject.Destroy();
        copiedCard = null;
        if (source.comp is not { } shown)
            return new()
            {
                player = source.player,
                type = source.type,
                isRentMercenary = source.isRentMercenary,
            };
        // Built detached, as it only carries the hero's values to the other popup and has no place
        // in this dialog.
        var card = Ui.View<HeroTierComp>().BuildDetached().GetComponent<HeroTierComp>()!;
        card.isVariable = true;
        (card.source, card.config, card.level, card.tier, card.division) = (
            shown.source,
            shown.config,
            shown.level,
            shown.tier,
            shown.division
        );
        (card.levelStrengthen, card.Hero, card.heroId) = (shown.levelStrengthen, shown.Hero, shown.heroId);
        // The shard is looked up in the player's inventory by the id in the hero's config; with no
        // player or no config the card goes without this step.
        if (Player is { } me && shown.config is { } row)
            card.SetItemShard(me.Inventory.FindFromItemId(row.GetHeroShardId).FirstOrDefault());
        copiedCard = card;
        return new()
        {
            comp = card,
            player = source.player,
            type = source.type,
            isRentMercenary = source.isRentMercenary,
        };
    }

    void OpenPopupHeroInfo()
    {
        // Takes itself off first, so one closing opens the hero popup once.
        callbackWhenClose -= OpenPopupHeroInfo;
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);
        UIManager.ShowDialog(UIDialogName.PopupHeroInfo, popupHeroInfoParam);
    }

    public void OnClickedButtonBack() => CloseDialog();

    void Setup()
    {
        if (Board is not { } board)
            return;
        // A board without a slot list is cleared before use; the lines below rely on Clear leaving
        // the three claimed lists non-null.
        if (board.listSlotClaimed is null)
            board.Clear();
        var claimed = board.listSlotClaimed!;
        var collected = claimed.Count;
        // The hand shows while the stored time lies in the past; without notices it counts as 0,
        // so the hand shows.
        tutorialHandGO.SetActive((PFDataManager.notices?.tickEventTutorialLostTreasure ?? 0) < UtcTime.CurrentSeconds);
        txtExpired.Init(UtcTime.Now, ExpiryOf(), OnExpired, "UI_EXPIRE_IN");
        txtCompleteAllQuest.Value = Localization.Format("UI_COMPLETE_ALL_QUEST_TO_COLLECT", collected, Slots);
        if (ConfigLostTreasure.finalReward is { } final)
            itemFinal.SetupItem(ItemGrid.MakeItemDetail(final.itemId, final.quantity));
        var finalCollected = board.claimedFinalTreasure != 0;
        btnCollectFinal.SetActive(!finalCollected && collected > 14);
        // Setup runs many times on the same button, so the earlier handler is cleared first.
        // Before the treasure is taken, a click opens the item's tooltip or, with all fifteen
        // slots collected, claims it; afterwards a click has no handler.
        itemFinal.button.Clicked.Clear();
        if (!finalCollected)
            itemFinal.button.Clicked.Set(collected >= Slots ? OnClickedCollectFinalChest : itemFinal.tooltip.OnClick);
        imgFinalChest.SetActive(!finalCollected);
        imgFinalChestClaimed.SetActive(finalCollected);

        for (var row = 0; row < listChestHorizontal.Count; row++)
        {
            // A copy for each turn of the loop: the lambda below would otherwise capture the
            // shared loop variable and see its final value when clicked.
            var line = row + 1;
            // Row index 1 covers slots 4, 5 and 6. Collected slots are counted, so a finished
            // quest whose reward is still waiting does not bring the chest nearer.
            var done = new[] { 3 * row + 1, 3 * row + 2, 3 * row + 3 }.Count(claimed.Contains);
            listChestHorizontal[row]
                .Show(
                    done,
                    3,
                    board.listHorizontalClaimed!.Contains(line),
                    () => OnClickedShowQuestSlotHorizontal(line)
                );
        }
        for (var column = 0; column < listChestVertical.Count; column++)
        {
            var line = column + 1;
            var c = Math.Min(column, 2);
            // A column's slots lie three apart: column index 1 covers 2, 5, 8, 11 and 14.
            var done = new[] { c + 1, c + 4, c + 7, c + 10, c + 13 }.Count(claimed.Contains);
            listChestVertical[column]
                .Show(done, 5, board.listVerticalClaimed!.Contains(line), () => OnClickedShowQuestSlotVertical(line));
        }
        var records = GameConfigManager.ConfigLostTreasure.Records;
        // Stops at the shorter of the two lists, so a table with fewer or more records than the
        // grid has slots raises no index error.
        for (var k = 0; k < gridContent.Count && k < records.Count; k++)
        {
            var quest = records[k];
            // A quest with no entry in the progress map, or a board with no map, counts as zero
            // progress.
            var progress = board.questProgress?.GetValueOrDefault(quest.idx) ?? 0;
            gridContent[k]
                .Show(
                    quest.idx,
                    claimed.Contains(quest.idx),
                    progress >= quest.valueRequired,
                    () => OnClickedShowQuestSlot(quest.idx)
                );
        }
    }

    static DateTime? ExpiryOf() => ConfigEvent.GetEvent(GameEventType.The_Lost_Treasure)?.dtExpiredAt;

    void OnExpired()
    {
        // The events list is hidden along with this dialog, so the player is not left on it when
        // the time runs out.
        UIManager.HideDialog(UIDialogName.PopupEvents);
        CloseDialog();
    }

    public void OnClickedShowQuestSlot(int idx)
    {
        pnlQuestInfo.LoadUI(COLLECT_QUEST_SLOT, idx);
        // The rest runs only for the click that dismisses a visible hand; later clicks just open
        // the panel and save nothing.
        if (!tutorialHandGO.ActiveSelf || PFDataManager.notices is not { } notices)
            return;
        // The hand stays away until a day after the event's end, so that it does not come back in the same window.
        notices.tickEventTutorialLostTreasure = ExpiryOf() is { } end ? UtcTime.ConvertToUnixTimestamp(end) + 86400 : 0;
        PFDataManager.UpdateNotices();
        tutorialHandGO.SetActive(false);
    }

    public void OnClickedShowQuestSlotHorizontal(int row) => pnlQuestInfo.LoadUI(COLLECT_HORIZONTAL, row);

    public void OnClickedShowQuestSlotVertical(int column) => pnlQuestInfo.LoadUI(COLLECT_VERTICAL, column);

    public void OnClickedCollectFinalChest()
    {
        if (Board is not { } board)
            return;
        // Both the button and the item lead here, so the claim is checked again before a request
        // goes out.
        if (board.claimedFinalTreasure != 0)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CLAIMED_REWARD"));
            return;
        }
        ServerAPINetwork.SendRequest(
            new EventCollectLostTreasureRequest(1, COLLECT_FINAL),
            (response, _) =>
            {
                PopupReward.Show(response.giftPack);
                // The local board is marked before Setup runs, as Setup reads this flag to swap
                // the chest pictures and drop the button.
                board.claimedFinalTreasure = 1;
                Setup();
            },
            (_, code) => ServerErrorHandler.HandleError(code),
            onTimeOut: () => { }
        );
    }
}
