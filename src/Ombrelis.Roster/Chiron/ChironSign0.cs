/*
 * Initialize sets up the whole signature: the defense buff, the damage hooks on allied heroes, the
 * retuned conquest and, at level 30, the ultimate hook. After that DoUpdate recounts units and
 * rewrites the defense, OnGetDamage moves part of an ally's hit onto Chiron, and Check grants or
 * renews blessings whenever the ultimate is used. The conquest belongs to the running
 * ChironAbility1 found through the passive skill, so changes made here act on that ability
 * directly.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Chiron's signature: defense for each unit his rule finds; he takes a share of the hits on nearby allies, at the
/// cost of a conquest point each; his conquest stacks are retuned; at level 30 each ultimate blesses his melee allies.
/// </summary>
public class ChironSign0 : BaseSignature
{
    const float RecountSeconds = 1.6666666f;

    [Authored]
    public float PercentDefense;

    [Authored]
    public TargetBehaviour? _Term;

    [Authored]
    public int RangeCheck;

    [Authored]
    public float percentDamageTransfer;

    [Authored]
    public int NewMaxStackAmount;

    [Authored]
    public float NewPhysicResPerStack;

    [Authored]
    public bool IsLevel30;

    [Authored]
    public float PercentDecreaseDamaged;

    [Authored]
    public float PercentHealingAmplified;

    [Authored]
    public VFXSettings? _Vfx;

    [Authored]
    public float TimeEffectReched = 1f;

    public BaseCharacter? Owner;
    public ChironAbility1? CachAbility1;
    public float intervalChecking = RecountSeconds;
    public float _CurrentTimeInterval;
    public int Amount;
    public __BuffConst? Defense;
    /// <summary>
    /// Keyed by reference, so a unit finds its blessing only as the very same object, whatever
    /// equality its type defines.
    /// </summary>
    public Dictionary<ICharacter, SubBuff> _Buff = new(ReferenceEqualityComparer.Instance);

    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int>? onGetDamage;
    Action<Skill>? onCheck;

    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int> OnGetDamageHook => onGetDamage ??= OnGetDamage;

    /// <summary>
    /// Kept in a field so that End removes the same delegate that Initialize added.
    /// </summary>
    Action<Skill> OnCheck => onCheck ??= _ => Check();

    /// <summary>A melee ally's blessing from Chiron's ultimate.</summary>
    public sealed class SubBuff
    {
        public __BuffTimer? DecreaseDamaged;
        public __BuffTimer? PercentHealingAmplified;
        public ICharacter? Target;
        public ICharacter? Owner;

        public void Apply()
        {
            // Checks everything before touching the unit, so a blessing is applied with both buffs
            // or not at all.
            if (
                Target is not CCharacter unit
                || Owner is null
                || DecreaseDamaged is null
                || PercentHealingAmplified is null
            )
                return;
            ResetTimer();
            unit.DoModifyPercentDecreaseDamge(DecreaseDamaged, Owner);
            unit.DoModifyPercentHealingIsAmplified(PercentHealingAmplified, Owner);
        }

        /// <summary>
        /// Restarting the running timers renews a blessing without adding a second pair of buffs to
        /// the unit.
        /// </summary>
        public void ResetTimer()
        {
            DecreaseDamaged?.ResetTimer();
            PercentHealingAmplified?.ResetTimer();
        }
    }

    public override void Initialize(AbilityController controller)
    {
        Owner = controller._CharacterOwner as BaseCharacter;
        _CurrentTimeInterval = 0f;
        if (Owner is not { } chiron)
            return;
        // A count that cannot be made starts as 0, so the buff exists with no effect and DoUpdate
        // can raise it later in place.
        Amount = Count(controller) ?? 0;
        Defense = new(TimerConstant.TIME_BATTLE, PercentDefense * Amount, 0f);
        chiron.DoModifyDefense(Defense, this);
        _Buff.Clear();
        // CachingInit is expected to hold the passive's running ability. If it is missing or of
        // another type, the retuning below is skipped and transferred hits cost no points.
        CachAbility1 = chiron.skillController?.FindPassiveSkill()?._AbilityController?.CachingInit as ChironAbility1;
        foreach (var unit in GameManager.instance?.heroesManager.listHeroOnBoard ?? [])
        {
            // Chiron is left out because his own hits would otherwise be shared back to himself.
            // Only allies alive on the board at this moment are hooked.
            if (unit.Character is not { } ally || ally == chiron || ally.IdTeam != chiron.IdTeam || !ally.IsAlive())
                continue;
            ally.OnCharacterReceiveDamage -= OnGetDamageHook;
            ally.OnCharacterReceiveDamage += OnGetDamageHook;
        }
        if (CachAbility1 is { } conquest)
        {
            // Zero or less keeps the passive's own values. A new maximum also fills the stock up
            // to it, so 20 means 20 points out of 20.
            if (NewMaxStackAmount > 0)
            {
                conquest.MaxStack = NewMaxStackAmount;
                conquest._CurrentConquest = NewMaxStackAmount;
            }
            if (NewPhysicResPerStack > 0f)
                conquest.PercentPhysicResPerStack = NewPhysicResPerStack;
            // The resistance is worked out only when this is called, so without it the buff would
            // keep its old percentage until the next blow. With 20 points at 5 each it becomes
            // 100.
            conquest.AdjustPhysicRes();
        }
        if (IsLevel30 && chiron.skillController?.FindUltimateSkill() is { } ultimate)
        {
            ultimate.OnUseSkill -= OnCheck;
            ultimate.OnUseSkill += OnCheck;
        }
    }

    /// <summary>
    /// Null means that no count could be made, as opposed to a count of 0. The search starts at the
    /// marker if there is one, otherwise at the caster.
    /// </summary>
    int? Count(AbilityController controller) =>
        _Term is null || controller.Caster is not { } caster
            ? null
            : _Term.Func(caster, controller.Marker?.Position ?? caster.Position).Count;

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        _CurrentTimeInterval += deltaTime;
        // The timer is reset only past this check, so time that passes while Chiron is dead still
        // counts towards the next recount.
        if (_CurrentTimeInterval <= intervalChecking || Owner is not { } chiron || !chiron.IsAlive())
            return;
        _CurrentTimeInterval = 0f;
        // A result of null or 0 leaves the defense at its last positive count. Otherwise 4 units
        // at 5 percent each give 20.
        if (Count(controller) is not ({ } count and > 0) || Defense is null)
            return;
        Amount = count;
        Defense.percent = PercentDefense * count;
    }

    /// <summary>
    /// Returns the part of the hit that Chiron takes over. With a transfer of 30 percent, a hit of
    /// 250 sends 75 to him and returns 75; fractions are cut from the returned number only, so 33.3
    /// returns 33.
    /// </summary>
    public int OnGetDamage(float damage, DamageType type, bool critical, BaseCharacter attacker, BaseCharacter victim)
    {
        // A Chiron who cannot be hit (dead or out of reach) takes nothing himself, yet the ally's share is still
        // taken off and still costs a conquest point: only the distance between the cells decides.
        if (Owner is not { } chiron)
            return 0;
        if (!KMathf.InRange(chiron.GridPoint, victim.GridPoint, RangeCheck))
            return 0;
        var amount = percentDamageTransfer * damage / 100f;
        CreateTransferDamage(chiron, [chiron], type, amount);
        CachAbility1?.DoDecreaseConquestPoint();
        return (int)amount;
    }

    void CreateTransferDamage(BaseCharacter attacker, List<BaseCharacter> units, DamageType type, float amount)
    {
        foreach (var unit in units)
        {
            if (!unit.IsTargetable())
                continue;
            var value = amount * RaceCounter.CalculateFactor(attacker, unit);
            var result = unit.OnTakeDamagedIgnoreNotify(
                value,
                value,
                type,
                false,
                attacker.SceneObject,
                false,
                IgnoreResistant.None
            );
            if (HUDTextManager.IsInstanceValid)
                HUDTextManager.Instance.SpawnHUD(result, unit.Transform.Position);
        }
    }

    public void Check()
    {
        if (Owner is not { } chiron)
            return;
        foreach (var unit in GameManager.instance?.heroesManager.listUnitOnBoard ?? [])
        {
            var ally = unit.OrNull()?.Character;
            if (ally is null || ally == chiron || !ally.IsAlive() || ally.weaponRange != WeaponRange.Melee)
                continue;
            if (!KRulesFind.IsFriend(ally, chiron))
                continue;
            // A unit blessed by an earlier ultimate only has its timers restarted; a first
            // blessing is applied and remembered for the next time.
            if (_Buff.TryGetValue(ally, out var given))
                given.ResetTimer();
            else
            {
                SubBuff blessing = new()
                {
                    Owner = chiron,
                    Target = ally,
                    DecreaseDamaged = new(TimerConstant.TIME_BATTLE, 0f, PercentDecreaseDamaged),
                    PercentHealingAmplified = new(TimerConstant.TIME_BATTLE, 0f, PercentHealingAmplified),
                };
                blessing.Apply();
                _Buff[ally] = blessing;
            }
            var reached = ally.Position + new Vector3(0f, 1f, 0f);
            // The effect flies from Chiron to a point one unit above where the ally stands now,
            // and does not follow an ally that moves.
            _Vfx?.Spawn(chiron.Position, false)?.Transform.TweenPosition(reached, TimeEffectReched);
        }
    }

    public override void Exit(AbilityController controller) => End();

    public override void Clear() => End();

    /// <summary>
    /// Reached from both Exit and Clear. A second run does no harm, as the dictionary is already
    /// empty and the handler already gone.
    /// </summary>
    void End()
    {
        _Buff.Clear();
        if (Owner?.skillController?.FindUltimateSkill() is { } ultimate)
            ultimate.OnUseSkill -= OnCheck;
    }
}
