/*
 * Adds up the rewards of each stage in the current chapter whenever the dialog is shown, then
 * hands the total to the item grid.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>All that the stages of the current chapter give together.</summary>
public sealed partial class PopupIdleSignInfo : UIDialog
{
    GiftPack rewards = new();

    public override void Shown()
    {
        base.Shown();
        // Starts afresh, otherwise each reopening would add the chapter again.
        rewards = new();
        // Past the last stage the chapter list holds a single null: nothing to add up.
        var stages = GameConfigManager
            .configCampaignChapter.GetAllStageInChapter(GameManager.GetCurrentStageId())
            .OfType<ConfigCampaignChapterRecord>()
            .ToList();
        rewards.IncGold(stages.Sum(stage => stage.goldReward));
        rewards.IncHeroEssence(stages.Sum(stage => stage.heroEssence));
        rewards.IncHeroExp(stages.Sum(stage => stage.heroExpReward));
        rewards.IncAccountExp(stages.Sum(stage => stage.playerExpReward));
        foreach (var stage in stages)
        {
            foreach (var (type, value) in stage.GetListItemReward())
            {
                // For gear the value is an id, and one piece is added if that id is known; for a
                // hero it is an amount of hero coins. Other types are left out of the total.
                if (type == ItemRewardType.GEAR && GameConfigManager.configGear.GetGearByID(value) is { } gear)
                    rewards.AddItemUnstack(gear.unstackCatalogId, 1);
                else if (type == ItemRewardType.HERO)
                    rewards.IncHeroCoin(value);
            }
        }
        // Runs once, after the adding is done and before the grid reads the pack. Indexing is
        // needed because the ids are replaced in place.
        if (rewards.Items is { } items)
            for (var i = 0; i < items.Count; i++)
                if (items[i].Contains("ZEUS_", StringComparison.Ordinal))
                    items[i] += "_FRAGMENT";
        itemGrid.giftPack = rewards;
        lblEmptyGift.SetActive(rewards.IsEmpty());
    }
}
