using static Ombrelis.Model.Rounding;

namespace Ombrelis.Model;

/// <summary>
/// One hero's stats while they are summed up. Percentages are taken of the total so far, so order matters.
/// </summary>
sealed class HeroStatAssembly
{
    readonly ConfigHeroRecord hero;
    readonly (int level, int tier, int division, int strengthen) growth;
    readonly CharacterData unit;

    // What gear, union and runes give is added last, so that no other percentage is taken of it.
    readonly BaseAttribute carried = new();
    BaseAttribute? runes;

    public HeroStatAssembly(ConfigHeroRecord hero, int level, int tier, int division, int levelStrengthen)
    {
        this.hero = hero;
        growth = (level, tier, division, GameFormula.GetEffectiveStrengthen(level, levelStrengthen));
        Basic = HeroHelper.BasicAttribute(hero, level, tier, division, growth.strengthen);
        unit = new(hero.Clone());
        unit.charAttr.baseAttr = Basic.Clone();
    }

    /// <summary>The bare hero at its level and grade.</summary>
    public BaseAttribute Basic { get; }

    BaseAttribute Total => unit.charAttr.baseAttr;

    public void AddElderTree(KeyElderTree? tree, bool flatSpeed)
    {
        if (tree == null || ConfigTables.ConfigElderTreeStat.GetStatBonusByLevel(tree.levelTree) is not { } trunk)
            return;

        var share = new BaseAttribute();
        share.AddBonusAttribute(Basic, trunk);
        if (
            HeroHelper.GetConfigStatByClass(hero._Classes)?.GetStatBonusByLevel(tree.GetLevelByClass(hero._Classes)) is
            { } branch
        )
            share.AddBonusAttribute(Basic, branch);
        Total.AddAttribute(share, flatSpeed);
    }

    public void AddRunesAndEngraving(BonusAttribute? runeBonus, BonusAttribute? engraveBonus)
    {
        if (runeBonus != null)
            runes = Total.GetBonusAttribute(runeBonus);
        if (engraveBonus != null)
            Total.AddBonusAttribute(Total, engraveBonus);
    }

    public void AddGear(BaseAttribute gear) => carried.AddAttribute(gear);

    public void AddArtifact(ConfigArtifactRecord artifact, int star) =>
        HeroHelper.AddArtifact(carried, artifact, star, Total);

    /// <summary>Adds the last sources and rates the hero.</summary>
    public BaseAttribute Finish(int levelSignature, int skinId, KeyHeroUnion? unions)
    {
        carried.atkSpeed += carried.ApplySignAndReturnExtraATKSpeedBounus(hero.id, levelSignature);
        AddSignature(levelSignature);
        AddSkin(skinId);
        if (unions != null && ConfigTables.ConfigUnion.GetBuffByKeyHeroUnion(unions, hero.id) is { } union)
            carried.AddBonusAttribute(Total, union);
        if (runes != null)
            Total.AddAttribute(runes);
        Total.AddAttribute(carried);
        return Rated();
    }

    /// <summary>A trial hero has only gear and a signature, whose attack speed is a share of its own.</summary>
    public BaseAttribute FinishTrial(int levelSignature)
    {
        carried.atkSpeed += carried.ApplySignAndReturnExtraATKSpeedBounus(hero.id, levelSignature);
        Total.AddAttribute(carried, bonusAddFlat: false);
        AddSignature(levelSignature);
        return Rated();
    }

    void AddSignature(int level)
    {
        if (ConfigTables.ConfigSignatureItem.GetConfigByid(hero.id) is { } signature)
            unit.ApplySignatureItem(signature, level, growth.level, growth.tier, growth.division, growth.strengthen);
    }

    void AddSkin(int skinId)
    {
        if (ConfigTables.configHeroSkin.GetConfigRecordById(skinId) is not { } skin)
            return;

        // Unlike the share that the power rating counts, health is rounded and the resists are added as they stand.
        var share = HeroHelper.Skin(skinId, Total);
        share.maxHP = RoundToLong(Total.maxHP / 100f * skin.maxHpPercentBonus);
        share.physicResist = skin.physicResistPercentBonus;
        share.magicResist = skin.magicResistPercentBonus;
        Total.ApplyGear(share);
    }

    BaseAttribute Rated()
    {
        Total.power = GameFormula.GetTotalPowerRating(Total, hero);
        return Total;
    }
}
