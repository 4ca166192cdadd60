namespace Ombrelis.Model;

/// <summary>The fifteen grades that a hero ascends through.</summary>
public enum ETier
{
    Common,
    Rare,
    RarePlus,
    Epic,
    EpicPlus,
    Legendary,
    LegendaryPlus,
    Immortal,
    ImmortalPlus,
    Ultimate,
    Ultimate1,
    Ultimate2,
    Ultimate3,
    Ultimate4,
    Ultimate5,
}
