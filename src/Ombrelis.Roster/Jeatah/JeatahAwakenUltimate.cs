/*
 * Runs one cast of a falling spear as a state machine stepped by DoUpdate: Init waits for the
 * fall, DealDamageTime refreshes the zone, and Completed bursts it and ends the ability.
 * Initialize must come first, since it fixes the landing spot and builds the shape that carries
 * the zone callbacks. Refresh hands that shape to HeroZones.Pulse; IntoZone puts a death watch on
 * entering units, and ZoneCompleted lifts it from those still inside. Both callbacks read _State
 * to decide whether they also deal damage. A watched death goes through VictimDied to CallHeal.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The awakened Jeatah's ultimate: a spear falls on her target and wounds the units under it, every one of them that
/// ever stood in its zone heals her friends around the spear when it dies, and the spear bursts when the zone ends.
/// </summary>
public class JeatahAwakenUltimate : BaseAbility, IAbilityTag
{
    public enum ESkillFlow
    {
        Init = 1,
        Mark = 2,
        DealDamageTime = 3,
        Completed = 4,
    }

    /// <summary>
    /// Units under the death watch. Membership keeps IntoZone from adding one twice, and walking
    /// out does not end it, because MoveOutZone does nothing.
    /// </summary>
    public List<ICharacter> listvictim = [];

    /// <summary>
    /// Counted from the fall, not from the cast.
    /// </summary>
    [Authored]
    public float Duration;

    /// <summary>
    /// Passed to the shape only; the pace of the refreshes in DoUpdate comes from TimeCheckInZone.
    /// </summary>
    [Authored]
    public float Interval = 1f;

    [Authored]
    public float TimeCheckInZone;

    public ESkillFlow _State = ESkillFlow.Init;

    [Authored]
    public CreateDamage? _Damaged;

    public CreateDamage? _DamagedUsed;

    [Authored]
    public CreateDamage? _ExploDamage;

    public CreateDamage? _ExploDamageUsed;

    [Authored]
    public GrievousWounds? _GrievousWounds;

    public InsideShape? _Shape;
    public float _CurrentTime;

    /// <summary>A byte wraps after 255 refreshes; a zone refreshes a few times a second for a few seconds.</summary>
    public byte _Amount;

    [Authored]
    public TargetBehaviour? _Zone;

    [Authored]
    public TargetBehaviour? _ZoneAllie;

    public Vector3 _Position;
    public BaseCharacter? _Owner;

    [Authored]
    public BuffHpBasedOnOwnerHp? _buffHP;

    [Authored]
    public float TimeToSpearDrop;

    public bool _SpearAppear;

    [Authored]
    public VFXSettings? _VFXSpearDown;

    [Authored]
    public VFXSettings? _VfxExplosion;

    public List<ICharacter> healed = [];

    System.Action<BaseCharacter>? onVictimDied;

    System.Action<BaseCharacter> Died => onVictimDied ??= VictimDied;

    public int A_Tag => (int)AbilityTag.JeatahAwakenUltimate;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (JeatahAwakenUltimate)base.DeepCopy();
        // The heal acts directly from this field, while both damages are copied at each use, so
        // the heal needs its copy here.
        copy._buffHP = _buffHP?.DeepCopy() as BuffHpBasedOnOwnerHp;
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        // A copy entered again starts a spear of its own.
        (_CurrentTime, _Amount, _State, _SpearAppear, _IsCompleted) = (0f, 0, ESkillFlow.Init, false, false);
        _Owner = controller.Caster as BaseCharacter;
        // With no target the ability is complete at once: no spear is shown, and DoUpdate returns
        // before it reaches any state.
        if (BaseController.UnitOf(_Owner?.Controller?.target) is not { } target)
        {
            _IsCompleted = true;
            return;
        }
        _VFXSpearDown?.Spawn(target.Position);
        // The spot is fixed at height 0 for the whole cast; zone, burst and heal use it even if
        // the target walks away.
        _Position = target.Position with { Y = 0f };
        healed = [];
        _Shape = new InsideShape
        {
            Interval = Interval,
            TimeExists = Duration,
            _InToZone = IntoZone,
            _InZone = InZone,
            _MoveOut = MoveOutZone,
            _OnCompleted = ZoneCompleted,
        };
    }

    void Refresh(AbilityController controller)
    {
        if (_Shape is null || _Owner is null)
            return;
        HeroZones.Pulse(_Shape, _Zone, _Owner, _Position, _CurrentTime, controller.GetAllModifier());
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is null)
        {
            _IsCompleted = true;
            return;
        }
        if (_IsCompleted)
            return;
        switch (_State)
        {
            case ESkillFlow.Init:
                _CurrentTime += deltaTime;
                if (_CurrentTime < TimeToSpearDrop || _SpearAppear)
                    break;
                _SpearAppear = true;
                // This refresh must run while the state is still Init, because IntoZone strikes
                // only in that state; moving on first would make the fall deal no damage.
                Refresh(controller);
                // The clock restarts so that the refreshes and Duration are measured from the
                // fall.
                _CurrentTime = 0f;
                _State = ESkillFlow.DealDamageTime;
                break;
            case ESkillFlow.DealDamageTime:
                _CurrentTime += deltaTime;
                // With TimeCheckInZone at 0.5, refreshes come on the first update after the fall,
                // then once the clock passes 0.5, 1.0 and so on. An update makes one at most, so
                // after a long frame the missed ones follow in later updates.
                if (_CurrentTime > TimeCheckInZone * _Amount)
                {
                    Refresh(controller);
                    _Amount++;
                }
                // Only the state changes here; the burst follows on the next update.
                if (_CurrentTime >= Duration)
                    _State = ESkillFlow.Completed;
                break;
            case ESkillFlow.Completed:
                ZoneCompleted(_Owner, _Shape?.CharacterInPlace ?? [], controller.GetAllModifier());
                _IsCompleted = true;
                break;
        }
    }

    public void IntoZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        foreach (var unit in units)
        {
            if (listvictim.Contains(unit) || unit is not BaseCharacter { IsDied: false } victim)
                continue;
            // Summons and illusions get no watch and so bring no heal, but they stay in units and
            // are struck by the damage below.
            if (victim._Type is CharacterType.Summon or CharacterType.Illusions)
                continue;
            listvictim.Add(victim);
            // The watch is set before the damage is dealt, so a unit killed by the fall itself
            // still brings the heal. Removing first keeps one handler per unit.
            victim.OnDead -= Died;
            victim.OnDead += Died;
        }
        // Units that enter after the fall stop here: they are watched, but the falling spear's
        // damage and wounds are not for them.
        if (_State != ESkillFlow.Init || _Owner is null || caster is null || units.Count == 0)
            return;
        _DamagedUsed?.DestroyNow();
        _DamagedUsed = _Damaged?.DeepCopy() as CreateDamage;
        _DamagedUsed?.Act(caster, units, extra);
        _Owner.skillController?.OnAnotherAbility?.Invoke(_Owner, units);
        ViewUltimate.Add(_Owner, this, units);
        _Owner.skillController?.DoAbilityFromAnotherAbilityHit(caster, units, extra);
        if (_GrievousWounds is not null && GrievousWoundsManager.IsInstanceValid)
        {
            // Each unit gets a copy of the wounds of its own.
            foreach (var unit in units)
                GrievousWoundsManager.Instance.Apply(caster, unit, (__GrievousWounds)_GrievousWounds.DeepCopy());
        }
    }

    public void InZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) { }

    public void MoveOutZone(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra) { }

    /// <summary>Only the closing call bursts the spear; the zone's own end lets go of those still in it.</summary>
    public void ZoneCompleted(IAbilityExecuter? caster, List<ICharacter> units, List<IVisitor>? extra)
    {
        foreach (var unit in units)
        {
            // Remove fails for a unit that was never watched or was already let go, so a second
            // call does no harm. Units missing from the list passed in keep their watch, and their
            // later death still heals.
            if (!listvictim.Remove(unit) || unit is not BaseCharacter victim)
                continue;
            victim.OnDead -= Died;
        }
        if (_State != ESkillFlow.Completed || caster is null)
            return;
        _VfxExplosion?.Spawn(_Position);
        _ExploDamageUsed?.DestroyNow();
        _ExploDamageUsed = _ExploDamage?.DeepCopy() as CreateDamage;
        _ExploDamageUsed?.Act(caster, units, extra);
        if (!GrievousWoundsManager.IsInstanceValid)
            return;
        foreach (var unit in listvictim)
        {
            if (unit.IsAlive())
                GrievousWoundsManager.Instance.Remove(unit);
        }
    }

    public void VictimDied(BaseCharacter unit)
    {
        if (_Owner is not null)
            CallHeal(_Owner);
        healed.Add(unit);
    }

    /// <summary>
    /// Friends are searched for at the moment of each death, around the landing spot rather than
    /// around her or the fallen unit.
    /// </summary>
    public void CallHeal(IAbilityExecuter caster)
    {
        if (_ZoneAllie is not null && _buffHP is not null)
            _buffHP.Act(caster, _ZoneAllie.Func(caster, _Position), null);
    }

    public override void Exit(AbilityController controller) => ViewUltimate.Remove(this);

    public override void TurnOffVFX() { }
}
