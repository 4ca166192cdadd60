using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>Choosing the race of the race summon: the race of the day and races bought before are free.</summary>
[Handlers]
static class RaceSwitch
{
    const int SwitchableRaces = 5;

    static SwitchRaceResponse Switch(Player player, SwitchRaceRequest request)
    {
        Refuse.Unless(request.race is >= 0 and < SwitchableRaces, PARAM_INVALID);
        var race = GameFormula.GetRaceAvailableByIndex(request.race);
        var shop = player.Blocks.Shop.switchRace;
        if (!shop.IsBoughtRace(race) && race != GameFormula.GetCurrentRaceToday())
        {
            player.Wallet.Spend(GEM, GameFormula.GemCostSwitchRace);
            shop.bought |= 1 << GameFormula.GetIndexRace(race);
        }
        shop.raceSelected = GameFormula.GetIndexRace(race);
        return new(request);
    }
}
