/*
 * Drives timed pulses from DoUpdate. Initialize grants the immunity, looks up the owner's
 * TheraAwakenAbility, counts fallen allies and prepares copies of the debuffs. Each pulse searches
 * the area again, plants feathers directly in that ability's manager up to a limit per unit,
 * announces itself through OnAnotherAbility and then applies its own debuffs. When Duration is
 * exceeded or she dies, EndBuffs grants the closing buffs and the ability completes.
 */
namespace Ombrelis.Roster;

/// <summary>
/// The awakened Atharina's ultimate: she is immune for a while and pulses at a fixed interval, planting feathers on the
/// units of her area and casting its debuffs on them, sometimes as pure damage; at its end she takes less damage and
/// strikes harder criticals, more so when allies have fallen.
/// </summary>
public class TheraAwakenUltimate : BaseAbility
{
    public List<ICharacter> cachingCharacterApplyAction = [];

    [Authored]
    public AOETerm? TargetFinder;

    public AOETerm? TargetFinderUsed;

    [Authored]
    public float Duration;

    [Authored]
    public float interval;

    public float currentTime;
    public int amount;

    [Authored]
    public List<KSkill.Action?> DebuffList = [];

    public List<KSkill.Action?> DebuffListUsed = [];
    public BaseCharacter? _Owner;

    [Authored]
    public float PureDamageChance;

    [Authored]
    public int DeadAllyAmountToActivateBuff;

    public int deadCounter;

    [Authored]
    public float BuffPercentDecreaseDamage;

    [Authored]
    public float BuffCriticalDamage;

    [Authored]
    public float BuffDuration;

    [Authored]
    public float BuffPercentWhenAlliesDiedAmount;

    public TheraAwakenAbility? CachAbility1;

    [Authored]
    public int MaxStackPerUlti;

    public Dictionary<ICharacter, int> TrackCharacterAndStack = [];

    /// <summary>Kept for the assets; the cast's own look is the skill's.</summary>
    [Authored]
    public VFXSettings? VFXCast;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    // A copy is fresh at each cast, so nothing that it counts is reset here.
    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        TargetFinderUsed = TargetFinder?.DeepCopy() as AOETerm;
        if (_Owner is null)
            return;
        _Owner.DoImmune(new CCValueTimer(Duration), this);
        foreach (var skill in _Owner.skillController?.AllSkills ?? [])
        {
            // The type is tested on _InitState, but the object kept is CachingInit, the one
            // TheraAwakenRuneSkill also adjusts, so its raised feather limit counts here.
            if (skill._AbilityController is { _InitState: TheraAwakenAbility } passive)
                CachAbility1 = passive.CachingInit as TheraAwakenAbility;
        }
        foreach (var unit in GameManager.instance?.heroesManager.listHeroOnBoard ?? [])
        {
            // Counted once, at the cast: allies who fall during the ultimate do not change the
            // closing buffs.
            if (unit.OrNull() is { Character: { } ally } && ally.IdTeam == _Owner.IdTeam && ally.IsDied)
                deadCounter++;
        }
        FindTargets(controller);
        if (DebuffList.Count == 0)
            return;
        // One roll decides for the whole cast, so either all of its damage debuffs turn pure or
        // none do. The chance is a percentage: 25 compares the roll with 0.25.
        var pure = RandomStream.Rules.Value() < PureDamageChance / 100f;
        foreach (var debuff in DebuffList)
        {
            if (debuff?.DeepCopy() is not KSkill.Action copy)
                continue;
            // The type is changed on the copy, so the authored debuff keeps its own for the next
            // cast.
            if (pure && copy is CreateDamage damage)
                damage.damageType = DamageType.Pure;
            DebuffListUsed.Add(copy);
        }
    }

    void FindTargets(AbilityController controller)
    {
        if (TargetFinderUsed is null || controller.Caster is not { } caster)
            return;
        // When the search returns null, the targets found before stay in use.
        if (TargetFinderUsed.Func(caster, caster.Position) is { } found)
            cachingCharacterApplyAction = [.. found];
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner is not { } thera)
            return;
        if (thera.IsDied || currentTime > Duration)
        {
            EndBuffs(thera);
            _IsCompleted = true;
        }
        currentTime += deltaTime;
        // The threshold is a multiple of the pulse count, so delays do not add up. With an
        // interval of 0.5, pulses fall due just after 0, 0.5 and 1.0; a long tick fires one, and
        // the following ticks catch up.
        if (currentTime <= interval * amount)
            return;
        amount++;
        FindTargets(controller);
        Pulse(thera);
    }

    void EndBuffs(BaseCharacter thera)
    {
        var (guard, critical) = (BuffPercentDecreaseDamage, BuffCriticalDamage);
        // A threshold of 0 is met even with no fallen ally.
        if (deadCounter >= DeadAllyAmountToActivateBuff)
        {
            // The increase is relative to the base value: a guard of 20 with 50 percent becomes 20
            // + 20 * 50 / 100 = 30.
            guard += guard * BuffPercentWhenAlliesDiedAmount / 100f;
            critical += critical * BuffPercentWhenAlliesDiedAmount / 100f;
        }
        thera.DoModifyPercentDecreaseDamge(new SoftCCValueTimer(BuffDuration, 0f, guard), this);
        thera.DoModifyPercentExtraCriticalDamage(new SoftCCValueTimer(BuffDuration, 0f, critical), this);
    }

    void Pulse(BaseCharacter thera)
    {
        // FindTargets puts a new list in the field rather than changing the old one, so the list
        // handed to listeners below is not altered by later pulses.
        var targets = cachingCharacterApplyAction;
        foreach (var unit in targets)
        {
            var stacks = TrackCharacterAndStack.GetValueOrDefault(unit);
            TrackCharacterAndStack[unit] = stacks;
            // With MaxStackPerUlti at 3, a unit gets feathers on its first three pulses. Reaching
            // the limit skips only the feather; the unit stays in the list for the debuffs.
            if (stacks >= MaxStackPerUlti)
                continue;
            TrackCharacterAndStack[unit] = stacks + 1;
            if (!CachAbility1.IsAlive())
                continue;
            // Planted straight into the manager, past IncreaseStack, so this class raises no add
            // event and starts no withdrawal for it.
            CachAbility1!.RagingFeathersManager.ApplyNewFeather(thera, unit, CachAbility1.RagingFeathersConfig);
            CachAbility1.RagingFeathersManager.ApplyStackVisual(unit);
        }
        if (targets.Count == 0)
            return;
        // Listeners run before this ultimate's own debuffs, so the rune skill's debuffs are
        // renewed first.
        thera.skillController?.OnAnotherAbility?.Invoke(thera, targets);
        HeroActions.Apply(DebuffListUsed, thera, targets);
    }

    public override void Exit(AbilityController controller)
    {
        if (CachAbility1.IsAlive())
            CachAbility1!.StopIncreaseStackFromSkill = false;
    }

    /// <summary>Nothing answers a hurt during the storm.</summary>
    public void Hurt(BaseCharacter attacker, BaseCharacter victim, float damage) { }

    public override void TurnOffVFX() { }
}
