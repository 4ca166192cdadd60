/// <summary>The rarity of an item, and the tier of a hero.</summary>
public enum ItemRarity
{
    Common,
    Rare,
    Epic,
    Legendary,
    Immortal,
    Ultimate,
}
