/*
 * Keeps the pack's currency amounts in one dictionary keyed by code, created on the first write.
 * The named methods and IncCurrency go through Gain, which drops zero and negative amounts before
 * calling IncPrimitiveInt. Calling IncPrimitiveInt directly skips that guard.
 */
namespace Share.APIServer.Data.Entities;

public sealed partial class GiftPack
{
    public int GetPrimitiveInt(string name) => PrimitiveInts?.GetValueOrDefault(name) ?? 0;

    /// <summary>
    /// A missing code counts as 0, so adding 5 and then 3 leaves 8. A negative change is applied as
    /// given and can take the amount below zero.
    /// </summary>
    public void IncPrimitiveInt(string name, int incValue) =>
        (PrimitiveInts ??= [])[name] = GetPrimitiveInt(name) + incValue;

    /// <summary>Adds a positive amount of a currency. Anything that is not a currency code is ignored.</summary>
    public void IncCurrency(string itemId, int quantity)
    {
        if (GameShareUtils.IsItemCurrency(itemId))
            Gain(itemId, quantity);
    }

    public void IncGold(int amount) => Gain("GO", amount);

    public void IncGem(int amount) => Gain("GE", amount);

    public void IncAccountExp(int amount) => Gain("exp", amount);

    public void IncHeroExp(int amount) => Gain("HX", amount);

    public void IncHeroEssence(int amount) => Gain("HE", amount);

    public void IncHeroCoin(int amount) => Gain("HC", amount);

    public void IncVipExp(int amount) => Gain("vipExp", amount);

    public void IncGladiatorCoin(int amount) => Gain("GC", amount);

    public void IncChallengerCoin(int amount) => Gain("CC", amount);

    public void IncBlessingEssence(int amount) => Gain("BE", amount);

    public void IncClanCoin(int amount) => Gain("GP", amount);

    public void IncArenaCoin(int amount) => Gain("arenacoin", amount);

    void Gain(string code, int amount)
    {
        if (amount > 0)
            IncPrimitiveInt(code, amount);
    }
}
