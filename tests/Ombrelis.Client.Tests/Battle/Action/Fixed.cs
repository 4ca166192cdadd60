namespace Ombrelis.Client.Tests.Battle;

/// <summary>A term that finds the same units wherever it looks, and remembers where it looked.</summary>
sealed class Fixed(params ICharacter[] units) : TargetBehaviour
{
    public List<(IAbilityExecuter? Searcher, Vector3 At)> Searches { get; } = [];

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position)
    {
        Searches.Add((Caster, Position));
        return [.. units];
    }
}
