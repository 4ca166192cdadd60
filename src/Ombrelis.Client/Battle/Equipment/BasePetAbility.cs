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

/// <summary>
/// A pet ability that casts from a caster of its own off the board, standing on the pet's side, and grows with the
/// pet's total level; it does nothing in a battle where the pet has no team.
/// </summary>
public abstract class OffBoardPetAbility : BasePetAbility
{
    public int totalPetLv;
    public BaseCharacter baseChar = null!;

    public sealed override void Initialize(
        PetController petController,
        List<ICharacter> teamTargets,
        List<ICharacter> enemyTargets
    )
    {
        if (teamTargets.Count == 0)
            return;
        StandCaster(petController);
        totalPetLv = PetAbilityRules.TotalLevel(petController);
        Begin(petController, teamTargets, enemyTargets);
    }

    /// <summary>Stands the copy's own caster on the pet's side.</summary>
    protected virtual void StandCaster(PetController petController) => baseChar.IdTeam = petController.IdTeam;

    /// <summary>The ability's own start, once the caster stands on the pet's side.</summary>
    protected abstract void Begin(
        PetController petController,
        List<ICharacter> teamTargets,
        List<ICharacter> enemyTargets
    );
}
