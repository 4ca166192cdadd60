namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// A side's line-up as a battle's record shows it: the heroes' own portraits, drawn small to keep five in a row, and a
/// hollow where a slot held nobody. The campaign's group records and the tournament's battle records draw theirs so.
/// </summary>
public static class RecordLineUp
{
    const string EmptyMark = "Empty";

    static readonly PlateStyle hollow = new(Palette.Well with { A = 0.35f })
    {
        Radius = 14f,
        Outline = new(Palette.Muted with { A = 0.3f }, 3f),
    };

    /// <summary>One slot: a portrait at <paramref name="scale"/> of its size, over the hollow with its helmet.</summary>
    public static Node Cell(float scale, float helmet) =>
        Ui.Stack(
                Ui.View<HeroTierComp>().Scale(scale),
                Ui.Plate(hollow, Skin.Icon("helmet", helmet).Alpha(0.3f)).Name(EmptyMark).Hidden()
            )
            .Size(160f * scale);

    /// <summary>
    /// Fills the slots with the side's heroes, greyed on the losing side, each in the skin <paramref name="skin"/>
    /// gives; a slot with no hero, or one the tables lack, shows its hollow.
    /// </summary>
    public static void Show(
        SceneObject lineUp,
        List<BattleStatisticsHeroData>? heroes,
        bool greyed,
        Func<BattleStatisticsHeroData, int> skin
    )
    {
        var cells = lineUp.Children;
        for (var k = 0; k < cells.Count; k++)
        {
            var hero = heroes?.ElementAtOrDefault(k);
            var row = hero is null ? null : GameConfigManager.configHero.GetConfigRecordById(hero.heroId);
            var portrait = cells[k].GetComponentInChildren<HeroTierComp>(includeInactive: true);
            portrait?.SceneObject.SetActive(row is not null);
            cells[k].Find(EmptyMark)?.SetActive(row is null);
            if (hero is null || row is null || portrait is null)
                continue;
            portrait.LoadUI(row, hero.level, hero.tier, hero.division, 0, true, -1, skin(hero), false, null);
            portrait.SetInactiveComp(greyed, useLock: false, useSelect: false);
        }
    }
}
