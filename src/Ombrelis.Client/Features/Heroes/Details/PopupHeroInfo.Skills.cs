namespace Ombrelis.Features.HeroScreens;

public sealed partial class PopupHeroInfo
{
    const int MostStars = 5;

    /// <summary>One star for each division of an Ultimate hero; below Ultimate, the filled half of the tier's pair.</summary>
    public void UpdateTierStar(HeroTierComp comp)
    {
        var ultimate = comp.tier >= (int)ItemRarity.Ultimate;
        var lit = ultimate ? comp.division : comp.division + 1;
        var count = ultimate ? MostStars : 2;
        var colour = Palette.Of((ItemRarity)Math.Clamp(comp.tier, 0, (int)ItemRarity.Ultimate));
        tierStar.Show(
            Enumerable.Range(0, count),
            (star, index) =>
            {
                star.Sprite = Skin.Glyph("star");
                star.Color = index < lit ? colour : new Color(1f, 1f, 1f, 0.18f);
            }
        );
    }

    /// <summary>The ultimate and the first skill, each with its level at the hero's level.</summary>
    public void RenderSkills(HeroTierComp comp)
    {
        if (comp.config is not { } row)
            return;
        var abilities = row.abilityList.Split('|');
        var rarity = row.GetHeroRarity;
        skillUltimate.LoadUISkill(row, abilities.ElementAtOrDefault(0), 0, SkillLevelOf(rarity, 0, comp.level));
        skillFirst.LoadUISkill(row, abilities.ElementAtOrDefault(1), 1, SkillLevelOf(rarity, 1, comp.level));
    }

    static int SkillLevelOf(ItemRarity rarity, int index, int heroLevel) =>
        index == 0
            ? GameConfigManager.configSkillLevel.GetLevelUltimateSkill(rarity, heroLevel)
            : GameConfigManager.configSkillLevel.GetLevelSkill1(rarity, heroLevel);

    /// <summary>Remembers the level the hero was seen at; a skill that opened since then glows.</summary>
    public void UpdateCacheHeroLevels(ConfigHeroRecord row, int level) => cachedLevels[row.prefab] = level;

    public void PlayEffectUnlockSkill(HeroTierComp comp)
    {
        if (comp.config is not { } row || !cachedLevels.TryGetValue(row.prefab, out var before))
            return;
        var rarity = row.GetHeroRarity;
        if (SkillLevelOf(rarity, 0, comp.level) > SkillLevelOf(rarity, 0, before))
            skillUltimate.PlayUnlock();
        if (SkillLevelOf(rarity, 1, comp.level) > SkillLevelOf(rarity, 1, before))
            skillFirst.PlayUnlock();
        UpdateCacheHeroLevels(row, comp.level);
    }
}
