namespace Ombrelis.Battle;

/// <summary>One basic attack on its way from attacker to victim. Pooled; returned records are not cleared.</summary>
public sealed partial class BasicAttackData
{
    public object? Launcher;
    public BaseCharacter? attacker;
    public BaseCharacter? victim;
    public float dmgDealt;
    public float preMitigatedDamage;
    public DamageType dmgType;
    public IgnoreResistant ignoreResist;
    public float ignoreAmount;
    public float ManaReceivePercent = 1f;

    /// <summary>From 0 to 1, the chance that the hit cannot be dodged.</summary>
    public float PercentIgnoreDodge;
    public bool isCritDmg;

    /// <summary>
    /// The swing that made this record already counted its critical strike, so the hit it lands does not count it
    /// again: a critical swing is one critical, however many of its copies land.
    /// </summary>
    public bool CritCountedAtSwing;

    /// <summary>The effects the hit carries. Each record owns its list.</summary>
    public List<EffectOnNormalAttack.__Effect> EffectsOnNormalAttack = [];

    /// <summary>The effects of an attack that carries none, shared and never added to; a record made from it copies it.</summary>
    internal static readonly List<EffectOnNormalAttack.__Effect> NoEffects = [];

    internal static List<EffectOnNormalAttack.__Effect> Carrying(IEnumerable<EffectOnNormalAttack.__Effect>? effects) =>
        effects is null ? [] : [.. effects];

    /// <summary>50 adds half.</summary>
    public void IncreaseAttackDamage(float Percent)
    {
        dmgDealt += dmgDealt * Percent / 100f;
        preMitigatedDamage = dmgDealt;
    }
}

/// <summary>The pool of basic-attack records.</summary>
public sealed class BasicAttackCreater : Singleton<BasicAttackCreater>
{
    public KStackPool<BasicAttackData> pool { get; } = new(static () => new(), 2 * Environment.ProcessorCount);

    /// <summary>Records handed out and not yet returned.</summary>
    public int Amount { get; private set; }

    public BasicAttackData Create()
    {
        Amount++;
        var data = pool.Allocate();
        data.CritCountedAtSwing = false;
        return data;
    }

    public BasicAttackData Create(
        float dmgDealt,
        float preMitigatedDamage,
        DamageType dmgType,
        bool isCritDmg,
        IEnumerable<EffectOnNormalAttack.__Effect>? effects,
        BaseCharacter? victim,
        IgnoreResistant ignore,
        float IgnoreAmount
    )
    {
        var data = Create();
        data.EffectsOnNormalAttack = BasicAttackData.Carrying(effects);
        (data.victim, data.isCritDmg, data.dmgDealt, data.preMitigatedDamage) = (
            victim,
            isCritDmg,
            dmgDealt,
            preMitigatedDamage
        );
        (data.dmgType, data.ignoreResist, data.ignoreAmount) = (dmgType, ignore, IgnoreAmount);
        (data.ManaReceivePercent, data.PercentIgnoreDodge) = (1f, 0f);
        data.CritCountedAtSwing = false;
        return data;
    }

    public BasicAttackData Create(BasicAttackData source)
    {
        var data = Create();
        (data.Launcher, data.attacker, data.victim) = (source.Launcher, source.attacker, source.victim);
        (data.dmgDealt, data.preMitigatedDamage, data.dmgType) = (
            source.dmgDealt,
            source.preMitigatedDamage,
            source.dmgType
        );
        (data.ignoreResist, data.ignoreAmount, data.ManaReceivePercent) = (
            source.ignoreResist,
            source.ignoreAmount,
            source.ManaReceivePercent
        );
        (data.PercentIgnoreDodge, data.isCritDmg) = (source.PercentIgnoreDodge, source.isCritDmg);
        data.CritCountedAtSwing = source.CritCountedAtSwing;
        data.EffectsOnNormalAttack = BasicAttackData.Carrying(source.EffectsOnNormalAttack);
        return data;
    }

    public void Free(BasicAttackData? data)
    {
        if (data is null)
            return;
        data.EffectsOnNormalAttack = [];
        Amount--;
        pool.Free(data);
    }
}
