namespace Ombrelis.Features.Campaign;

/// <summary>What finishing the current chapter pays, with the way to the quest that pays it.</summary>
public sealed partial class PopupChapterReward : UIDialog
{
    QuestLineModel? questLine;

    public override void Shown()
    {
        base.Shown();
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        questLine = player.Data.KeyActivity.progress;
        Setup();
    }

    public void Setup()
    {
        var chapter = GameManager.GetCurrentStageId() / 100;
        var row = GameConfigManager.ConfigQuest.Records.Find(quest =>
            quest.AchievementID == AchievementID.CompleteChapter && quest.need == chapter
        );
        if (row is null)
            return;
        RenderQuestReward(row);
        txtDesc.Value = Localization.Format("UI_COMPLETE_CHAPTER_FOR_REWARD", row.need);
    }

    public void RenderQuestReward(ConfigQuestRecord row)
    {
        GiftPack reward = new();
        reward.IncGold(row.gainGold);
        reward.IncHeroExp(row.gainHeroEXP);
        reward.IncHeroEssence(row.gainHeroEssence);
        reward.IncVipExp(row.gainVipPoint);
        reward.IncChallengerCoin(row.dungeonCoin);
        foreach (var (itemId, quantity) in row.Items)
            reward.AddItem(itemId, quantity);
        if (row.gainArenaTicket > 0)
            reward.AddItem(ItemRewardType.ARENA_TICKET, row.gainArenaTicket);
        reward.IncBlessingEssence(row.blessingEssence);
        itemGrid.giftPack = reward;
        itemGrid.itemDetails = HeroFirst(itemGrid.itemDetails);
    }

    /// <summary>A hero comes first, ahead of the gold too, where the eye goes.</summary>
    internal static List<ItemGrid.ItemDetail> HeroFirst(List<ItemGrid.ItemDetail> cells)
    {
        var hero = cells.FindIndex(cell => cell.itemID.StartsWith("hero_", StringComparison.Ordinal));
        if (hero <= 0)
            return cells;
        return [cells[hero], .. cells.Take(hero), .. cells.Skip(hero + 1)];
    }

    /// <summary>All that the chapter's stages pay, beside what finishing it pays.</summary>
    public void OnClickedSpoils() => UIManager.ShowDialog(UIDialogName.PopupIdleSignInfo);

    public void OnClickedView()
    {
        CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupQuest);
        // The chapter's reward is a progress quest: the quest screen turns to that tab once it is up.
        After(
            0.2f,
            () =>
                (
                    UIDialogManager.Instance.OrNull()?.GetDialogShownByDialogName(UIDialogName.PopupQuest)
                    as Quests.PopupQuest
                )?.ShowProgressTab()
        );
    }
}
