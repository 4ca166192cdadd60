/*
 * Starts a set of abilities for each unit reached and keeps a list of those units. Act passes each
 * unit to AddAbility, which counts it and has GrantedAbilities create, aim and start one
 * controller per ability. Remove and Reset only tend the list and the counter and do not stop a
 * controller. AddAbility relies on the caster that Act stores, so Act has to come first when the
 * caster is to own or be the mark.
 */
namespace KSkill;

/// <summary>Starts extra abilities for each target, cast by it or by the caster, and remembers the units.</summary>
public class AddNewAbility : Action
{
    [Authored]
    public bool IsResetWhenEndSkill;

    [Authored]
    public ETypeAddNewAbilityToTarget _TypeAddAbility;

    [Authored]
    public ETypeAddNewAbilityToTarget _TypeMarker;

    [Authored]
    public List<Ability> AllAbilitiesWhenTrigger = [];

    public List<AbilityController> AbilityCachingBasedOnChachingCaster = [];
    public List<ICharacter> beAdded = [];
    public IAbilityExecuter? caster;
    public int counterTargetTrigger;

    public override KScriptableObject DeepCopy()
    {
        var copy = (AddNewAbility)base.DeepCopy();
        (copy.AbilityCachingBasedOnChachingCaster, copy.beAdded) = ([], []);
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        this.caster = caster;
        counterTargetTrigger = 0;
        foreach (var target in targets ?? [])
        {
            if (target is not CCharacter unit)
                continue;
            // The unit is listed even if there are no abilities to start, and once more for each
            // further use on it.
            beAdded.Add(unit);
            AddAbility(unit);
        }
    }

    /// <summary>The started abilities run their own course.</summary>
    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        GrantedAbilities.Forget(beAdded, targets);

    /// <summary>
    /// The flag guards only the list of units; the counter goes back to 0 either way.
    /// </summary>
    public override void Reset()
    {
        if (IsResetWhenEndSkill)
            beAdded.Clear();
        counterTargetTrigger = 0;
    }

    public void AddAbility(ICharacter target)
    {
        if (AllAbilitiesWhenTrigger.Count == 0)
            return;
        // Counts units, not abilities: three units with two abilities each make 3.
        counterTargetTrigger++;
        GrantedAbilities.Start(
            AllAbilitiesWhenTrigger,
            _TypeAddAbility,
            _TypeMarker,
            caster,
            target,
            AbilityCachingBasedOnChachingCaster,
            null
        );
    }
}

/// <summary>Starts the abilities that marks and grants hand out.</summary>
public static class GrantedAbilities
{
    public static void Start(
        List<Ability> abilities,
        ETypeAddNewAbilityToTarget ownedBy,
        ETypeAddNewAbilityToTarget aimedAt,
        IAbilityExecuter? caster,
        ICharacter target,
        List<AbilityController> started,
        VFXSettings? effectOnMarker
    )
    {
        foreach (var ability in abilities)
        {
            // Tracker picks the caster and any other value the target. Owned by Target and aimed
            // at Tracker, the target casts the ability with the caster as its mark.
            var owner = ownedBy == ETypeAddNewAbilityToTarget.Tracker ? caster : target;
            // An ability with no owner, or for which no controller comes back, is passed over and
            // the rest still start.
            if (owner is null || AbilityManager.AddExtraAbility(owner, ability) is not { } controller)
                continue;
            IEntity? marker = aimedAt == ETypeAddNewAbilityToTarget.Tracker ? caster : target;
            // The mark is set before StartAbility, so that the ability already has it when it
            // starts.
            controller._marker = marker;
            if (marker is not null)
                effectOnMarker?.Spawn(marker.Position);
            controller.StartAbility();
            started.Add(controller);
        }
    }

    /// <summary>Takes the units among the targets off the list of those given abilities.</summary>
    public static void Forget(List<ICharacter> given, List<ICharacter>? targets)
    {
        // Each mention of a unit takes off one entry, so a unit listed twice and named once stays
        // listed once. A null list removes nothing.
        foreach (var target in targets ?? [])
        {
            if (target is CCharacter unit)
                given.Remove(unit);
        }
    }
}
