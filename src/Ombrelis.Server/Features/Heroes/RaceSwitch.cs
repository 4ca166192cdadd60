using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Choosing the race of the race summon: the race of the day is free, and another bought for gems stays the player's
/// until the next UTC midnight, when every bought race and the choice lapse back to the new day's race.
/// </summary>
[Handlers]
static class RaceSwitch
{
    const int SwitchableRaces = 5;

    static SwitchRaceResponse Switch(Player player, SwitchRaceRequest request)
    {
        Refuse.Unless(request.race is >= 0 and < SwitchableRaces, PARAM_INVALID);
        var race = GameFormula.GetRaceAvailableByIndex(request.race);
        var shop = player.Blocks.Shop.switchRace;
        Lapse(shop);
        if (!shop.IsBoughtRace(race) && race != GameFormula.GetCurrentRaceToday())
        {
            player.Wallet.Spend(GEM, GameFormula.GemCostSwitchRace);
            shop.bought |= 1 << GameFormula.GetIndexRace(race);
            shop.time = UtcTime.Tomorrow;
        }
        shop.raceSelected = GameFormula.GetIndexRace(race);
        return new(request);
    }

    [On(Moment.NewDay)]
    static void NewDay(Player player) => Lapse(player.Blocks.Shop.switchRace, atMidnight: true);

    /// <summary>Races bought for a day that has ended are gone, and so is a choice made on an earlier day.</summary>
    static void Lapse(ShopSwitchRace shop, bool atMidnight = false)
    {
        if (!atMidnight && (shop.bought == 0 || UtcTime.Now < shop.time))
            return;
        (shop.bought, shop.raceSelected, shop.time) = (0, -1, default);
    }
}
