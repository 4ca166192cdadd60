using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server;

/// <summary>A player's currencies, by their codes in <see cref="PFConstants"/>.</summary>
sealed class Wallet(Database db, string playerId, Statistics statistics)
{
    static readonly Dictionary<string, int> ShortageErrors = new()
    {
        [GOLD] = NOT_ENOUGH_GOLD,
        [GEM] = NOT_ENOUGH_GEM,
        [HERO_EXP] = NOT_ENOUGH_HERO_EXP,
        [HERO_ESSENCE] = NOT_ENOUGH_HERO_ESSENCE,
        [HERO_COIN] = NOT_ENOUGH_HERO_COIN,
        [GLADIATOR_COIN] = NOT_ENOUGH_GLADIATOR_COIN,
        [CHALLENGER_COIN] = NOT_ENOUGH_CHALLENGER_COIN,
        [FRIEND_POINT] = NOT_ENOUGH_FRIEND_POINT,
        [CLAN_COIN] = NOT_ENOUGH_CLAN_COIN,
        [BLESSING_ESSENCE] = NOT_ENOUGH_RESOURCE,
    };

    public Dictionary<string, int> Changed { get; } = [];

    // The client counts arena coins among the statistics.
    public int this[string code]
    {
        get =>
            code == STAT_ARENA_COIN
                ? statistics[code]
                : db.Value<int>($"SELECT amount FROM currencies WHERE player = {playerId} AND code = {code}");
        private set
        {
            if (!GameShareUtils.IsItemCurrency(code))
                throw new ArgumentException($"'{code}' is not a currency.", nameof(code));
            if (code == STAT_ARENA_COIN)
                statistics[code] = value;
            else
                db.Execute($"REPLACE INTO currencies VALUES ({playerId}, {code}, {Changed[code] = value})");
        }
    }

    public Dictionary<string, int> All() => ShortageErrors.Keys.ToDictionary(code => code, code => this[code]);

    /// <summary>A balance stops at the largest number that the client can hold.</summary>
    public void Add(string code, long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        this[code] = int.CreateSaturating(this[code] + amount);
    }

    /// <summary>Refuses when the balance is short, and a negative price, as from a count that overflowed.</summary>
    public void Spend(string code, long price)
    {
        Refuse.If(price < 0, PARAM_INVALID);
        var balance = this[code];
        Refuse.If(balance < price, ShortageErrors.GetValueOrDefault(code, NOT_ENOUGH_RESOURCE));
        if (price > 0)
            this[code] = balance - (int)price;
    }
}
