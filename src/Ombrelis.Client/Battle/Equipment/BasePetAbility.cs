namespace Ombrelis.Battle;

/// <summary>A pet's passive or ultimate, stored as "Pet/{pet}/{ability}".</summary>
public class BasePetAbility : KScriptableObject
{
    public bool isCompleted;

    public virtual void Update() { }

    public virtual void Exit() { }

    public virtual void Initialize(
        PetController petController,
        List<ICharacter> teamTargets,
        List<ICharacter> enemyTargets
    ) { }

    /// <summary>
    /// A copy of the stored ability for one pet, so that two pets of a kind keep their own numbers; null when none is
    /// stored. The pet's id comes from team records that other players and replays send, so only a plain name may
    /// make the path.
    /// </summary>
    public static BasePetAbility? LoadAbility(string? petName, string abilityName) =>
        IsPlainName(petName) && IsPlainName(abilityName)
            ? Resources.Load<BasePetAbility>($"Pet/{petName}/{abilityName}")?.DeepCopy() as BasePetAbility
            : null;

    static bool IsPlainName(string? name) =>
        !string.IsNullOrEmpty(name) && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');
}
