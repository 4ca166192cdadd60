/*
 * Runs two firing points that take turns shooting at the owner's target. Initialize finds or
 * spawns them, applies the opening buffs and follows the owner's attack speed and stuns, which set
 * the one shared shot interval. DoUpdate moves the shots in flight, advances the counter of the
 * guardian whose turn it is and calls Fire, which launches a copied projectile and passes the
 * turn. Hits come back through a handler per guardian to Strip, which keeps each guardian's stacks
 * apart. Exit restores the model's own nodes and destroys the spawned copies.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Pi's signature: his two guardians fire in turn at his target, as fast as he attacks. Each hit debuffs and strips
/// magic resistance, stacking up to a most for each guardian, and every so many shots of a guardian buff him. They hold
/// their fire while he is stunned or casts his ultimate.
/// </summary>
public class PiSign0 : BaseSignature
{
    const float LongestInterval = 4f;
    const float ShortestInterval = 0.1f;

    [Authored]
    public int maxGuardianDebuffsStack;

    [Authored]
    public int guardiansAttackStackToBuffs;

    [Authored]
    public float attackInterval = 1f;

    [Authored]
    public List<string> guardiansTransformNames = ["", ""];

    [Authored]
    public SceneObject? guardianPrefab;

    [Authored]
    public LinearProjectileBasedOnDistance? guardiansProj;

    [Authored]
    public SoftCCValueTimer? magicResistDebuffEachAttack;

    [Authored]
    public List<KSkill.Action?> guardiansBuffs = [];

    [Authored]
    public List<KSkill.Action?> guardiansAttackStackBuffs = [];

    [Authored]
    public List<KSkill.Action?> guardiansAttackDebuffs = [];

    /// <summary>Kept for the assets that carry it; nothing reads it.</summary>
    [Authored]
    public int guardiansAttackAnimIndex;

    /// <summary>The points from which the guardians fire, from the start of the signature to its end.</summary>
    public Transform?[] guardiansTf = new Transform?[2];

    public Animator?[] guardiansAnimt = new Animator?[2];
    public BaseCharacter? pi;
    public Skill? piUlti;
    public AIController? piAiCrl;
    /// <summary>
    /// The model's own nodes. Exit shows them again and compares them with guardiansTf to tell
    /// which guardians were spawned.
    /// </summary>
    public Transform?[] guardiansOriginalTf = new Transform?[2];
    /// <summary>
    /// Seconds between one guardian's shot and the next one's; infinite from the start of a stun.
    /// </summary>
    public float currentModifiedAttackInterval;
    public float currentGuardian1AttackInterval;
    public float currentGuardian2AttackInterval;
    /// <summary>
    /// Whose turn it is. It changes only after a shot has really been launched.
    /// </summary>
    public bool guardian2Attacking;
    public int currentGuardian1AttackStack;
    public int currentGuardian2AttackStack;
    public List<LinearProjectileBasedOnDistance> currentGuardiansProjs = [];
    /// <summary>
    /// Magic-resistance cuts by unit for guardian 1; guardian 2 has its own, so a unit can carry
    /// the full limit from each.
    /// </summary>
    public Dictionary<ICharacter, List<SoftCCValueTimer>> targetAndDebuffStack1 = new(
        ReferenceEqualityComparer.Instance
    );
    public Dictionary<ICharacter, List<SoftCCValueTimer>> targetAndDebuffStack2 = new(
        ReferenceEqualityComparer.Instance
    );

    // This copy's own actions: the designer's keep the units they touched, past their battle.
    List<KSkill.Action?> buffsUsed = [];
    List<KSkill.Action?> stackBuffsUsed = [];
    List<KSkill.Action?> debuffsUsed = [];

    System.Action<float, float>? onSpeed;
    System.Action? onStun;
    System.Action? onStunEnd;
    System.Action<ICharacter, List<ICharacter>, Projectile>? onHit1;
    System.Action<ICharacter, List<ICharacter>, Projectile>? onHit2;

    System.Action<float, float> Speed => onSpeed ??= OnAttackSpeedChanged;
    System.Action Stun => onStun ??= OnPiStun;
    System.Action StunEnd => onStunEnd ??= OnPiStunEnd;
    System.Action<ICharacter, List<ICharacter>, Projectile> Hit1 => onHit1 ??= OnGuardian1ProjHit;
    System.Action<ICharacter, List<ICharacter>, Projectile> Hit2 => onHit2 ??= OnGuardian2ProjHit;

    public override void Initialize(AbilityController controller)
    {
        pi = controller.owner as BaseCharacter;
        if (pi is null)
            return;
        piUlti = pi.skillController?.FindUltimateSkill();
        piAiCrl = pi.Controller as AIController;
        // Bounded by both the names and the two slots, so a shorter or longer list does no harm;
        // an empty name leaves its slot null.
        for (var i = 0; i < guardiansTransformNames.Count && i < guardiansTf.Length; i++)
        {
            if (string.IsNullOrEmpty(guardiansTransformNames[i]))
                continue;
            // Both arrays start with the same node; they differ only where a prefab copy replaces
            // it below.
            guardiansOriginalTf[i] = guardiansTf[i] = pi.Transform.FindDeepChild(guardiansTransformNames[i]);
        }
        if (guardianPrefab is not null)
        {
            for (var i = 0; i < guardiansTf.Length; i++)
            {
                // A guardian without its point has nowhere to stand.
                if (guardiansOriginalTf[i] is not { } node)
                    continue;
                // The copy is put beside the node, under the same parent and at the same position,
                // and the node is then hidden so that only one of them shows.
                var copy = guardianPrefab.Copy(node.SceneObject.Parent);
                copy.Transform.Position = node.Position;
                node.SceneObject.SetActive(false);
                guardiansTf[i] = copy.Transform;
                guardiansAnimt[i] = copy.GetComponent<Animator>();
            }
        }
        buffsUsed = HeroActions.Own(buffsUsed, guardiansBuffs);
        stackBuffsUsed = HeroActions.Own(stackBuffsUsed, guardiansAttackStackBuffs);
        debuffsUsed = HeroActions.Own(debuffsUsed, guardiansAttackDebuffs);
        ApplyActions(buffsUsed, [pi]);
        // Needed before the first update, as an interval left at zero would let a guardian fire at
        // once.
        Recompute();
        pi.OnAttackSpeedChanged -= Speed;
        pi.OnAttackSpeedChanged += Speed;
        pi.OnStun -= Stun;
        pi.OnStun += Stun;
        pi.OnEndedStun -= StunEnd;
        pi.OnEndedStun += StunEnd;
    }

    /// <summary>The shot interval from his attack speed, kept between a tenth of a second and four.</summary>
    void Recompute()
    {
        if (pi is null)
            return;
        // Equals attackInterval * (2 - AttackSpeed). With an interval of 1, speed 1 gives 1 s,
        // speed 1.5 gives 0.5 s, and speed 2 gives 0, which is raised to 0.1.
        var interval = attackInterval - attackInterval * (pi.AttackSpeed - 1f);
        currentModifiedAttackInterval = Math.Max(Math.Min(interval, LongestInterval), ShortestInterval);
    }

    public void OnAttackSpeedChanged(float previous, float current) => Recompute();

    /// <summary>
    /// No counter can reach infinity, so neither guardian fires until the interval is computed
    /// again.
    /// </summary>
    public void OnPiStun() => currentModifiedAttackInterval = float.PositiveInfinity;

    public void OnPiStunEnd() => Recompute();

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || pi is null)
            return;
        // Shots move before any of the returns below, so those in flight go on during a stun, an
        // ultimate or after the owner's death.
        foreach (var shot in currentGuardiansProjs)
        {
            if (!shot.IsCompleted)
                shot.DoUpdate(pi, [], deltaTime, null);
        }
        // Only the guardian in turn gains time. It does so even while fire is held, so a shot that
        // fell due meanwhile leaves at the first update that allows it.
        if (guardian2Attacking)
            currentGuardian2AttackInterval += deltaTime;
        else
            currentGuardian1AttackInterval += deltaTime;
        // A dead owner fires no more, but the signature completes only when each shot has finished
        // its flight.
        if (pi.IsDied)
        {
            if (currentGuardiansProjs.TrueForAll(shot => shot.IsCompleted))
                _IsCompleted = true;
            return;
        }
        if (piUlti is { _isUsing: true })
            return;
        if (!guardian2Attacking && currentGuardian1AttackInterval >= currentModifiedAttackInterval)
            Fire(1);
        // Guardian 2 cannot fire in the same update as guardian 1: its counter stands at zero when
        // its turn begins, and the interval is at least 0.1.
        if (guardian2Attacking && currentGuardian2AttackInterval >= currentModifiedAttackInterval)
            Fire(2);
    }

    void Fire(int guardian)
    {
        // Without a living target nothing is reset and the turn is kept, so the same guardian
        // tries again at the next update.
        if (
            pi is null
            || guardiansProj is null
            || BaseController.UnitOf(pi.Controller?.target) is not { } target
            || !target.IsAlive()
        )
            return;
        HeroLooks.Face(pi.Transform, target.Position);
        // Each shot is a separate copy because several can be in flight at once, each with its own
        // progress and hit handler.
        var shot = (LinearProjectileBasedOnDistance)guardiansProj.DeepCopy();
        if (guardiansTf[guardian - 1] is { } node)
        {
            // The shot's own rocket leaves from the guardian; the designer's stays as it is.
            if (shot._Current is RocketLinear rocket)
                rocket.customStartPos = pi.Unshaken(node);
            var toward = target.Position - node.LocalPosition;
            // A direction of zero length cannot be normalized, so the guardian then keeps its
            // rotation.
            if (toward.LengthSquared > float.Epsilon)
                node.LocalRotation = Quaternion.LookRotation(toward.Normalized);
        }
        // The handler decides which guardian's stacks the hit counts towards.
        shot.OnHitTargets += guardian == 1 ? Hit1 : Hit2;
        shot.Act(pi, [target], pi.GetPowerSpellFactor());
        currentGuardiansProjs.Add(shot);
        if (guardian == 1)
        {
            currentGuardian1AttackInterval = 0f;
            // Counts shots launched, not hits. With a threshold of 3, the third shot applies the
            // buffs and the count starts again from 0.
            if (++currentGuardian1AttackStack >= guardiansAttackStackToBuffs)
            {
                ApplyActions(stackBuffsUsed, [pi]);
                currentGuardian1AttackStack = 0;
            }
            guardian2Attacking = true;
            return;
        }
        currentGuardian2AttackInterval = 0f;
        if (++currentGuardian2AttackStack >= guardiansAttackStackToBuffs)
        {
            ApplyActions(stackBuffsUsed, [pi]);
            currentGuardian2AttackStack = 0;
        }
        // Finished shots are cleared here, once per pair of turns and outside the foreach in
        // DoUpdate, which would throw if the list changed under it.
        currentGuardiansProjs.RemoveAll(each => each.IsCompleted);
        guardian2Attacking = false;
    }

    public void OnGuardian1ProjHit(ICharacter caster, List<ICharacter> units, Projectile projectile) =>
        Strip(targetAndDebuffStack1, units);

    public void OnGuardian2ProjHit(ICharacter caster, List<ICharacter> units, Projectile projectile) =>
        Strip(targetAndDebuffStack2, units);

    /// <summary>
    /// Applies the hit debuffs to all units struck, then adds or renews the magic-resistance cut on
    /// each, in the dictionary of the guardian that fired.
    /// </summary>
    void Strip(Dictionary<ICharacter, List<SoftCCValueTimer>> stacks, List<ICharacter> units)
    {
        ApplyActions(debuffsUsed, units);
        foreach (var unit in units)
        {
            if (magicResistDebuffEachAttack is null || unit is not CCharacter victim)
                continue;
            if (!stacks.TryGetValue(unit, out var held))
                stacks[unit] = held = [];
            else if (held.Count >= maxGuardianDebuffsStack)
            {
                // At the limit the hit adds nothing but restarts each cut held, so steady fire
                // keeps a full stack up.
                foreach (var each in held)
                    each.ResetTimer();
                continue;
            }
            // A separate timer per cut lets each run out at its own time.
            var cut = new SoftCCValueTimer(magicResistDebuffEachAttack);
            held.Add(cut);
            victim.DoModifyMagicResist(cut, pi);
        }
        // Cuts that have run out leave the lists of all units, not only those just hit, which
        // makes room for new ones at a later hit.
        foreach (var held in stacks.Values)
            held.RemoveAll(each => each.IsCompleted());
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, pi, targets);

    public override void Exit(AbilityController controller)
    {
        for (var i = 0; i < guardiansTf.Length; i++)
        {
            guardiansOriginalTf[i]?.SceneObject.SetActive(true);
            // Without a prefab both arrays hold the same node, and the reference test keeps the
            // model's own part from being destroyed.
            if (guardiansTf[i] is { } copy && !ReferenceEquals(copy, guardiansOriginalTf[i]))
                copy.SceneObject.DestroyNow();
        }
    }

    public override void Clear() { }
}
