namespace Ombrelis.Config;

/// <summary>The rules that a pet's own bonus and its team bonus share.</summary>
static class PetBonus
{
    public const int MaxLevel = 6;

    /// <summary>A new block holding the bonus of one attribute level; an untrained attribute gives nothing.</summary>
    public static BonusAttribute At(int level, Func<int, BonusAttribute?> bonusOfLevel)
    {
        var result = new BonusAttribute();
        if (level > 0 && bonusOfLevel(Math.Min(level, MaxLevel)) is { } bonus)
            result.AddBonusAttribute(bonus);
        return result;
    }

    public static BonusAttribute Total(int lvStr, int lvInt, int lvAgl, Func<EAttribute, int, BonusAttribute> bonusOf)
    {
        var total = bonusOf(EAttribute.Strength, lvStr);
        total.AddBonusAttribute(bonusOf(EAttribute.Inteligence, lvInt));
        total.AddBonusAttribute(bonusOf(EAttribute.Agility, lvAgl));
        return total;
    }
}
