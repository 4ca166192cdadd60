namespace Ombrelis.Server.Features;

/// <summary>The gauge that summons fill: each step pays its reward, and each full round a legendary card.</summary>
static class SummonTokenGauge
{
    /// <summary>Tokens in one round of either table; the second table takes over after the first round.</summary>
    public const int Round = 500;
    public const int SecondRoundFrom = Round;

    /// <summary>The step that the tokens are in, and the token count at which it is complete.</summary>
    public static (ConfigSummonBonusRecord Step, int End)? StepEnd(ConfigSummonBonus table, int tokens)
    {
        if (table.GetConfigByTotalToken(tokens) is not { tokenRequired: > 0 } step)
            return null;
        var (_, max) = table.GetMinMaxTokenGauge(tokens);
        return (step, tokens - tokens % Round + max);
    }

    public static void Pay(GiftPack bonus, ConfigSummonBonusRecord step, bool crossesRound)
    {
        Add(bonus, nameof(ItemConsumableType.GOLD_24_HOURS), step.gold24Hours);
        Add(bonus, nameof(ItemConsumableType.HERO_ESSENCE_8_HOURS), step.heroEssence8Hours);
        Add(bonus, nameof(ItemConsumableType.HERO_EXP_24_HOURS), step.heroExp24Hours);
        Add(bonus, nameof(ItemConsumableType.HERO_CHOICE_EPIC_CARD), step.heroEpicCard);
        if (crossesRound)
            Add(bonus, nameof(ItemConsumableType.HERO_CHOICE_LEGENDARY_CARD), 1);
    }

    static void Add(GiftPack bonus, string itemId, int quantity)
    {
        if (quantity > 0)
            bonus.AddItem(itemId, quantity);
    }
}
