/*
 * Hooks the enemies near Blaze and, when one of them dies, spreads marks and actions to the units
 * around the body. Initialize listens for his ultimate and hooks the enemies in range; each death
 * it hears runs the hooking again, so enemies that have come closer since are picked up. Damage
 * reports fill DamagedByBlaze, which together with the ultimate's zone decides whether a death
 * counts. Marks stay in currentMarks until his ultimate is used, then move to the ability's list,
 * and whichever object holds them updates them.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Blaze's signature: when an enemy he damaged, or one inside his ultimate's zone, dies, the units around it get his
/// stacking lingering marks and extra actions; once he is dead, other actions instead.
/// </summary>
public class BlazeSign0 : BaseSignature
{
    const float HookRange = 7f;

    [Authored]
    public bool applyEnemiesReceivedDmgBlaze;

    [Authored]
    public TargetBehaviour? termForEnemyDeadActions;

    [Authored]
    public StackableLingeringMark? stackableLingeringMark;

    [Authored]
    public List<KSkill.Action?> actionsWhenEnemyDead = [];

    [Authored]
    public List<KSkill.Action?> actionsWhenEnemyAndBlazeDead = [];

    public Skill? ulti;
    public BaseCharacter? blaze;
    public BlazeUltimateAbility? blazeUltimateAbility;
    public List<ICharacter> DamagedByBlaze = [];
    public List<StackableLingeringMark> currentMarks = [];

    Action<Skill>? onUlti;
    Action<CCharacter>? onDead;
    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int>? onDamage;
    List<KSkill.Action?> alive = [];
    List<KSkill.Action?> afterDeath = [];

    /// <summary>
    /// The delegate is made on first use and kept, so hooking and unhooking do not create a new one
    /// each time.
    /// </summary>
    Action<Skill> OnUlti => onUlti ??= OnUseUlti;

    Action<CCharacter> OnDead => onDead ??= OnEnemyDead;

    Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int> OnDamage => onDamage ??= OnEnemyReceiveDamage;

    public override void Initialize(AbilityController controller)
    {
        blaze = controller._CharacterOwner as BaseCharacter;
        alive = HeroActions.Own(alive, actionsWhenEnemyDead);
        afterDeath = HeroActions.Own(afterDeath, actionsWhenEnemyAndBlazeDead);
        ulti = blaze?.skillController?.FindUltimateSkill();
        if (ulti is not null)
        {
            // Removing before adding leaves one subscription however often Initialize runs; a
            // second would run the handler twice per cast.
            ulti.OnUseSkill -= OnUlti;
            ulti.OnUseSkill += OnUlti;
        }
        SetUpEnemiesCallBacks();
    }

    void SetUpEnemiesCallBacks()
    {
        if (blaze is null)
            return;
        var near = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
            blaze,
            blaze.Position,
            HookRange,
            RelationShip.Enemies,
            1
        );
        foreach (var found in near)
        {
            if (found is not BaseCharacter enemy)
                continue;
            enemy.OnRealDead -= OnDead;
            enemy.OnRealDead += OnDead;
            // Without this flag nothing here fills DamagedByBlaze, so only deaths inside the
            // ultimate's zone count.
            if (!applyEnemiesReceivedDmgBlaze)
                continue;
            enemy.OnCharacterReceiveDamage -= OnDamage;
            enemy.OnCharacterReceiveDamage += OnDamage;
        }
    }

    public int OnEnemyReceiveDamage(
        float value,
        DamageType type,
        bool critical,
        BaseCharacter attacker,
        BaseCharacter defender
    )
    {
        // Blaze's first hit records the enemy, and the next hit by anyone finds it recorded and
        // drops the hook. Hits by an ally, Blaze and an ally again are thus ignored, recorded and
        // unhooked. SetUpEnemiesCallBacks may hook a recorded enemy once more, and its next hit
        // drops that hook too.
        if (DamagedByBlaze.Contains(defender))
            defender.OnCharacterReceiveDamage -= OnDamage;
        else if (attacker == blaze)
            DamagedByBlaze.Add(defender);
        return 0;
    }

    public void OnUseUlti(Skill skill)
    {
        // Any other ability, or none, sets the field to null; the marks then stay here and
        // DoUpdate goes on updating them.
        blazeUltimateAbility = skill._AbilityController?.CachingInit as BlazeUltimateAbility;
        if (blazeUltimateAbility is null)
            return;
        blazeUltimateAbility.currentMarks.AddRange(currentMarks);
        // A mark left in both lists would be updated twice, here and by the ability.
        currentMarks.Clear();
    }

    public void OnEnemyDead(CCharacter dead)
    {
        dead.OnRealDead -= OnDead;
        if (dead is BaseCharacter body)
            body.OnCharacterReceiveDamage -= OnDamage;
        // A missing ability or zone makes the chain null, which does not equal true, so the death
        // is then judged by DamagedByBlaze alone.
        var inZone = blazeUltimateAbility?.currentMagicZone?.currentInZoneUnits.Contains(dead) == true;
        if (termForEnemyDeadActions is not null && blaze is not null && (DamagedByBlaze.Contains(dead) || inZone))
        {
            var targets = termForEnemyDeadActions.Func(blaze, dead.Position);
            if (blaze.IsAlive())
            {
                // List and template switch together: once the ability is known, new marks join
                // those handed over to it, so a unit's stacks are not split between two lists.
                var marks = blazeUltimateAbility?.currentMarks ?? currentMarks;
                var template = blazeUltimateAbility is null
                    ? stackableLingeringMark
                    : blazeUltimateAbility.stackableLingeringMark;
                foreach (var target in targets)
                    Mark(marks, template, target);
                HeroActions.Apply(alive, blaze, targets);
            }
            else
                HeroActions.Apply(afterDeath, blaze, targets);
        }
        SetUpEnemiesCallBacks();
    }

    void Mark(List<StackableLingeringMark> marks, StackableLingeringMark? template, ICharacter unit) =>
        BlazeMarks.Mark(marks, template, unit, blaze, 1);

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (blaze is null)
            return;
        // The loop runs over a copy: a mark's update may kill an enemy, and OnEnemyDead can then
        // add to currentMarks, which would make a foreach over the list itself throw.
        foreach (var mark in currentMarks.ToArray())
        {
            if (!mark.IsCompleted)
                mark.DoUpdate(blaze, [], deltaTime, null);
        }
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
