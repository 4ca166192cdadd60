/*
 * Runs the magician's hat popup: rolling for prizes, the chest earned by rolling, the history and
 * a showcase that keeps changing. Shown subscribes to the inventory, fills the prize list and sets
 * the chest bar; Hidden unsubscribes. OnUpdate counts down and redraws the showcase from the roll
 * table. Rolls and chest claims are sent to the server, and the answer opens the reward popup and
 * refreshes the bar from Trick. The history list is recycled, so its rows are filled when the list
 * asks for them.
 */
using System.Globalization;
using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Features.Events;

/// <summary>
/// The magician's hat: tickets buy rolls whose prizes the server draws; every ten rolls open a chest of hall items. A
/// showcase of prizes changes every few seconds.
/// </summary>
public sealed partial class PopupMagicianHat : UIDialog
{
    /// <summary>
    /// One roll costs 30 tickets and ten cost 300; there is no discount for the larger roll.
    /// </summary>
    public const int TicketsPerRoll = 30;
    public const int RollsPerChest = 10;
    /// <summary>
    /// In percent, like the table's rates. A prize at exactly 1.5 belongs to the rarer class with
    /// the large cells.
    /// </summary>
    const float HighRate = 1.5f;

    /// <summary>Where tickets are found, in the order shown.</summary>
    public static readonly (string Term, UIDirection[] Targets)[] CanFind =
    [
        ("UI_AT_QUEST", [UIDirection.POPUP_DAILY_QUEST]),
        ("UI_AT_MERCHANT", [UIDirection.MERCHANT_EVENT_DEALS]),
    ];

    readonly int seconds = 3;
    /// <summary>
    /// Seconds left until the next draw. It starts at 0, so the first update fills the showcase at
    /// once instead of leaving it empty for three seconds.
    /// </summary>
    float cacheTime;
    bool subscribed;
    /// <summary>
    /// A reversed copy of the history, made when the panel opens. Row indexes from the list refer
    /// to this copy, so prizes won later don't shift them.
    /// </summary>
    List<CustomItemReward> listDataRecords = [];

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    EventMagicTrick? Trick => Player?.Data.KeyEvent.eventMagicTrick;

    public override void Shown()
    {
        base.Shown();
        Subscribe();
        ExpiredAt.Init(null, Trick?.endDate, null, "UI_END_IN");
        HidePanels();
        // The sprite resource may be missing; both icons then get null and the rest of the popup
        // still loads.
        var sprites = SpriteResource.Instance.OrNull();
        ticketIcon.Sprite = sprites?.GetSprite("item_magic_ticket");
        hallIcon.Sprite = sprites?.GetSprite("item_magic_hall");
        LoadPercentItems();
        RefreshValueSlider();
    }

    public override void Hidden()
    {
        base.Hidden();
        Unsubscribe();
    }

    protected override void OnUpdate()
    {
        if (cacheTime <= 0f)
        {
            cacheTime = seconds;
            OnRandomItems();
        }
        cacheTime -= Time.Delta;
    }

    /// <summary>
    /// The counts are written before the check on subscribed, so showing the popup again refreshes
    /// them without adding the handlers twice. Without a player's inventory nothing is written or
    /// registered.
    /// </summary>
    void Subscribe()
    {
        if (Player?.Inventory is not { } inventory)
            return;
        SetQuatityItemTicket(inventory.NumItemMagicTicket);
        SetQuatityItemHall(inventory.NumItemMagicHall);
        if (subscribed)
            return;
        subscribed = true;
        inventory.OnChangedItemMagicHall += SetQuatityItemHall;
        inventory.OnChangedItemMagicTicket += SetQuatityItemTicket;
        inventory.OnRevokeItem += OnRevokeItem;
        mvcSriaScrollRecordReward.OnNotificationSriaScrollView += OnNotificationListRecords;
    }

    void Unsubscribe()
    {
        if (!subscribed || Player?.Inventory is not { } inventory)
            return;
        subscribed = false;
        inventory.OnChangedItemMagicHall -= SetQuatityItemHall;
        inventory.OnChangedItemMagicTicket -= SetQuatityItemTicket;
        inventory.OnRevokeItem -= OnRevokeItem;
        mvcSriaScrollRecordReward.OnNotificationSriaScrollView -= OnNotificationListRecords;
    }

