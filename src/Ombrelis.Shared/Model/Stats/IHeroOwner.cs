namespace Ombrelis.Model;

/// <summary>What the stat formulas need to know about the player who owns a hero.</summary>
public interface IHeroOwner
{
    PFInventory Inventory { get; }
    PFData Data { get; }

    /// <summary>The level that the hero fights at, which resonance may raise above its own.</summary>
    int GetLevelHero(ItemInstance? hero);

    int GetLevelStrengthen(ItemInstance? hero);
}
