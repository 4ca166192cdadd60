/*
 * Shows one quest inside a QuestTabComp and handles its button. Render looks up the quest's
 * config, fills in text and progress, picks one of five states and builds the reward pack. A tap
 * then either leads the player to where the quest is done or asks PopupQuest to claim it; on
 * success the parent tab redraws the rows, and effects and analytics follow. Rows are drawn again
 * for other quests, so each Render has to undo what the last one left behind.
 */
using System.Globalization;

namespace Ombrelis.Features.Quests;

/// <summary>One quest: what to do, how far along it is, what it pays, and a button to claim it or go and do it.</summary>
public sealed partial class QuestComp : View
{
    Quest? _quest;
    ConfigQuestRecord? _config;
    QuestTabComp? _parent;
    /// <summary>
    /// Shared by the go and the claim path, so a tap is ignored while an earlier one still holds
    /// the lock.
    /// </summary>
    readonly PreventSendMultiRequests _lockSendReq = new(2f);

    public ConfigQuestRecord? Config => _config;

    /// <summary>
    /// True only for an enabled, unlocked, unclaimed quest whose goal is met. The tab reads it
    /// after Render, for its notify mark and to choose which rows shrink away after a claim.
    /// </summary>
    public bool IsCanClaimReward { get; private set; }

