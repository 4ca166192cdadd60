/*
 * Mirrors the balances that the server reports and answers whether they cover a price. Sync passes
 * a receipt's balances to ImportFromPlayFab, which overwrites those named and leaves the rest
 * alone. The Require methods only compare and deduct nothing.
 */
namespace Share.PlayFabShare.Models;

/// <summary>A player's balances. Only the server changes them.</summary>
public class PFCurrency : ISyncEntity
{
    public int Gem { get; set; }
    public int Gold { get; set; }
    public int HeroEssence { get; set; }
    public int HeroExp { get; set; }
    public int FriendPoint { get; set; }
    public int HeroCoin { get; set; }
    public int GladiatorCoin { get; set; }
    public int ChallengerCoin { get; set; }
    public int BlessingEssence { get; set; }
    public int ClanCoin { get; set; }

    public void Sync(SyncPlayerDataReceipt receipt)
    {
        // A receipt without balances leaves them as they were.
        if (receipt.Currency != null)
            ImportFromPlayFab(receipt.Currency);
    }

    public virtual void ImportFromPlayFab(Dictionary<string, int>? balances)
    {
        if (balances == null)
            return;

        // The current balance is the fallback, so a partial dictionary is enough: one that holds
        // just gold at 50 sets Gold to 50 and keeps Gem. The values are new totals, not
        // differences to add.
        Gem = balances.GetValueOrDefault(PFConstants.GEM, Gem);
        Gold = balances.GetValueOrDefault(PFConstants.GOLD, Gold);
        HeroEssence = balances.GetValueOrDefault(PFConstants.HERO_ESSENCE, HeroEssence);
        HeroExp = balances.GetValueOrDefault(PFConstants.HERO_EXP, HeroExp);
        FriendPoint = balances.GetValueOrDefault(PFConstants.FRIEND_POINT, FriendPoint);
        HeroCoin = balances.GetValueOrDefault(PFConstants.HERO_COIN, HeroCoin);
        GladiatorCoin = balances.GetValueOrDefault(PFConstants.GLADIATOR_COIN, GladiatorCoin);
        ChallengerCoin = balances.GetValueOrDefault(PFConstants.CHALLENGER_COIN, ChallengerCoin);
        BlessingEssence = balances.GetValueOrDefault(PFConstants.BLESSING_ESSENCE, BlessingEssence);
        ClanCoin = balances.GetValueOrDefault(PFConstants.CLAN_COIN, ClanCoin);
    }

    public bool RequireGem(int amount) => Covers(Gem, amount);

    public bool RequireGold(int amount) => Covers(Gold, amount);

    public bool RequireHeroEssence(int amount) => Covers(HeroEssence, amount);

    public bool RequireHeroExp(int amount) => Covers(HeroExp, amount);

    /// <summary>
    /// An amount of zero or less is covered whatever the balance; a balance equal to the amount is
    /// enough.
    /// </summary>
    static bool Covers(int balance, int amount) => amount < 1 || balance >= amount;
}
