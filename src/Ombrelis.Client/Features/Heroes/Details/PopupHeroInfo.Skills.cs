namespace Ombrelis.Features.HeroScreens;

public sealed partial class PopupHeroInfo
{
    const int MostStars = 5;

    const int MostRuneIcons = 9;

    /// <summary>One star for each division, coloured by how far the hero has been engraved.</summary>
    public void UpdateTierStar(HeroTierComp comp)
    {
        var engraved =
            comp.Hero is not { } hero ? 0
            : hero.ItemInstanceId.Contains("Mercenary", StringComparison.Ordinal)
                ? PFHero.GetEngraveLevels(hero).Values.Sum()
            : EngraveManager.GetTotalLevelHero(hero.ItemInstanceId, param.player);
        var star = HeroStars.SpriteFor(engraved);
        tierStar.Show(Enumerable.Range(0, Math.Max(comp.division, 0)), (image, _) => image.Sprite = star);
        tierDecor.SetActive(comp.division > 0);
    }

    /// <summary>One mark per equipped rune, the rarest first, nine at most.</summary>
    public void UpdateRuneIcons(HeroTierComp comp)
    {
        runeIcons.Show(Array.Empty<RuneItemRarity>(), (_, _) => { });
        runeDecor.SetActive(false);
        if (comp.Hero is not { } hero || ServerAPINetwork.GetPlayerMe() is not { } me)
            return;
        var rarities = me
            .Data.KeyEquippedGear.GetRunesEquippedByHero(hero.ItemInstanceId)
            .Values.SelectMany(group => group)
            .Select(id => id is null ? null : me.Inventory.FindFromInstanceId(id))
            .OfType<ItemInstance>()
            .Select(rune => GameConfigManager.ConfigRuneItem.GetRuneItemRarity(RuneData.Of(rune).Id))
            .OrderByDescending(rarity => rarity)
            .Take(MostRuneIcons)
            .ToList();
        runeIcons.Show(rarities, (icon, rarity) => icon.Color = RuneColour(rarity));
        runeDecor.SetActive(rarities.Count > 0);
    }

    static Color RuneColour(RuneItemRarity rarity) =>
        rarity switch
        {
            RuneItemRarity.IMMORTAL => Palette.Of(ItemRarity.Immortal),
            RuneItemRarity.LEGENDARY => Palette.Of(ItemRarity.Legendary),
            _ => Palette.Of(ItemRarity.Epic),
        };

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
