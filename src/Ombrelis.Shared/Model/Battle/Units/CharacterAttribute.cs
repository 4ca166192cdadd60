namespace Ombrelis.Model;

/// <summary>A unit's stat block, and what it has in battle besides: health, fury, reach and pace.</summary>
public class CharacterAttribute : ICloneable
{
    public const float MinAttackSpeed = 0.1f;
    public const float MaxAttackSpeed = 5f;

    public int id;
    public string _Name = "";
    public BaseAttribute baseAttr = new();
    public float growthStat;
    public long currentHP;

    /// <summary>Fury when full.</summary>
    public int mana = 100;
    public int currentMana;
    public float atkRange;

    /// <summary>How far into the swing the hit lands.</summary>
    public float atkPoint = 0.6f;
    public float movSpeed;
    public float reduceCC;
    public string abilityList = "";
    public int rangeType;
    public float cooldownReduce;

    public string[] abilities => abilityList.Split('|');

    public float WorkingAttackSpeed => Math.Clamp(baseAttr.atkSpeed, MinAttackSpeed, MaxAttackSpeed);

    public void SetMana(int value) => currentMana = GameMath.Clamp(value, 0, mana);

    public void SetHP(long value) => currentHP = value < 0 ? 0 : (long)(float)Math.Min(value, baseAttr.maxHP);

    public CharacterAttribute Clone()
    {
        var clone = (CharacterAttribute)MemberwiseClone();
        clone.baseAttr = baseAttr.Clone();
        return clone;
    }

    /// <summary>A fresh record with the stats and battle values of this one, but not its identity.</summary>
    object ICloneable.Clone() => MakeACopy(this);

    public static CharacterAttribute MakeACopy(CharacterAttribute source)
    {
        var copy = new CharacterAttribute();
        Copy(source, copy, 1f);
        return copy;
    }

    /// <summary>Gives the target a share of the source's stats and health. It keeps its own identity.</summary>
    public static void Copy(CharacterAttribute source, CharacterAttribute target, float share)
    {
        target.baseAttr = source.baseAttr.Copy(share);
        target.currentHP = (long)(source.currentHP * share);
        target.mana = source.mana;
        target.currentMana = source.currentMana;
        target.atkRange = source.atkRange;
        target.atkPoint = source.atkPoint;
        target.movSpeed = source.movSpeed;
        target.reduceCC = source.reduceCC;
        target.abilityList = source.abilityList;
        target.rangeType = source.rangeType;
    }

    /// <summary>
    /// Gives a summon a share of the source's stats, unless health or attack would pass a share of the limit's.
    /// </summary>
    public static void CopyWithLimit(
        CharacterAttribute source,
        CharacterAttribute target,
        CharacterAttribute maxStatCopy,
        float share,
        float limitShare
    )
    {
        var cap = maxStatCopy.baseAttr;
        var stats = (source.abilityList.Contains("SuperMech") ? cap : source.baseAttr).Copy(share);
        var tooStrong = cap.maxHP * limitShare < stats.maxHP || cap.atkDamage * limitShare < stats.atkDamage;
        target.baseAttr = tooStrong ? cap.Copy(limitShare) : stats;
        target.currentHP = (long)(source.currentHP * share);
    }
}

/// <summary>The attributes of a summoned unit.</summary>
public sealed class SummonAttribute : CharacterAttribute;