    public string Line => _config?.line ?? "";

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public void Render(Quest quest, QuestTabComp parent)
    {
        // The tab shrinks claimable rows to nothing after a claim; without this reset a row used
        // again would stay invisible.
        RectTransform.LocalScale = Vector3.One;
        (_quest, _parent) = (quest, parent);
        _config = GameConfigManager.ConfigQuest.GetConfigById(quest.Id);
        if (_config is not { } row)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "QuestConfig not found, id={0}", quest.Id));
            return;
        }
        IsCanClaimReward = false;
        txtDescription.Value = MakeDescriptionText();
        // Capped for display only: 7 done of 5 shows as 5/5 with a full bar, while the state
        // checks below use the raw count.
        var done = Math.Min(quest.Done, row.need);
        // A need of zero would divide by zero, so it counts as a full bar.
        sliderProcess.Value = row.need > 0 ? done / (float)row.need : 1f;
        sliderProcessText.Value = GameUtils.MinimizeValue(done, true) + "/" + GameUtils.MinimizeValue(row.need, true);
        var stage = Player?.Statistic.Stage ?? 104;
        // The order decides which state wins: disabled beats locked, locked beats claimed, and
        // progress is compared only for a quest still open.
        if (row.isDisable == 1)
            StateToDisable();
        else if (stage < row.StageRequire)
            StateToLock();
        else if (quest.IsClaimed)
            StateToClaimed();
        else if (quest.Done < row.need)
            StateToProcessing(stage);
        else
        {
            StateToFinished();
            IsCanClaimReward = true;
            // Replaces the count written above, so it has to come after it.
            sliderProcessText.Value = Localization.Get("UI_COMPLETED");
        }
        // Uses the tab's line name rather than the row's own line to decide which rewards are
        // listed.
        reward.giftPack = RewardOf(row, parent.LineName);
    }

    /// <summary>
    /// Daily and weekly lines return early with nothing but activity points; any other line lists
    /// its currencies and items, and boot camp lines add their points on top.
    /// </summary>
    internal static GiftPack RewardOf(ConfigQuestRecord row, string line)
    {
        GiftPack pack = new();
        switch (line)
        {
            case QuestLineName.DAILY:
                pack.IncPrimitiveInt("DAILY_AP", row.gainActivityPoint);
                return pack;
            case QuestLineName.WEEKLY:
                pack.IncPrimitiveInt("WEEKLY_AP", row.gainActivityPoint);
                return pack;
        }
        if (
            row.gainActivityPoint > 0
            && (line == QuestLineName.BOOT_CAMP_CHEST || line.StartsWith("bootcamp_", StringComparison.Ordinal))
        )
            pack.IncPrimitiveInt("BOOTCAMP_AP", row.gainActivityPoint);
        pack.IncGem(row.gainGem);
        pack.IncGold(row.gainGold);
        pack.IncHeroExp(row.gainHeroEXP);
        pack.IncHeroEssence(row.gainHeroEssence);
        pack.IncVipExp(row.gainVipPoint);
        pack.IncChallengerCoin(row.dungeonCoin);
        foreach (var (itemId, quantity) in row.Items)
            pack.AddItem(itemId, quantity);
        if (row.gainArenaTicket > 0)
            pack.AddItem("ARENA_TICKET", row.gainArenaTicket);
        pack.IncBlessingEssence(row.blessingEssence);
        return pack;
    }

    public string MakeDescriptionText()
    {
        if (_config is not { } row)
            return "";
        var text = Localization.Get(row.name);
        var need = row.need.ToString(CultureInfo.InvariantCulture);
        // Only a stage quest outside the daily and weekly lines falls through to the two-number
        // format; the rest get the plain need in whichever placeholder their text has.
        if (row.line is QuestLineName.DAILY or QuestLineName.WEEKLY || row.AchievementID != AchievementID.CompleteStage)
            return text.Replace("{X}", need).Replace("{x}", need).Replace("{0}", need);
        // The need packs two numbers into one: 1205 gives 12 and 5.
        return string.Format(CultureInfo.InvariantCulture, text, row.need / 100, row.need % 100);
    }

    /// <summary>
    /// Sets all five parts on each call, so nothing from the former state remains on the row.
    /// </summary>
    void Show(bool overlay, bool check, bool unlockText, bool button, bool progress)
    {
        imgOverlay.SetActive(overlay);
        imgCheckMark.SetActive(check);
        txtUnlockRequirement.SceneObject.SetActive(unlockText);
        btnClaimOrGo.SceneObject.SetActive(button);
        sliderProcess.SceneObject.SetActive(progress);
    }

    public void StateToDisable() =>
        Show(overlay: true, check: false, unlockText: false, button: false, progress: false);

    public void StateToLock()
    {
        Show(overlay: true, check: false, unlockText: true, button: false, progress: false);
        var chapter = _config?.Chapter ?? [0, 0];
        txtUnlockRequirement.Value = Localization.Format("UI_UNLOCK_AT_CHAPTER", chapter[0], chapter[1]);
    }

    public void StateToClaimed() => Show(overlay: true, check: true, unlockText: false, button: false, progress: false);

    public void StateToFinished()
    {
        Show(overlay: false, check: false, unlockText: false, button: true, progress: true);
        Face(claim: true);
        // StateToProcessing may have switched the button off on this same row.
        btnClaimOrGo.Interactable = true;
    }

    public void StateToProcessing(int currentStage)
    {
        Show(overlay: false, check: false, unlockText: false, button: true, progress: true);
        Face(claim: false);
        var directions = _config?.Directions;
        // TrueForAll is true for an empty array, so the length check is what keeps the button off
        // for a quest that leads nowhere. With several directions, one that is still locked
        // disables it.
        btnClaimOrGo.Interactable =
            directions is { Length: > 0 }
            && Array.TrueForAll(
                directions,
                direction => GameConfigManager.configFeatureUnlock.IsUnlockUIDirection(direction, currentStage)
            );
    }

    void Face(bool claim)
    {
        claimSprite.SetActive(claim);
        goSprite.SetActive(!claim);
        btnClaimOrGoText.Value = Localization.Get(claim ? "UI_CLAIM" : "UI_GO");
    }

    public void OnBtnClaimOrGoClick()
    {
        if (_quest is not { } quest || _config is not { } row || _lockSendReq.IsLocked())
            return;
        _lockSendReq.Lock();
        if (quest.Done < row.need)
        {
            SfxManager.Instance.Play2D("SFX_Menu_Btn_Tap");
            UIRemote.Show(
                row.name == "UI_QUEST_LEVEL_UP_HERO_TIME" && Player?.IsOpenedStrengthenBlessing == true
                    ? [UIDirection.POPUP_RESONATE]
                    : row.Directions ?? []
            );
            return;
        }
        // Taken before the request, because the parent may draw this row anew on success and
        // replace its gift pack; analytics must report what was claimed.
        var pack = reward.giftPack;
        PopupQuest.RequestClaimReward(
            row.line,
            quest.Id,
            (success, player) =>
            {
                // Released before the result is checked, so a failed claim can be tried again.
                _lockSendReq.Unlock();
                if (!success)
                    return;
                _parent?.OnClaimRewardSuccess(player, this);
                SfxManager.Instance.Play2D("SFX_Menu_BtnCollect_Tap");
                // Comes after the parent has taken the player's new line, since the tab's bar
                // moves on this message towards that line's points.
                if (row.line is QuestLineName.DAILY or QuestLineName.WEEKLY)
                {
                    reward.PlayCustomGetCurrencyEffect([icon_quest]);
                    MessageBus.Send(MessageType.OnCollectAP);
                }
                GameAnalytic.EarnVirtualCurrency(
                    pack?.PrimitiveInts,
                    "claim_quest_reward",
                    GameManager.PlayerMe?.Statistic.Stage ?? 0
                );
                if (row.line == QuestLineName.DAILY)
                    GameAnalytic.EarnVirtualCurrency(
                        pack?.PrimitiveInts,
                        "claim_daily_quest",
                        GameManager.PlayerMe?.Statistic.Stage ?? 0
                    );
                else if (row.line == QuestLineName.WEEKLY)
                    GameAnalytic.EarnVirtualCurrency(
                        pack?.PrimitiveInts,
                        "claim_weekly_quest",
                        GameManager.PlayerMe?.Statistic.Stage ?? 0
                    );
            }
        );
    }
}
