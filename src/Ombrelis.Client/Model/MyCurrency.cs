/*
 * Routes each imported balance by its currency code to one event, lets the base class store the
 * balances and then passes the amounts held to analytics. ListenersOf ties a code to its event, so
 * a new currency needs a case there, an event and a line in ReportBalances. The FakeDec methods
 * write a balance and raise no event, so a screen that uses them has to redraw by itself.
 */
namespace Ombrelis.Model;

/// <summary>The wallet as the screens watch it. An event carries the new balance and comes before it is stored.</summary>
public sealed class MyCurrency : PFCurrency
{
    public event Action<int>? OnGoldChanged,
        OnGemChanged,
        OnHeroEssenceChanged,
        OnHeroExpChanged,
        OnFriendPointChanged,
        OnHeroCoinChanged,
        OnGladiatorCoinChanged,
        OnChallengerCoinChanged,
        OnBlessingEssenceChanged,
        OnClanCoinChanged;

    public override void ImportFromPlayFab(Dictionary<string, int>? balances)
    {
        // Trigger does not compare, so a balance is announced even when it has not moved: gold
        // held at 500 and imported at 500 still raises OnGoldChanged with 500. A listener must use
        // the amount it is handed, because the property still gives the old one. A null map
        // announces nothing.
        foreach (var (code, amount) in balances ?? [])
            Trigger(0, amount, code, ListenersOf(code));
        base.ImportFromPlayFab(balances);
        // Comes after the base import because it reads the properties; placed earlier it would
        // send the amounts from before the import.
        ReportBalances();
    }

    /// <summary>Tells the listeners of one balance its new amount; the old amount and the name are not read.</summary>
    public void Trigger(int curValue, int newValue, string name, Action<int>? OnChange) => OnChange?.Invoke(newValue);

    /// <summary>Shows a cost before the server confirms it. The next import sets the true balance.</summary>
    public void FakeDecGold(int decValue) => Gold -= decValue;

    /// <inheritdoc cref="FakeDecGold"/>
    public void FakeDecHeroExp(int decValue) => HeroExp -= decValue;

    /// <inheritdoc cref="FakeDecGold"/>
    public void FakeDecHeroEssence(int decValue) => HeroEssence -= decValue;

    /// <inheritdoc cref="FakeDecGold"/>
    public void FakeDecGem(int decValue) => Gem -= decValue;

    public override string ToString() => $"<color=green>Currencies: Gem={Gem}, Gold={Gold}</color>";

    /// <summary>
    /// A code without a case gives null, which Trigger passes over in silence, and the base import
    /// still receives that balance.
    /// </summary>
    Action<int>? ListenersOf(string code) =>
        code switch
        {
            PFConstants.GOLD => OnGoldChanged,
            PFConstants.GEM => OnGemChanged,
            PFConstants.HERO_ESSENCE => OnHeroEssenceChanged,
            PFConstants.HERO_EXP => OnHeroExpChanged,
            PFConstants.FRIEND_POINT => OnFriendPointChanged,
            PFConstants.HERO_COIN => OnHeroCoinChanged,
            PFConstants.GLADIATOR_COIN => OnGladiatorCoinChanged,
            PFConstants.CHALLENGER_COIN => OnChallengerCoinChanged,
            PFConstants.BLESSING_ESSENCE => OnBlessingEssenceChanged,
            PFConstants.CLAN_COIN => OnClanCoinChanged,
            _ => null,
        };

    /// <summary>
    /// Sends all ten balances whatever the import held, so a currency missing from the map goes out
    /// with the amount this wallet has for it.
    /// </summary>
    void ReportBalances()
    {
        GameAnalytic.SetUserProperty(GameAnalytic.UserProperty.current_gem, Gem);
        GameAnalytic.SetUserProperty(GameAnalytic.UserProperty.current_gold, Gold);
        GameAnalytic.SetUserProperty(GameAnalytic.UserProperty.current_hero_exp, HeroExp);
        GameAnalytic.SetUserProperty(GameAnalytic.UserProperty.current_hero_essence, HeroEssence);
        GameAnalytic.SetUserProperty(GameAnalytic.UserProperty.current_blessing_essence, BlessingEssence);
        GameAnalytic.SetUserProperty(GameAnalytic.UserProperty.current_challenger_coin, ChallengerCoin);
        GameAnalytic.SetUserProperty(GameAnalytic.UserProperty.current_friend_point, FriendPoint);
        GameAnalytic.SetUserProperty(GameAnalytic.UserProperty.current_gladiator_coin, GladiatorCoin);
        GameAnalytic.SetUserProperty(GameAnalytic.UserProperty.current_clan_coin, ClanCoin);
        GameAnalytic.SetUserProperty(GameAnalytic.UserProperty.current_hero_coin, HeroCoin);
    }
}
