/*
 * Keeps six coin texts in step with a wallet through its change events. Watch subscribes and then
 * writes the current balances; Unwatch takes the same handlers off again. Both must be given the
 * same wallet, or the first one goes on updating these texts.
 */
namespace Ombrelis.Features.Stores;

/// <summary>
/// The balances of the coins every store takes, each shortened in its own text and kept up while watched: the menu's
/// page of stores and the store dialog both head their goods with them.
/// </summary>
sealed class StoreCoinBalances(
    Text gem,
    Text gold,
    Text heroCoin,
    Text clanCoin,
    Text gladiatorCoin,
    Text challengerCoin
)
{
    /// <summary>
    /// Pair each call with one Unwatch: a second Watch adds every handler twice, and a single
    /// Unwatch removes just one of the two.
    /// </summary>
    public void Watch(MyCurrency wallet)
    {
        wallet.OnGemChanged += OnGemChanged;
        wallet.OnGoldChanged += OnGoldChanged;
        wallet.OnHeroCoinChanged += OnHeroCoinChanged;
        wallet.OnGladiatorCoinChanged += OnGladiatorCoinChanged;
        wallet.OnChallengerCoinChanged += OnChallengerCoinChanged;
        wallet.OnClanCoinChanged += OnClanCoinChanged;
        // Written once by hand, so the texts are right before any coin changes.
        OnGemChanged(wallet.Gem);
        OnGoldChanged(wallet.Gold);
        OnHeroCoinChanged(wallet.HeroCoin);
        OnClanCoinChanged(wallet.ClanCoin);
        OnGladiatorCoinChanged(wallet.GladiatorCoin);
        OnChallengerCoinChanged(wallet.ChallengerCoin);
    }

    /// <summary>
    /// Handlers are matched by instance and method, so the object that watched has to be the one
    /// that unwatches.
    /// </summary>
    public void Unwatch(MyCurrency wallet)
    {
        wallet.OnGemChanged -= OnGemChanged;
        wallet.OnGoldChanged -= OnGoldChanged;
        wallet.OnHeroCoinChanged -= OnHeroCoinChanged;
        wallet.OnGladiatorCoinChanged -= OnGladiatorCoinChanged;
        wallet.OnChallengerCoinChanged -= OnChallengerCoinChanged;
        wallet.OnClanCoinChanged -= OnClanCoinChanged;
    }

    public static string Minimized(int value) => GameUtils.MinimizeValue(value, true);

    void OnGemChanged(int value) => gem.Value = Minimized(value);

    void OnGoldChanged(int value) => gold.Value = Minimized(value);

    void OnHeroCoinChanged(int value) => heroCoin.Value = Minimized(value);

    void OnClanCoinChanged(int value) => clanCoin.Value = Minimized(value);

    void OnGladiatorCoinChanged(int value) => gladiatorCoin.Value = Minimized(value);

    void OnChallengerCoinChanged(int value) => challengerCoin.Value = Minimized(value);
}
