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
        var strength = power ?? PowerOf(defence);
        card.LoadUI(
            defender.playFabId ?? "",
            defender.avatar,
            defender.frame,
            defender.level,
            defender.displayName ?? "",
            "0",
            strength,
            0,
            defender.server,
            "",
            0,
            defender.avatarUrl ?? ""
        );
        // A war's card tells who holds the base, and how strong where that is told: no rank, points or league, and
        // no power for an opponent's base, where zeros stood.
        card.txt_rank?.Value = "";
        card.txt_rank_point.Value = "";
        card.txt_league.SceneObject.Parent?.SetActive(false);
        card.txt_power?.SceneObject.Parent?.SetActive(strength > 0);
    }
}
