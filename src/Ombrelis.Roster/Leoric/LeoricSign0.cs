/*
 * Redirects a share of the damage its owner takes to one cursed enemy. Initialize picks the target
 * and starts a projectile action; the action's hit event makes the curse ready, and from then on
 * _Hurt, called through NotifyDamage, passes damage on while DoUpdate counts the time down.
 * CurseData is the shared state: isCurseReady opens and closes both the transfer and the
 * countdown. The target's death leads to OnCurseTargetDeath, which may send the same curse, with
 * the time it has left, to another enemy.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Leoric's signature: at the start he sends a curse at the enemy with the least HP; once it lands, a share of every
/// blow he takes falls on the cursed unit for the curse's time. With its last milestone the curse jumps, when the
/// cursed unit dies early, from the body to the enemy nearest Leoric.
/// </summary>
public class LeoricSign0 : BaseSignature, IHurt, ISonataNothingTodo
{
    /// <summary>The curse: whom it holds, how long it has left once landed, and its look on the victim.</summary>
    public sealed class CurseData(float curseDuration, VFXSettings? settings)
    {
        public ICharacter? curseTarget;
        /// <summary>
        /// Runs down while the curse is ready, not while its projectile flies, and a jump doesn't
        /// refill it: of 10 seconds, a victim that dies after 4 leaves 6 for the next.
        /// </summary>
        public float remainTime = curseDuration;
        public bool isCurseReady;
        public VFXSettings? curseOnEnemyVFXSettings = settings;
        public EffectBehaviour? curseOnEnemyVFX;

        public void StartCurseEffect()
        {
            isCurseReady = true;
            if (curseTarget?._Transform is { } body && curseOnEnemyVFXSettings?.Spawn(body, false, -1f) is { } shown)
                curseOnEnemyVFX = HeroLooks.Keep(this, shown.GetComponent<EffectBehaviour>());
        }

        /// <summary>
        /// Leaves curseTarget and remainTime as they are, so the curse can be started again on
        /// another unit with the rest of its time.
        /// </summary>
        public void EndCurseEffect()
        {
            isCurseReady = false;
            HeroLooks.Drop(this, curseOnEnemyVFX);
            curseOnEnemyVFX = null;
        }
    }

    const float LaunchDelay = 0.6f;
    const int FarthestJump = 7;

    [Authored]
    public float curseDuration;

    [Authored]
    public float percentDamageTransfer;

    [Authored]
    public bool isSign30;

    [Authored]
    public LeoricCurseProjectileAction? curseProjectileActionConfig;

    [Authored]
    public VFXSettings? curseOnEnemyVFXSettings;

    public BaseCharacter? _Owner;
    public CurseData? curseData;
    /// <summary>
    /// Kept because _Hurt receives no controller, yet the transferred damage needs this one's
    /// modifiers.
    /// </summary>
    public AbilityController? signatureAbilityController;
    public LeoricCurseProjectileAction? curseProjectileAction;
    public float TimeStart;

    Action<ICharacter, List<ICharacter>, Projectile>? onHit;
    System.Action<CCharacter>? onDeath;
    Action<ICharacter, List<ICharacter>, Projectile> Hit => onHit ??= OnHitCurseTarget;
    System.Action<CCharacter> Death => onDeath ??= OnCurseTargetDeath;

    public override void Initialize(AbilityController controller)
    {
        TimeStart = 0f;
        _Owner = controller._CharacterOwner as BaseCharacter;
        signatureAbilityController = controller;
        curseData = new(curseDuration, curseOnEnemyVFXSettings);
        // The hit handler goes on a copy, so the authored action carries no subscription from this
        // battle.
        curseProjectileAction = curseProjectileActionConfig?.DeepCopy() as LeoricCurseProjectileAction;
        if (curseProjectileAction is not null)
        {
            curseProjectileAction.OnHitTargets -= Hit;
            curseProjectileAction.OnHitTargets += Hit;
        }
        // Needs curseData and the hit handler in place, since it writes the target into the one
        // and starts the action that raises the other.
        CurseTargetByHealth();
        NotifyDamage.Instance.AddVictimNotify(_Owner, this);
    }

    /// <summary>The living enemy with the least HP; the later of equals in the registry.</summary>
    public void CurseTargetByHealth()
    {
        if (_Owner is null || curseData is null)
            return;
        CCharacter? chosen = null;
        foreach (var unit in FinderCharacter.GetAllCharacter())
        {
            if (
                unit is not CCharacter candidate
                || candidate.IsIgnored
                || candidate.IdTeam == _Owner.IdTeam
                || !candidate.IsAlive()
            )
                continue;
            if (chosen is null || candidate.CurrentHp <= chosen.CurrentHp)
                chosen = candidate;
        }
        // With no enemy to choose, curseTarget stays null and no projectile starts, so the curse
        // doesn't become ready and its time doesn't run.
        if (chosen is null)
            return;
        curseData.curseTarget = chosen;
        chosen.OnRealDead -= Death;
        chosen.OnRealDead += Death;
        curseProjectileAction?.Act(_Owner, [chosen], null);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || curseData is null)
            return;
        TimeStart += deltaTime;
        // The action was started in Initialize but gets no updates for the first 0.6 seconds.
        // TimeStart isn't reset by a jump, so a later projectile doesn't wait again.
        if (TimeStart > LaunchDelay && _Owner is not null)
            curseProjectileAction?.DoUpdate(_Owner, [], deltaTime, null);
        if (!curseData.isCurseReady)
            return;
        curseData.remainTime -= deltaTime;
        // Exactly zero still counts as cursed; the curse ends on the first update that takes the
        // time below it.
        if (curseData.remainTime >= 0f)
            return;
        _IsCompleted = true;
        curseData.EndCurseEffect();
        NotifyDamage.Instance.RemoveVictim(_Owner, this);
    }

    public void OnHitCurseTarget(ICharacter caster, List<ICharacter> hits, Projectile projectile)
    {
        // The curse settles on the unit stored in curseTarget; the list of units hit isn't
        // consulted.
        if (curseData?.curseTarget is not null)
            curseData.StartCurseEffect();
    }

    public void _Hurt(ICharacter? Attacker, ICharacter Victim, DamagedHasVistior _Data)
    {
        // A dead target takes nothing, though without isSign30 the curse stays ready on it and
        // DoUpdate still runs the time out.
        if (curseData is not { curseTarget: { } cursed, isCurseReady: true } || !cursed.IsAlive() || _Owner is null)
            return;
        // The share is taken before modifiers: a blow of 200 at 30 percent sends 60, of the same
        // damage type, with Leoric as the attacker.
        CreateTransferDamage(
            _Owner,
            [cursed],
            _Data.TypeOfDamaged,
            _Data._Value * percentDamageTransfer / 100f,
            signatureAbilityController
        );
    }

    public void CreateTransferDamage(
        ICharacter? attacker,
        List<ICharacter>? targets,
        DamageType type,
        float value,
        AbilityController? controller
    )
    {
        if (targets is not { Count: > 0 })
            return;
        foreach (var target in targets)
        {
            if (!target.IsTargetable() || target is not BaseCharacter victim)
                continue;
            // The controller's modifiers are applied first and the race factor multiplies their
            // result; without a controller the raw value goes straight to the factor.
            var v = controller is null ? value : new DamagedHasVistior(value, type).Accept(controller.GetAllModifier());
            var final = v * RaceCounter.CalculateFactor(attacker as BaseCharacter, victim);
            var result = victim.OnTakeDamageLeoricSignatureCurse(
                final,
                final,
                type,
                false,
                (attacker as BaseCharacter)?.SceneObject,
                false,
                true
            );
            SkillHits.ShowNumber(result, victim.Position);
        }
    }

    /// <summary>Heard once for each unit: a unit the curse has left, raised and slain again, moves nothing.</summary>
    public void OnCurseTargetDeath(CCharacter unit)
    {
        unit.OnRealDead -= Death;
        // The handler stays on a unit that outlives its curse, so the check on remainTime is what
        // keeps a death after expiry from causing a jump.
        if (!isSign30 || curseData is not { remainTime: > 0f })
            return;
        // Closes the transfer and the countdown until the next projectile lands, and takes the
        // look off the body before curseTarget changes.
        curseData.EndCurseEffect();
        CurseTargetByPosition(unit);
    }

    /// <summary>The curse jumps from the body to the first enemy found in the nearest ring around Leoric, up to 7 cells.</summary>
    public void CurseTargetByPosition(CCharacter dead)
    {
        if (_Owner is null || curseData is null)
            return;
        // Widening the search one cell at a time finds the nearest: with enemies 3 and 5 cells
        // away, ranges 1 and 2 come back empty and range 3 settles it. If all seven are empty, the
        // curse stays closed.
        for (var range = 1; range <= FarthestJump; range++)
        {
            var found = FinderCharacter.FindAOECharacter(_Owner, _Owner.Position, range, RelationShip.Enemies);
            if (found.Count == 0)
                continue;
            curseData.curseTarget = found[0];
            if (found[0] is CCharacter next)
            {
                next.OnRealDead -= Death;
                next.OnRealDead += Death;
                // The search is centred on Leoric, but the projectile starts from the dead unit's
                // position.
                curseProjectileAction?.ActWithStartPosition(_Owner, [next], dead.Position, null);
            }
            return;
        }
    }

    public override void Exit(AbilityController controller) => curseOnEnemyVFXSettings?.RemoveAll();

    /// <summary>
    /// DoUpdate unregisters the listener only when the curse runs out, so this covers a battle that
    /// ends sooner.
    /// </summary>
    public override void Clear() => NotifyDamage.Instance.RemoveVictim(_Owner, this);

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