    void SetQuatityItemHall(int count) => txtNumHall.Value = count.ToString(CultureInfo.InvariantCulture);

    void SetQuatityItemTicket(int count) => txtNumTicket.Value = count.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A revoked item is gone altogether, so its count is set straight to 0. Item ids are the names
    /// of the reward types, hence the comparison with nameof.
    /// </summary>
    void OnRevokeItem(ItemInstance item)
    {
        if (item.ItemId == nameof(ItemRewardType.ITEM_MAGIC_HALL))
            SetQuatityItemHall(0);
        else if (item.ItemId == nameof(ItemRewardType.ITEM_MAGIC_TICKET))
            SetQuatityItemTicket(0);
    }

    void LoadPercentItems()
    {
        // Sorted by rising rate, so the rarest prizes head the list.
        var rows = GameConfigManager.ConfigMagicianHatRoll.GetListItem().OrderBy(row => row.rate).ToList();
        prizes.Show(
            rows,
            (line, row) =>
            {
                if (ItemGrid.MakeItemDetail(row.itemId, row.quantity) is not { } cell)
                    return;
                // At most two decimals and no trailing zeros, with a point in any locale: 1.5
                // gives "1.5%" and 10 gives "10%".
                var rate = string.Format(CultureInfo.InvariantCulture, "{0:0.##}%", row.rate);
                line.SetData(ItemPercentComp.NameOf(cell, row.itemId), rate, cell);
            }
        );
    }

    /// <summary>
    /// Draws without replacement from the prizes whose ids are unique in their class and not shown just now; a class
    /// that runs short leaves its remaining cells as they are, rather than drawing for ever.
    /// </summary>
    void OnRandomItems()
    {
        var rows = GameConfigManager.ConfigMagicianHatRoll.GetListItem();
        // Taken before either class is filled, so a prize now on show in any of the six cells is
        // kept out of this draw. Cells that show nothing yet give null, which OfType drops.
        var shown = listItemHigh.Concat(listItemNormal).Select(cell => cell.ShownItemId).OfType<string>().ToHashSet();
        Fill(listItemHigh, Unique(rows.Where(row => row.rate <= HighRate)), shown);
        Fill(listItemNormal, Unique(rows.Where(row => row.rate > HighRate)), shown);
    }

    /// <summary>
    /// An id that occurs more than once is left out entirely, not reduced to one: ids A, A, B give
    /// just B. The result is a new list, so Fill can remove from it without touching the config.
    /// </summary>
    static List<ConfigMagicianHatRollRecord> Unique(IEnumerable<ConfigMagicianHatRollRecord> rows) =>
        [.. rows.GroupBy(row => row.itemId).Where(group => group.Count() == 1).Select(group => group.First())];

    /// <summary>
    /// With four cells and six candidates of which four are on show, two remain: the first two
    /// cells change and the last two keep their prizes.
    /// </summary>
    static void Fill(List<ShowcaseCell> cells, List<ConfigMagicianHatRollRecord> candidates, HashSet<string> shown)
    {
        candidates.RemoveAll(row => shown.Contains(row.itemId));
        foreach (var cell in cells)
        {
            if (candidates.Count == 0)
                return;
            var index = Random.Shared.Next(candidates.Count);
            cell.Show(candidates[index]);
            candidates.RemoveAt(index);
        }
    }

    /// <summary>
    /// Seven rolls give a bar at 0.7 and "7/10". Rolls may pile up past ten: 23 gives a full bar,
    /// "23/10" and a ready chest.
    /// </summary>
    void RefreshValueSlider()
    {
        var count = Trick?.rollCount ?? 0;
        slider.Value = Math.Min(1f, count / (float)RollsPerChest);
        txtSlider.Value = string.Format(CultureInfo.InvariantCulture, "{0}/10", count);
        chest.Show(
            "golden",
            "",
            count >= RollsPerChest ? EventChestIcon.Ready : EventChestIcon.Default,
            OnClickedClaimChest
        );
    }

