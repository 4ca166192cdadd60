/*
 * SetupBounty draws the board: it takes one list from the player's data, fills the rows, and sets
 * the level panel, the price and the time to the next refresh. Shown calls it after subscribing to
 * the bus, and a tab, a refresh, an ad watched or reaching level 2 calls it again. In between, a
 * one-second tick only counts numbers down. Sending and collecting for the whole board check the
 * VIP level and the rows on show, then ask the server and change the rows when it answers. Hidden
 * drops the subscriptions and cancels the delays.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// The bounty board: a normal and an elite list of timed quests, on which heroes are sent and from which their pay is
/// collected. The server owns the quests; the board shows them, checks what is sent, and asks.
/// </summary>
public sealed partial class PopupBountyHunter : UIDialog
{
    /// <summary>
    /// Tested here as "below 6" and in Shown and OnAssignClicked as "above 5". For whole levels
    /// that is the same limit, so the three places must change together.
    /// </summary>
    const int WholeBoardVip = 6;

    /// <summary>The lowest and highest rarity of the quests each bounty level offers.</summary>
    public static IReadOnlyDictionary<int, (int Lowest, int Highest)> level_maxRarity => BountyRules.RaritiesByLevel;

    /// <summary>
    /// A sorted copy of the list on show; the player's own list keeps its order.
    /// </summary>
    public List<BountyQuest> quests = [];
    /// <summary>
    /// Every hero in the inventory as of the last SetupBounty, including those away on quests;
    /// CheckAutoAssignAll narrows it.
    /// </summary>
    public List<ItemInstance> itemHeroes = [];
    Param param;
    /// <summary>
    /// Set together with the toggles in SetupBounty, so it agrees with TypeShown after each
    /// rebuild.
    /// </summary>
    public BountyType currentType;
    /// <summary>
    /// Kept beside the text so that the figure can be read without parsing it; refreshed with the
    /// level panel.
    /// </summary>
    public int completed_normal;
    public int completed_elite;
    /// <summary>
    /// Whole seconds, worked out from the server's refresh time by SetupBounty and then counted
    /// down by the tick. Each rebuild corrects any drift.
    /// </summary>
    public int remainingTimeUntilRefresh;
    Delay? tick;
    /// <summary>
    /// Waits to rebuild the normal board after level 2 is reached. Held so that Hidden can cancel
    /// it before it touches a closed board.
    /// </summary>
    Delay? rebuildAfterLevelTwo;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// Read afresh at each use, so a callback sees the data as it stands when the answer comes.
    /// Null without a player or without bounty data.
    /// </summary>
    static BountyHunter? Hunter => Player?.Data.KeyActivity.bounty;

    /// <summary>
    /// The number the requests and the hunter's queries use for the board: 0 for normal, 1 for
    /// elite.
    /// </summary>
    int TypeShown => toggleNormal.IsOn ? 0 : 1;

    /// <summary>
    /// Everything from the subscriptions on needs a player; without one the board stays as laid out
    /// and no tick is started, which is why Hidden cancels with a null check.
    /// </summary>
    public override void Shown()
    {
        base.Shown();
        if (Player is not { } player)
            return;
        param = Parameter is Param given ? given : new() { type = BountyType.Normal };
        MessageBus.Subscribe(MessageType.OnAssignClicked, OnAssignClicked);
        MessageBus.Subscribe(MessageType.OnBountyLevelChanged, OnBountyLevelChanged);
        MessageBus.Subscribe(MessageType.OnDepartQuestSuccess, OnDepartQuestSuccess);
        MessageBus.Subscribe(MessageType.OnCollectBountySuccess, OnCollectBountySuccess);
        var wholeBoard = player.Statistic.VipLevel > 5;
        btnAssignAll.SetImageMaterial(wholeBoard, SpriteResource.Instance.UIGrayScale);
        btnCollectAll.SetImageMaterial(wholeBoard, SpriteResource.Instance.UIGrayScale);
        pnlDoubleReward.SetActive(player.Data.KeyEvent.weeklyEvent.IsActiveEvent(CircleEventID.X2_Bounty));
        // A panel left open at the last closing would otherwise still be there when the board is
        // shown again.
        foreach (var panel in (SceneObject[])[pnlConfirmDepartAll, pnlLevelDetails, pnlRefreshOffer])
            panel.SetActive(false);
        assignHero.Hide();
        SetupBounty(param.type);
        // Started after SetupBounty has set the seconds, with its first step a second later, so
        // the first figure stands for its full second.
        tick = Delay.Repeat(1f, 1f, InvokeTimePerSecond, this, Pace.Frame);
    }

    /// <summary>
    /// Must match Shown: a subscription added there and not dropped here would keep calling a
    /// closed board.
    /// </summary>
    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnAssignClicked, OnAssignClicked);
        MessageBus.Unsubscribe(MessageType.OnBountyLevelChanged, OnBountyLevelChanged);
        MessageBus.Unsubscribe(MessageType.OnDepartQuestSuccess, OnDepartQuestSuccess);
        MessageBus.Unsubscribe(MessageType.OnCollectBountySuccess, OnCollectBountySuccess);
        tick?.Cancel();
        rebuildAfterLevelTwo?.Cancel();
    }

    /// <summary>
    /// Rebuilds the whole board for one type and may be called at any time; without a player or
    /// bounty data it changes nothing. The toggles are set without notice because their handlers
    /// call this method, which would otherwise run again from within itself.
    /// </summary>
    public void SetupBounty(BountyType type)
    {
        if (Player is not { } player || Hunter is not { } hunter)
            return;
        currentType = type;
        itemHeroes = [.. player.Inventory.FindFromItemClass(PFConstants.CLASS_HERO)];
        (type == BountyType.Normal ? toggleNormal : toggleElite).SetWithoutNotify(true);
        (type == BountyType.Normal ? toggleElite : toggleNormal).SetWithoutNotify(false);
        // A missing list is created in the player's own data, not just here, so the null quests
        // removed next are gone from that data too.
        var board = type == BountyType.Normal ? hunter.normalQuests ??= [] : hunter.eliteQuests ??= [];
        board.RemoveAll(quest => quest is null);
        quests = Sorted(board, UtcTime.Now);
        var shownType = (int)type;
        bounty_content.Show(
            quests,
            (row, quest) =>
            {
                // A row may have been switched off after its quest was collected, so it is
                // switched on before it gets a new one.
                row.SceneObject.SetActive(true);
                // Cleared before loading, so that no time left from a former quest is counted down
                // for this one.
                row.TimeRemainToClaim = 0;
                row.LoadData(quest, shownType);
            }
        );
        // Rounded down, so 90.7 seconds show as 90. Once the refresh time has passed this is
        // negative, and the tick leaves it alone.
        remainingTimeUntilRefresh = (int)Math.Floor((hunter.refreshAt - UtcTime.Now).TotalSeconds);
        ShowRefreshTime();
        txtLevel.Value = Localization.Get("UI_LEVEL") + " " + hunter.level.ToString(CultureInfo.InvariantCulture);
        SetupCurrentBountyLevel(hunter.level);
        SilenceNotice(hunter);
        var price = ShownPrice(hunter, type);
        txtRefreshPrice.Value = price.ToString(CultureInfo.InvariantCulture);
        txtRefreshSentence.Value = Localization.Format("UI_SPEND_GEMS_REFRESH", price);
        // The free refresh by ad belongs to the normal board only, so the elite board hides the
        // button without asking about ads.
        if (type == BountyType.Elite)
        {
            btnFreeRefresh.SetActive(false);
            imgAds.SetActive(false);
        }
        else
            GameUtils.CheckActiveAds(player, AdsPlacement.Refresh_Bounty_Hunter, btnFreeRefresh, imgAds);
    }

    /// <summary>Claimable first, then those still open, then the rarest; equal quests keep their order.</summary>
    public static List<BountyQuest> Sorted(IEnumerable<BountyQuest> board, DateTime now) =>
        [
            .. board
                .OrderByDescending(quest => quest.IsClaimableAt(now))
                .ThenByDescending(quest => quest.dispatch == 0)
                .ThenByDescending(quest => quest.rarity),
        ];

    /// <summary>The price shown for the board's next refresh; its count is kept within what the price reckons.</summary>
    public static long ShownPrice(BountyHunter hunter, BountyType type)
    {
        // The ref makes the clamp write back into the hunter's data: a count of 5 becomes 3 and -1
        // becomes 0, for later callers as well.
        ref var count = ref type == BountyType.Normal ? ref hunter.countRefresh : ref hunter.countRefreshEpic;
        count = Math.Clamp(count, 0, 3);
        return BountyRules.RefreshPrice(type, count, type == BountyType.Normal ? 50 : 250);
    }

    void ShowRefreshTime() =>
        txtRefreshIn.Value =
            Localization.Get("UI_REFRESH_IN") + " " + GameUtils.GetStringTimeByTotalSeconds(remainingTimeUntilRefresh);

    /// <summary>Opening the board with nothing to collect quiets its red dot until the next midnight.</summary>
    static void SilenceNotice(BountyHunter hunter)
    {
        // Both boards are checked, whichever is on show: one claimable quest on either keeps the
        // red dot.
        if (
            !UINotificationManager.CheckBounty()
            || hunter.GetQuestsCanClaim(0).Count > 0
            || hunter.GetQuestsCanClaim(1).Count > 0
        )
            return;
        var notices = PFDataManager.notices ??= new();
        // A day is added and the time of day cut off, so 15:20 today gives 00:00 tomorrow.
        notices.tickBountyViewed = UtcTime.Now.AddDays(1).Date.Ticks;
        PFDataManager.UpdateNotices(success =>
        {
            // Listeners are told only once the notices are saved; a failed save sends nothing.
            if (success)
                MessageBus.Send(MessageType.OnUpdateBountyNoti);
        });
    }

    /// <summary>
    /// Fills the level panel whether or not it is open. It runs with each rebuild and again after a
    /// collect, since collecting is what moves the progress.
    /// </summary>
    public void SetupCurrentBountyLevel(int level)
    {
        txtLevelTitle.Value = Localization.Format("UI_BOUNTY_LEVEL", level);
        txtCurrentLevel.Value = Localization.Get("UI_LEVEL") + " " + level.ToString(CultureInfo.InvariantCulture);
        txtNextLevel.Value = Localization.Get("UI_LEVEL") + " " + (level + 1).ToString(CultureInfo.InvariantCulture);
        var table = GameConfigManager.configBounty;
        var next = table.GetConfigByLevel(level + 1);
        // A level without a row of its own borrows the next one's. At the top level next is null
        // but the level's own row can still be there, so the texts below are filled inside hidden
        // panels.
        var row = table.GetConfigByLevel(level) ?? next;
        imgArrow.SetActive(next is not null);
        pnlNextLevel.SetActive(next is not null);
        pnlNormalRequired.SetActive(next is not null);
        pnlEliteRequired.SetActive(next is not null);
        imgTopLevel.SetActive(next is null);
        ShowBadges(currentBadges, level, tintImages: true);
        // At the top level the old badges stay as they are, since the panel holding them is
        // hidden.
        if (next is not null)
            ShowBadges(nextBadges, level + 1, tintImages: false);
        if (row is null)
            return;
        // The cell holds two numbers parted by a semicolon, read as the rarity and then the count.
        var (normalRarity, normalCount) = PackedCell.Pair(row.normalQuest, ';');
        txtNormalRequired.Value = Requirement("UI_BOUNTY_HUNTER_NORMAL_REQUIRED", normalCount, normalRarity);
        var progress = Hunter?.progressNormal;
        completed_normal = progress?.GetValueOrDefault((ItemRarity)row.rarityRequired) ?? 0;
        txtNormalProgress.Value = completed_normal + "/" + normalCount;
        // 3 of 10 gives 0.3 and 12 of 10 is held at 1. A count of zero shows a full bar and avoids
        // a division by zero.
        barNormal.Value = normalCount > 0 ? Math.Min(completed_normal / (float)normalCount, 1f) : 1f;
        // Hidden first, so that the early returns below leave no progress from a former level;
        // shown again only when elite quests are asked.
        txtEliteProgress.SetActive(false);
        barElite.SceneObject.SetActive(false);
        var (eliteRarity, eliteCount) = PackedCell.Pair(row.eliteQuest, ';');
        txtEliteRequired.SetActive(eliteCount >= 1);
        if (eliteCount < 1)
            return;
        txtEliteRequired.Value = Requirement("UI_BOUNTY_HUNTER_ELITE_REQUIRED", eliteCount, eliteRarity);
        completed_elite = Hunter?.progressElite?.GetValueOrDefault((ItemRarity)row.rarityRequired) ?? 0;
        txtEliteProgress.Value = completed_elite + "/" + eliteCount;
        txtEliteProgress.SetActive(true);
        // Needs no guard against zero, since a count below 1 has already returned.
        barElite.Value = Math.Min(completed_elite / (float)eliteCount, 1f);
        barElite.SceneObject.SetActive(true);
    }

    // The requirement's words may name these faces for their count and their underline.
    const string RequirementFont = "NotoSans-CondensedBlack SDF(HeavyShadow)";
    const string RequirementUnderlineFont = "NotoSans-CondensedBlack SDF(HeavyShadow) - No Color - Black Underline";

    /// <summary>How many quests of which rarity the next level asks, in the rarity's colour.</summary>
    static string Requirement(string term, int count, int rarity) =>
        Localization.Format(
            term,
            count,
            RequirementFont,
            RequirementUnderlineFont,
            GameColorUtils.GetItemRarityColorCode((ItemRarity)rarity),
            RarityName(rarity)
        );

    /// <summary>
    /// Builds the key from the enum's name in capitals. A number with no name in the enum gives its
    /// digits instead, so 99 would look up UI_99.
    /// </summary>
    static string RarityName(int rarity) =>
        Localization.Get("UI_" + ((ItemRarity)rarity).ToString().ToUpperInvariant());

    static void ShowBadges(RowList<RarityBadge> badges, int level, bool tintImages)
    {
        // Both ends are included: lowest 2 and highest 4 give 4 - 2 + 1 = 3 badges, for 2, 3 and
        // 4. A highest more than one below the lowest would make the count negative, and Range
        // would throw.
        var (lowest, highest) = BountyRules.RaritiesOf(level);
        badges.Show(
            Enumerable.Range(lowest, highest - lowest + 1),
            (badge, rarity) => badge.Show((ItemRarity)rarity, RarityName(rarity), tintImages)
        );
    }

    /// <summary>
    /// Changes only the figures on show. Reaching zero neither asks the server for anything nor
    /// rebuilds the board.
    /// </summary>
    void InvokeTimePerSecond()
    {
        foreach (var row in bounty_content.Shown)
        {
            // Skips collected rows and those with no time left, so a row is redrawn a last time as
            // it goes from 1 to 0 and then left alone.
            if (!row.SceneObject.ActiveSelf || row.TimeRemainToClaim <= 0)
                continue;
            row.TimeRemainToClaim--;
            row.SetTimeCooldown();
        }
        if (remainingTimeUntilRefresh <= 0)
            return;
        remainingTimeUntilRefresh--;
        ShowRefreshTime();
    }

    public void OnNormalClicked() => SetupBounty(BountyType.Normal);

    public void OnEliteClicked() => SetupBounty(BountyType.Elite);

    /// <summary>
    /// Opens the picker for the quest carried by the message; any other data is ignored.
    /// </summary>
    void OnAssignClicked(BusMessage message)
    {
        if (message.Data is not BountyQuest quest || Player is not { } player)
            return;
        assignHero.LoadUI(quest, TypeShown, player.Statistic.VipLevel > 5);
        assignHero.Show();
    }

    /// <summary>
    /// Checks in turn the VIP level, whether the heroes can fill a quest, and whether a row on show
    /// is open, then only asks for confirmation. Nothing is sent until OnConfirmDepartAllClicked.
    /// </summary>
    public void OnAssignAllClicked()
    {
        if (Player is not { } player)
            return;
        if (player.Statistic.VipLevel < WholeBoardVip)
        {
            UIManager.Instance.AddFloatingText(Localization.Format("UI_UNLOCK_AT_VIP", WholeBoardVip));
            return;
        }
        if (!CheckAutoAssignAll())
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NO_QUEST_CAN_BE_ASSIGNED_RIGHT_NOW"));
            return;
        }
        var shown = bounty_content.Shown.Where(row => row.SceneObject.ActiveSelf).ToList();
        // Counted from the rows and not from the quests list, so collected rows are left out of
        // both figures in the question, such as 3 open of 8 shown.
        var open = shown.Count(row => row.quest?.dispatch == 0);
        if (open > 0 && shown.Count > 0)
        {
            txtConfirmDepart.Value = Localization.Format("UI_DEPART_CONFIRM", open, shown.Count);
            pnlConfirmDepartAll.SetActive(true);
        }
        else
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NO_QUEST_CAN_BE_ASSIGNED_RIGHT_NOW"));
    }

    /// <summary>Whether the free heroes can fill any open quest of the board, rarest first, all from one pool.</summary>
    public bool CheckAutoAssignAll()
    {
        // Answers yes or no and throws away the heroes it picked, stopping at the first quest that
        // can be filled.
        if (Hunter is not { } hunter)
            return false;
        var candidates = UIBountyAssignHero.Candidates(itemHeroes, hunter.GetHeroesDispatched(TypeShown));
        if (candidates.Count == 0)
            return false;
        foreach (var quest in hunter.GetQuestsAvailable(TypeShown).OrderByDescending(quest => quest.rarity))
        {
            // A fresh list for each quest, so picks from a failed attempt do not count towards the
            // next.
            List<string> chosen = [];
            if (UIBountyAssignHero.AutoFillQuest(quest, chosen, candidates))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Closes the panel before asking, so the confirm button cannot be pressed again while the
    /// request is out.
    /// </summary>
    public void OnConfirmDepartAllClicked()
    {
        pnlConfirmDepartAll.SetActive(false);
        ServerAPINetwork.SendRequest(
            new BountyDispatchRequest(true, false, 0, TypeShown, null),
            (response, _) =>
            {
                DoDepartQuestSuccess(response.questsDispatched);
                // Tells the rest of the game, without the list of quests. This board's own handler
                // acts only on such a list, so the rows updated just above are not sent off twice.
                MessageBus.Send(MessageType.OnDepartQuestSuccess);
            },
            (_, error) => ServerErrorHandler.HandleError(error)
        );
    }

    public void OnCancelDepartAllClicked() => pnlConfirmDepartAll.SetActive(false);

    /// <summary>
    /// Serves senders that pass the departed quests along, so that those rows change without a full
    /// rebuild.
    /// </summary>
    void OnDepartQuestSuccess(BusMessage message)
    {
        if (message.Data is List<BountyQuest> departed)
            DoDepartQuestSuccess(departed);
    }

    public void DoDepartQuestSuccess(List<BountyQuest>? departed)
    {
        if (departed is null)
            return;
        // True on the first bounty level, and also when there is no bounty data, which counts as
        // level 1. It is handed on to each row's Depart.
        var atOnce = (Hunter?.level ?? 1) <= 1;
        foreach (var row in bounty_content.Shown)
        {
            // Rows are matched by quest id, as the answer's quests need not be the same objects as
            // the rows'.
            if (!row.SceneObject.ActiveSelf || departed.Find(quest => quest.id == row.quest?.id) is not { } quest)
                continue;
            row.Depart(quest, atOnce);
        }
    }

    void OnCollectBountySuccess() => SetupCurrentBountyLevel(Hunter?.level ?? 1);

    public void OnCollectAllClicked()
    {
        if (Player is not { } player)
            return;
        if (player.Statistic.VipLevel < WholeBoardVip)
        {
            UIManager.Instance.AddFloatingText(Localization.Format("UI_UNLOCK_AT_VIP", WholeBoardVip));
            return;
        }
        // A row counts as ready when its quest has been sent and its countdown is below 1. This
        // relies on the tick, so it can be tested without asking the server.
        if (
            !bounty_content.Shown.Any(row =>
                row.SceneObject.ActiveSelf && row.quest?.dispatch == 1 && row.TimeRemainToClaim < 1
            )
        )
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NO_REWARD_TO_COLLECT"));
            return;
        }
        // Read before the request, because the player's data may already hold the new level when
        // the answer comes. Adding the change to that would count it twice: 3 before and a change
        // of 1 must give 4.
        var level = Hunter?.level ?? 1;
        ServerAPINetwork.SendRequest(
            new BountyCollectRequest(true, 0, TypeShown),
            (response, me) =>
            {
                PopupReward.Show(response.giftPack);
                var done = response.questIdDone ?? [];
                foreach (
                    var row in bounty_content.Shown.Where(row => row.quest is { } quest && done.Contains(quest.id))
                )
                    row.SceneObject.SetActive(false);
                if (response.bountyLevelChanged > 0 && me.Data.KeyActivity.bounty is { } hunter)
                {
                    // Has to come before OnBountyLevelChanged, which reads the level to see
                    // whether it is 2.
                    hunter.level = level + response.bountyLevelChanged;
                    OnBountyLevelChanged();
                }
                // Also reaches this board's own handler, which redraws the level panel with the
                // new level and progress.
                MessageBus.Send(MessageType.OnCollectBountySuccess);
                ReportEarned(response.giftPack, me);
            },
            (_, error) => ServerErrorHandler.HandleError(error)
        );
    }

    /// <summary>Tells analytics what a collect paid.</summary>
    public static void ReportEarned(GiftPack? pack, ClientDataPlayer player) =>
        GameAnalytic.EarnVirtualCurrency(pack?.PrimitiveInts, "bounty_hunter", player.Statistic.Stage);

    /// <summary>
    /// Called by the bus and directly after a collect. The level-up dialog is shown for each
    /// change, but only reaching level 2 rebuilds the board.
    /// </summary>
    public void OnBountyLevelChanged()
    {
        if (Hunter is not { } hunter)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupLevelUp,
            new PopupLevelUp.Param { type = PopupLevelUp.LevelUpType.BountyLevel }
        );
        if (hunter.level != 2)
            return;
        // A wait still running is dropped first, so two messages close together cause one rebuild.
        // The delay is unscaled, so it is not tied to the game's time scale.
        rebuildAfterLevelTwo?.Cancel();
        rebuildAfterLevelTwo = Delay.CallUnscaled(1.5f, () => SetupBounty(BountyType.Normal), this);
    }

    /// <summary>
    /// Rewrites the sentence for the board on show and opens the offer; the refresh itself waits
    /// for one of the offer's buttons.
    /// </summary>
    public void OnButtonRefreshClicked()
    {
        if (Hunter is not { } hunter)
            return;
        txtRefreshSentence.Value = Localization.Format("UI_SPEND_GEMS_REFRESH", ShownPrice(hunter, currentType));
        pnlRefreshOffer.SetActive(true);
    }

    public void OnCloseRefreshOffer() => pnlRefreshOffer.SetActive(false);

    public void OnRefreshClicked()
    {
        if (Player is not { } player || Hunter is not { } hunter)
            return;
        // Kept for the callback: if the player changes tabs while the request is out, the rebuild
        // still shows the board that was refreshed.
        var type = currentType;
        ref var count = ref type == BountyType.Normal ? ref hunter.countRefresh : ref hunter.countRefreshEpic;
        count = Math.Clamp(count, 0, 3);
        var price = BountyRules.RefreshPrice(type, count, 5);
        if (player.Currency.Gem < price)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NOT_ENOUGH_GEM"));
            return;
        }
        // Refused when no row on show holds an unsent quest, so no request is made with nothing to
        // replace.
        if (!bounty_content.Shown.Any(row => row.SceneObject.ActiveSelf && row.quest?.dispatch == 0))
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NO_QUESTS_TO_REFRESH"));
            return;
        }
        ServerAPINetwork.SendRequest(
            new BountyRefreshRequest(type),
            (_, _) =>
            {
                // Runs only on success; on an error the old rows stay and the handler deals with
                // the message.
                SetupBounty(type);
                GameAnalytic.SpendVirtualCurrency("refresh_bounty_hunter", price, "ge", "refresh_bounty_hunter");
            },
            (_, error) => ServerErrorHandler.HandleError(error)
        );
    }

    public void OnClickedAdsReward() =>
        GameManager.SendAdsRequest(
            AdsPlacement.Refresh_Bounty_Hunter,
            (success, _) =>
            {
                // An ad that did not succeed leaves the offer open, so the player can still try
                // again or pay.
                if (!success)
                    return;
                pnlRefreshOffer.SetActive(false);
                btnFreeRefresh.SetActive(false);
                // Reads the type when the ad ends, and runs after the button is hidden, since on
                // the normal board it checks the ad offer anew.
                SetupBounty(currentType);
            }
        );

    /// <summary>
    /// SetupCurrentBountyLevel has already filled the panel, so it only has to be shown.
    /// </summary>
    public void OnBountyLevelClicked() => pnlLevelDetails.SetActive(true);

    public void OnCloseLevelDetails() => pnlLevelDetails.SetActive(false);

    public void OnExitClicked() => CloseDialog();
}
