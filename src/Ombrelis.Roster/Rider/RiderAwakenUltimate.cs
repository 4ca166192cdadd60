namespace Ombrelis.Roster;

/// <summary>
/// The awakened Rider's ultimate: the pig's stamp as before, but the ring strips the defense and magic resistance of
/// everyone it catches, more the more it catches at once, and at its end it lays his debuffs on those inside and his
/// buffs on him in place of the stun.
/// </summary>
public class RiderAwakenUltimate : PigriderUltimateAbility
{
    /// <summary>Percent points off defense, and points off magic resistance, for each unit inside at that tick.</summary>
    [Authored]
    public float ResistDebuffInit;

    [Authored]
    public float ResistDebuffInitDuration;

    [Authored]
    public List<KSkill.Action?> DebuffWhenZoneFinished = [];

    [Authored]
    public List<KSkill.Action?> BuffWhenZoneFinished = [];

    public System.Action<RiderAwakenUltimate, List<ICharacter>>? OnTauntEnemy;
    public List<ICharacter> cachEnemy = [];

    List<KSkill.Action?> debuffsUsed = [];
    List<KSkill.Action?> buffsUsed = [];

    public override void Initialize(AbilityController controller)
    {
        base.Initialize(controller);
        cachEnemy = [];
        // One copy of the damage serves the whole ring.
        _DamagedUsed?.DestroyNow();
        _DamagedUsed = _Damaged?.DeepCopy() as CreateDamage;
        debuffsUsed = HeroActions.Own(debuffsUsed, DebuffWhenZoneFinished);
        buffsUsed = HeroActions.Own(buffsUsed, BuffWhenZoneFinished);
    }

    public override void InZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        if (caster is null)
            return;
        var cut = ResistDebuffInit * units.Count;
        foreach (var unit in units)
        {
            if (cachEnemy.Contains(unit) || unit is not CCharacter victim)
                continue;
            victim.DoModifyMagicResist(new __BuffConst(ResistDebuffInitDuration, 0f, -cut), this);
            victim.DoModifyDefense(new __BuffConst(ResistDebuffInitDuration, -cut, 0f), this);
            cachEnemy.Add(unit);
        }
        _DamagedUsed?.Act(caster, units, extra);
        OnDealDameToTargets?.Invoke(this, units);
        if (caster is not BaseCharacter rider)
            return;
        ViewUltimate.Add(rider, this, units);
        rider.skillController?.DoAbilityFromAnotherAbilityHit(caster, units, extra);
    }

    /// <summary>The ring's end, once, whether the tracker or the ultimate's clock gets there first.</summary>
    public override void ZoneCompleted(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        if (_Exploded)
            return;
        _Exploded = true;
        TurnOffVFX();
        _VfxExplosion?.Spawn(_Position);
        Shaker.Shake(ShakeName);
        HeroActions.Apply(debuffsUsed, _Owner, units);
        if (_Owner is not null)
            HeroActions.Apply(buffsUsed, _Owner, [_Owner]);
        OnTauntEnemy?.Invoke(this, units);
    }

    public override void Exit(AbilityController controller)
    {
        base.Exit(controller);
        TurnOffVFX();
    }

    public override void TurnOffVFX()
    {
        _VfxZone?.Despawn(_ZoneLook);
        _ZoneLook = null;
        _VfxZone?.RemoveAll();
    }
}
