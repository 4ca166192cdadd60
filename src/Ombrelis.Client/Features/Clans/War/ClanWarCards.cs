using Ombrelis.Features.PvP;

namespace Ombrelis.Features.Clans;

/// <summary>The card of a base's defender, with the power of the team that holds it, and that team's heroes.</summary>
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
        // This loader gives the card no league.
        card.txt_league.SceneObject.Parent?.SetActive(false);
    }

    /// <summary>Each cell shows the hero standing at its slot, or stands bare when none does or nobody holds the base.</summary>
    public static void LoadHeroes(List<HeroTierComp> cells, List<BattleHeroInfo> heroes, bool held = true)
    {
        for (var slot = 0; slot < cells.Count; slot++)
        {
            var cell = cells[slot];
            var hero = heroes.Find(entry => entry.idx == slot);
            var row = hero is null ? null : GameConfigManager.configHero.GetConfigRecordById(hero.id);
            cell.Empty = !held || row is null;
            if (cell.Empty || row is null || hero is null)
                continue;
            cell.LoadUI(
                row,
                hero.level,
                hero.tier,
                hero.division,
                hero.levelStrengthen,
                false,
                hero.signatureLevel,
                hero.skinId,
                false,
                null
            );
        }
    }
}
