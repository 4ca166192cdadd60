using static global::ItemConsumableType;

namespace Ombrelis.Features.Items;

/// <summary>What using a consumable takes and gives, as far as the player is told beforehand.</summary>
public static class ConsumableRules
{
    public const int ShardsPerCombine = 60;

    static readonly int[] idleHours = [2, 6, 8, 24];

    extension(ItemConsumableType type)
    {
        public bool IsCombined => type is (>= RARE_SHARD and <= EPIC_DEMON_SHARD) or HERO_SHARD or SHARD_CHEST_AWAKEN;
        public bool IsLargeIdleChest =>
            type is >= LARGE_AFK_REWARD_CHEST_2_HOURS and <= LARGE_AFK_REWARD_CHEST_24_HOURS;
        public bool IsHeroChoiceCard => type is >= HERO_CHOICE_RARE_CARD and <= HERO_CHOICE_LEGENDARY_CARD;
        public bool SummonsHeroes => $"{type}".Contains("_SHARD") || $"{type}".Contains("_CARD");

        /// <summary>Its choice is made in a dialog of its own, where the amount is chosen too.</summary>
        public bool IsChoice => type is >= HERO_CHOICE_RARE_CARD and <= ITEM_CHOICE_CHEST;

        /// <summary>False for what gives heroes or items rather than an amount of something.</summary>
        public bool HasGain => !type.IsCombined && type is not ((>= RARE_SHARD and <= ITEM_CHOICE_CHEST) or CHEST);

        /// <summary>The currency of a chest that holds just one.</summary>
        public CurrencyType Currency =>
            type switch
            {
                >= CHEST_10_GEM and <= CHEST_100_GEM => CurrencyType.GEM,
                >= HERO_EXP_2_HOURS and <= HERO_EXP_24_HOURS => CurrencyType.HERO_EXP,
                >= HERO_ESSENCE_2_HOURS and <= HERO_ESSENCE_24_HOURS => CurrencyType.HERO_ESSENCE,
                _ => CurrencyType.GOLD,
            };

        /// <summary>The hours of idle rewards that a timed chest holds: 2, 6, 8 and 24 for each kind, in this order.</summary>
        public int IdleHours => GameUtils.IsConsumableItemWithTime(type) ? idleHours[(type - GOLD_2_HOURS) % 4] : 0;

        public int UsesIn(int owned) => Math.Max(type.IsCombined ? owned / ShardsPerCombine : owned, 0);

        /// <summary>What one use gives of a currency, for a player who has reached the stage; a combine counts itself.</summary>
        public long GainOf(CurrencyType currency, int stage) =>
            type switch
            {
                _ when type.IsCombined => 1,
                CHEST_10_GEM => 10,
                CHEST_30_GEM => 30,
                CHEST_100_GEM => 100,
                _ when GameUtils.IsConsumableItemWithTime(type) => IdleGain(currency, stage, type.IdleHours * 60),
                _ => 0,
            };
    }

    static int IdleGain(CurrencyType currency, int stage, int minutes)
    {
        if (GameConfigManager.ConfigIdleReward.GetConfigByStage(stage) is not { } idle)
        {
            Log.Error($"GetConfigByStage Not Found. Stage = {stage}");
            return 0;
        }
        return currency switch
        {
            CurrencyType.HERO_EXP => idle.GetHeroExpProfitEach(minutes),
            CurrencyType.HERO_ESSENCE => idle.GetHeroEssenceProfitEach(minutes),
            _ => idle.GetGoldProfitEach(minutes),
        };
    }
}
