namespace KSkill;

/// <summary>The caster alone.</summary>
public class ItSelfTerm : TargetBehaviour
{
    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) =>
        Caster is ICharacter self ? [self] : [];

    public override string ToString() => Localization.Get("Ability/UI_ITSELF");
}

/// <summary>Selects nobody; kept so that content naming it still loads.</summary>
public class FarthestTerm : TargetBehaviour
{
    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [];
}

/// <summary>A term that is set up from a caster and a point before it searches.</summary>
public abstract class TargerBehaviourUpdate : TargetBehaviour
{
    public abstract List<ICharacter> Init(IAbilityExecuter Caster, Vector3 Position);
}
