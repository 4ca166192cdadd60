namespace KSkill;

/// <summary>The first unit around the point whose HP share passes a threshold.</summary>
[Authored]
public class RuvinaPassiveTerm : AOETerm
{
    /// <summary>A percentage of maximum HP, 0 to 100.</summary>
    public float HPpercent;
    public RelativeValue relative;

    [Unbuilt]
    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [];
}
