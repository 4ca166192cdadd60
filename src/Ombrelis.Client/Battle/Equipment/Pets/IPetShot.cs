namespace Ombrelis.Battle;

/// <summary>The fields of a pet's lobbed ultimate that its shot reads and writes; each ultimate maps its own.</summary>
public interface IPetShot
{
    ref BaseCharacter? Caster { get; }
    ref PetController? Pet { get; }
    ref KProjectileType? Current { get; }
    ref List<ICharacter> Reached { get; }
}
