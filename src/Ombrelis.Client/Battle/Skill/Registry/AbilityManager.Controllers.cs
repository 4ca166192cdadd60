namespace KSkill;

public sealed partial class AbilityManager
{
    /// <summary>
    /// The controller for one use of a skill: a skill that is not multi-ability keeps one controller for all its uses; a
    /// multi-ability one gets a new controller, with a new copy of its ability, at every use.
    /// </summary>
    public AbilityController GetAbilityController(Skill Owner, BaseAbility? source)
    {
        SkillsMapping.TryGetValue(Owner, out var controllers);
        if (!Owner.IsMultiAbility && controllers is [var first, ..] && first.IsAlive())
        {
            first.Init(Owner);
            return first;
        }
        var controller = AddNew();
        if (source is not null)
            controller.SetInitState(source);
        if (controllers is null)
            SkillsMapping[Owner] = controllers = [];
        else if (Owner.IsRemovePreviousCastSkill && controllers is [.., var previous])
            previous.OnEnd();
        controllers.Add(controller);
        controller.Init(Owner);
        return controller;
    }

    public AbilityController CreateNewAbilityController(ClassActivate Owner, BaseAbility source) =>
        Record(BuffClasses, Owner, source);

    public AbilityController CreateNewAbilityController(RaceActivate Owner, BaseAbility source) =>
        Record(BuffRaces, Owner, source);

    /// <summary>A controller for an ability that no skill holds: signatures, runes, marks, summons, bonuses.</summary>
    public static AbilityController? AddExtraAbility(IAbilityExecuter Owner, BaseAbility source) =>
        Instance.OrNull() is { } registry
            ? registry.Record(registry.ExtraAbilityIAbilityExecuter, Owner, source)
            : null;

    public static bool RemoveExtraAbility(IAbilityExecuter owner, BaseAbility source) => true;

    public AbilityController AddNew()
    {
        var controller = SceneObject.AddComponent<AbilityController>();
        AllAbilityInGame.Add(controller);
        return controller;
    }

    public static void RemoveNegativeEffect(ICharacter character)
    {
        if (character is not CCharacter unit)
            return;
        Instance.OrNull()?.BurnedDamaged.Remove(unit);
        (unit as BaseCharacter)?.Controller?.ChessPrefabTransformInformation?.ResetTexture();
    }

    public static void RemovePositiveEffect(ICharacter character) { }

    AbilityController Record<TOwner>(
        Dictionary<TOwner, List<AbilityController>> byOwner,
        TOwner owner,
        BaseAbility source
    )
        where TOwner : IAbilityExecuter
    {
        var controller = AddNew();
        controller.SetInitState(source);
        if (byOwner.GetValueOrDefault(owner) is not { } controllers)
            byOwner[owner] = controllers = [];
        controllers.Add(controller);
        controller.Caster = owner;
        return controller;
    }
}