    public void OnClickedRoll(int count)
    {
        // Tickets are checked first so that a roll the player can't pay for leads to the places
        // where tickets are found, with no request sent. A missing player counts as having none.
        if ((Player?.Inventory.NumItemMagicTicket ?? 0) < TicketsPerRoll * count)
        {
            OnClickedShowPnlCanGet(true);
            return;
        }
        ServerAPINetwork.SendRequest(
            new MagicianHatRollRequest(count),
            (response, _) =>
            {
                UIManager.HideLoading();
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
                RefreshValueSlider();
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    /// <summary>
    /// The same tap previews or claims, depending on the roll count, and matches the look that
    /// RefreshValueSlider gave the chest. The preview is put together here and not fetched from the
    /// server.
    /// </summary>
    public void OnClickedClaimChest()
    {
        if ((Trick?.rollCount ?? 0) < RollsPerChest)
        {
            rewardTransform.SetActive(true);
            GiftPack preview = new();
            preview.AddItem(nameof(ItemRewardType.ITEM_MAGIC_HALL), 10);
            grid.giftPack = preview;
            return;
        }
        ServerAPINetwork.SendRequest(
            new MagicianHatClaimChestRequest(),
            (response, _) =>
            {
                UIManager.HideLoading();
                if (response.reward is { } reward && !reward.IsEmpty())
                    UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = reward });
                RefreshValueSlider();
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    public void OnClickedShowRecord()
    {
        ReloadListRecords();
        pnlRecords.SetActive(true);
        // The panel is made active before the list is told its count. An empty history skips the
        // update, as there is no row to fill.
        if (listDataRecords.Count > 0)
            mvcSriaScrollRecordReward.UpdateCellData(listDataRecords.Count);
    }

    void OnNotificationListRecords(string name, object[] data)
    {
        // The list sends its name and the action joined by "@", along with the cell and its index.
        // Anything of another name or shape is ignored, and so is a cell without an
        // ItemPercentComp.
        if (
            name == "sria_listview_records@updateContent"
            && data is [_, MVCSriaHolder cell, int index]
            && cell.root.GetComponent<ItemPercentComp>() is { } line
        )
            OnRecordsItemUpdateContent(line, index);
    }

    /// <summary>The player's prizes, the newest first.</summary>
    void ReloadListRecords() => listDataRecords = [.. Enumerable.Reverse(Trick?.GetHistoryReward() ?? [])];

    void OnRecordsItemUpdateContent(ItemPercentComp line, int index)
    {
        line.SceneObject.SetActive(listDataRecords.Count > 0);
        if (listDataRecords.Count == 0)
            return;
        var entry = listDataRecords[index];
        if (ItemGrid.MakeItemDetail(entry.itemId, entry.quantity) is not { } cell)
            return;
        // customData holds the time of the win in Unix seconds, so the difference is the prize's
        // age: one won an hour ago gives 3600, which is then put into words.
        var now = new DateTimeOffset(UtcTime.Now).ToUnixTimeSeconds();
        var won = long.TryParse(entry.customData, CultureInfo.InvariantCulture, out var at) ? at : 0;
        line.SetData(
            ItemPercentComp.NameOf(cell, entry.itemId ?? ""),
            GameUtils.GetStringTimeByTotalSecondsForChat(now - won),
            cell
        );
    }

    public void OnClickedShowPnlCanGet(bool showWarning)
    {
        pnlCanGet.SetActive(true);
        txtWarnCanGet.SetActive(showWarning);
    }

    void GoTo(UIDirection[] targets)
    {
        // The panel is hidden by hand because HidePanels leaves it alone; otherwise it would still
        // be open at the popup's next showing. This popup closes before the target opens.
        pnlCanGet.SetActive(false);
        CloseDialog();
        UIRemote.Show([.. targets]);
    }

    /// <summary>The chest's preview closes at every showing; the where-to-get and history panels stay as left.</summary>
    void HidePanels() => rewardTransform.SetActive(false);

    public void OnClickedExchange() => UIManager.ShowDialog(UIDialogName.PopupMagicianHatExchange);

    public void OnClickedClose() => CloseDialog();
}
