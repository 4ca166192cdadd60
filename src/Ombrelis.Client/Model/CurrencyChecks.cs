using Ombrelis.Battle;

namespace Ombrelis.Model;

/// <summary>The balance tests that need the logged-in player.</summary>
public static class CurrencyChecks
{
    extension(PFCurrency currency)
    {
        /// <summary>Arena coins are counted among the logged-in player's statistics, not among the balances.</summary>
        public bool RequireArenaCoin(int amount) => amount < 1 || GameManager.PlayerMe?.Statistic.ArenaCoin >= amount;
    }
}
