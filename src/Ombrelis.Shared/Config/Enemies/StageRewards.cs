namespace Share.Configs;

/// <summary>Lists the hero and the gear that a stage gives.</summary>
static class StageRewards
{
    public static List<(ItemRewardType Type, int Id)> List(int heroId, List<int> gearIds)
    {
        var rewards = gearIds.ConvertAll(id => (ItemRewardType.GEAR, id));
        if (heroId > 0)
            rewards.Insert(0, (ItemRewardType.HERO, heroId));
        return rewards;
    }
}
