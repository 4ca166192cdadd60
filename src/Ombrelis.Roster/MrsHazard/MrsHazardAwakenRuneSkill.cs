/*
 * Ties buffs on the caster to the life of her ultimate. Initialize subscribes to the ultimate's
 * use and completion; a use applies the rune buffs and puts a hit callback on that cast's ability,
 * and completion removes those buffs and clears the callback. In between, each report of units hit
 * applies the per-target buffs. All of it goes through ApplyActions, which acts with her current
 * spell power.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Awakened Mrs Hazard's rune skill: from three runes she is buffed while her ultimate runs (more from nine), and each
/// of its blasts buffs her once for every hero or boss it hits.
/// </summary>
public class MrsHazardAwakenRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;

    [Authored]
    public List<KSkill.Action?> buffsWhenUsingUlti3 = [];

    [Authored]
    public List<KSkill.Action?> buffsWhenUsingUlti9 = [];

    [Authored]
    public List<KSkill.Action?> buffsWithUltiTargetsCount = [];

    public BaseCharacter? mrsHazardAwaken;
    public Skill? ultiSkill;
    public MrsHazardAwakenUltimate? mrsHazardAwakenUltimate;

    System.Action<Skill>? onUse;
    System.Action<ICharacter, Skill>? onDone;
    System.Action<List<ICharacter>>? onHit;

    System.Action<Skill> UseUlti => onUse ??= OnUseUlti;
    System.Action<ICharacter, Skill> CompleteUlti => onDone ??= OnCompleteUlti;
    System.Action<List<ICharacter>> UltiHit => onHit ??= OnUltiHitTargets;

    /// <summary>Each copy owns its buffs, which remember whom they were put on.</summary>
    public override object DeepCopy()
    {
        var copy = (MrsHazardAwakenRuneSkill)base.DeepCopy();
        copy.buffsWhenUsingUlti3 = CopyAll(buffsWhenUsingUlti3);
        copy.buffsWhenUsingUlti9 = CopyAll(buffsWhenUsingUlti9);
        copy.buffsWithUltiTargetsCount = CopyAll(buffsWithUltiTargetsCount);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        // With fewer than three runes the ability completes at once and subscribes to nothing, so
        // none of the later callbacks come from here.
        if (levelImmortal < FirstRunes)
        {
            _IsCompleted = true;
            return;
        }
        mrsHazardAwaken = controller.Caster as BaseCharacter;
        ultiSkill = mrsHazardAwaken?.skillController?.FindUltimateSkill();
        if (ultiSkill is null)
            return;
        ultiSkill.OnUseSkill -= UseUlti;
        ultiSkill.OnUseSkill += UseUlti;
        ultiSkill.OnCompleted -= CompleteUlti;
        ultiSkill.OnCompleted += CompleteUlti;
    }

    public void OnUseUlti(Skill skill)
    {
        if (levelImmortal >= FirstRunes)
            ApplyActions(buffsWhenUsingUlti3, Self());
        // The tiers add up: nine runes give both lists, while three to eight give only the first.
        if (levelImmortal >= FullRunes)
            ApplyActions(buffsWhenUsingUlti9, Self());
        // The callback belongs on the ability of this cast, so it is looked up anew at each use.
        // It is assigned rather than added, and so replaces whatever OnHitTargets held.
        mrsHazardAwakenUltimate = skill._AbilityController?.CachingInit as MrsHazardAwakenUltimate;
        mrsHazardAwakenUltimate?.OnHitTargets = UltiHit;
    }

    /// <summary>Summons, ghosts, illusions and barricades count for nothing.</summary>
    public void OnUltiHitTargets(List<ICharacter> units)
    {
        // Two characters, a boss and a summon make a count of 3, so the whole list is applied
        // three times; a blast that hits none of the counted kinds gives nothing.
        var count = units.Count(unit => unit is BaseCharacter { _Type: CharacterType.Character or CharacterType.Boss });
        for (var i = 0; i < count; i++)
            ApplyActions(buffsWithUltiTargetsCount, Self());
    }

    public void OnCompleteUlti(ICharacter unit, Skill skill)
    {
        // Both lists are removed whatever the rune count. The buffs earned by hits are not taken
        // off here.
        RemoveActions(buffsWhenUsingUlti3, Self());
        RemoveActions(buffsWhenUsingUlti9, Self());
        mrsHazardAwakenUltimate?.OnHitTargets = null;
    }

    List<ICharacter> Self() => mrsHazardAwaken is null ? [] : [mrsHazardAwaken];

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets)
    {
        if (mrsHazardAwaken is null)
            return;
        // Power is read once per call, so the whole list acts with the same factor.
        var power = mrsHazardAwaken.GetPowerSpellFactor();
        foreach (var action in actions)
        {
            if (action is not { IsDestroyed: false })
                continue;
            // The same action objects serve again and again, within one blast and from cast to
            // cast, so each is reset before it acts anew.
            action.Reset();
            action.Act(mrsHazardAwaken, targets, power);
        }
    }

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, mrsHazardAwaken, targets);
}
