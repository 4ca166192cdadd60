namespace Ombrelis.Dev.Bot;

/// <summary>What the bot has done so far, and what it could not do.</summary>
sealed class BotTally
{
    public int Won { get; set; }
    public int Lost { get; set; }

    /// <summary>The battles won and lost before the day being told.</summary>
    public int WonBefore { get; set; }
    public int LostBefore { get; set; }

    /// <summary>Activities whose screens are not in the game yet, with what was missing.</summary>
    public SortedDictionary<string, string> NotYet { get; } = new(StringComparer.Ordinal);

    /// <summary>Moves a player should be able to make that the game refused or could not be reached.</summary>
    public SortedSet<string> Faults { get; } = new(StringComparer.Ordinal);

    /// <summary>How many times each activity was done.</summary>
    public SortedDictionary<string, int> Done { get; } = new(StringComparer.Ordinal);

    /// <summary>Why the team's levelling stopped last.</summary>
    public string? LevelsStop { get; set; }

    /// <summary>The time on screen that each activity took.</summary>
    public SortedDictionary<string, TimeSpan> Time { get; } = new(StringComparer.Ordinal);

    public void Spend(string activity, TimeSpan time) => Time[activity] = Time.GetValueOrDefault(activity) + time;

    /// <summary>What the battles of each mode paid, all told.</summary>
    public SortedDictionary<string, Purse> Gains { get; } = new(StringComparer.Ordinal);

    public void Gain(string activity, Purse paid) => Gains[activity] = Gains.GetValueOrDefault(activity) + paid;

    public void Count(string activity, int times = 1) => Done[activity] = Done.GetValueOrDefault(activity) + times;
}

/// <summary>The currencies a player grows the team with, as the day's line counts them, and the soul stones held.</summary>
readonly record struct Purse(long Gold, long HeroExp, long Essence, long Gems, long SoulStones = 0)
{
    /// <summary>The soul stones that sixty at a time summon a hero of their rarity, and of their race where they name one.</summary>
    public static readonly string[] Stones =
    [
        .. Enum.GetValues<ItemConsumableType>()
            .Where(type => type is >= ItemConsumableType.RARE_SHARD and <= ItemConsumableType.EPIC_DEMON_SHARD)
            .Select(type => type.ToString()),
    ];

    public static Purse Of(ClientDataPlayer? me) =>
        me is null
            ? default
            : new(
                me.Currency.Gold,
                me.Currency.HeroExp,
                me.Currency.HeroEssence,
                me.Currency.Gem,
                Stones.Sum(stone => (long)(me.Inventory.FindFirst(stone)?.RemainingUses ?? 0))
            );

    public static Purse operator +(Purse a, Purse b) =>
        new(
            a.Gold + b.Gold,
            a.HeroExp + b.HeroExp,
            a.Essence + b.Essence,
            a.Gems + b.Gems,
            a.SoulStones + b.SoulStones
        );

    public static Purse operator -(Purse a, Purse b) =>
        new(
            a.Gold - b.Gold,
            a.HeroExp - b.HeroExp,
            a.Essence - b.Essence,
            a.Gems - b.Gems,
            a.SoulStones - b.SoulStones
        );
}
