using Ombrelis.Features.PvP;

namespace Ombrelis.Features.Clans;

/// <summary>The card of a base's defender, with the power of the team that holds it.</summary>
static class ClanWarCards
{
    public static long PowerOf(ClanTowerDefenseBasePlayer defence) =>
        (defence.listHeroes ?? []).Sum(GameFormula.GetHeroPowerRating);

    public static void Load(UIPlayerInfoComp card, ClanTowerDefenseBasePlayer defence, long? power = null)
    {
        if (defence.memberAssigned is not { } defender)
            return;
        card.LoadUI(
            defender.playFabId ?? "",
            defender.avatar,
            defender.frame,
            defender.level,
            defender.displayName ?? "",
            "0",
            power ?? PowerOf(defence),
            0,
            defender.server,
            "",
            0,
            defender.avatarUrl ?? ""
        );
    }
}
