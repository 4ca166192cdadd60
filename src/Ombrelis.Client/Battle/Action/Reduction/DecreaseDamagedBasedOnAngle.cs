namespace KSkill;

/// <summary>Takes a percent off the hits that come from in front of its units, and a smaller one off those from the side.</summary>
public class DecreaseDamagedBasedOnAngle : DecreaseDamaged
{
    /// <summary>The full width of the front, in degrees.</summary>
    [Authored]
    public float Angle;

    /// <summary>Hits closer than this to the facing, and outside the front, come from the side.</summary>
    [Authored]
    public float AngleSide;

    [Authored]
    public FlatValue SideDecrease = new();

    [Authored]
    public VFXSettings? ShieldInConfig;

    public EffectBehaviour? EffectInGame;

    [Authored]
    public bool ApplyNormalAttack = true;

    [Authored]
    public bool ApplySkill;

    public BasicAttackData? currentHitInfo;

    public override void Setup(ICharacter target)
    {
        if (target is not BaseCharacter unit)
            return;
        if (ApplyNormalAttack)
            unit.OnTakeNormalAttackData += Recalculate;
        if (ApplySkill)
            unit.OnTakeDameFromSkill += RecalculateSkillDmg;
    }

    public override void UnSet(ICharacter target)
    {
        if (target is not BaseCharacter unit)
            return;
        unit.OnTakeNormalAttackData -= Recalculate;
        unit.OnTakeDameFromSkill -= RecalculateSkillDmg;
    }

    public virtual void Recalculate(BaseCharacter Attacker, BaseCharacter Def, BasicAttackData HitInfo)
    {
        currentHitInfo = HitInfo;
        (caster as BaseCharacter)?.OnSpecialTriggerCallback?.Invoke(this);
        Reduce(Attacker, Def, HitInfo);
    }

    public void RecalculateSkillDmg(CCharacter Attacker, CCharacter Def, DamagedHasVistior HitInfo)
    {
        if ((HitInfo.TypeOfDamaged & type) == 0 || DecreaseFrom(Attacker, Def) is not { } percent)
            return;
        HitInfo._Value -= HitInfo._Value * percent / 100f;
        ShowShield(Def, 0);
    }

    /// <summary>Answers whether the hit was of a type that the reducer cares for.</summary>
    protected bool Reduce(BaseCharacter Attacker, BaseCharacter Def, BasicAttackData HitInfo)
    {
        if ((HitInfo.dmgType & type) == 0)
            return false;
        if (DecreaseFrom(Attacker, Def) is not { } percent)
            return true;
        HitInfo.dmgDealt -= HitInfo.dmgDealt * percent / 100f;
        ShowShield(Def, Def.skinId);
        return true;
    }

    /// <summary>The percent for a hit from the attacker's side of the victim; none for one from behind.</summary>
    float? DecreaseFrom(CCharacter attacker, CCharacter victim)
    {
        var facing = victim._Transform?.Forward ?? Vector3.Forward;
        var toward = attacker.Position - victim.Position;
        var angle = MathF.Abs(Vector3.SignedAngle(facing, toward, Vector3.Up)) % 181f;
        if (angle < Angle * 0.5f)
            return PercentDecrease.Accept(cachingSpellPower);
        if (angle < AngleSide)
            return SideDecrease.Accept(cachingSpellPower);
        return null;
    }

    void ShowShield(CCharacter victim, int skinId)
    {
        if (ShieldInConfig is null || (EffectInGame.IsAlive() && !EffectInGame!.isCompleted))
            return;
        EffectInGame = ShieldInConfig.Spawn(victim._Transform, false, skinId)?.GetComponent<EffectBehaviour>();
    }
}
