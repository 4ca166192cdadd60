namespace Ombrelis.Roster;

/// <summary>Finds the living units of one hero, on either side, in board order.</summary>
public sealed class HeroTerm : TargetBehaviour
{
    [Authored]
    public int heroId;

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) =>
        [.. FinderCharacter.GetAllCharacter().Where(unit => unit.Id == heroId && unit.IsAlive())];
}
