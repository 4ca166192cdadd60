namespace Ombrelis.Features.Summon;

/// <summary>The heroes that a summon revealed, and how they were summoned.</summary>
public sealed class SummonHeroParam
{
    /// <summary>Config ids, in card order.</summary>
    public List<int> listSummon = [];

    /// <summary>Card positions that turn as epic whatever their hero.</summary>
    public List<int>? listSlotEpic;

    public SummonHeroType summonType;
    public GiftPack? giftPackBonus;
}
