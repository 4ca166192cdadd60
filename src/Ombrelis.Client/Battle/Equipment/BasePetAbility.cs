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

    /// <summary>A copy of the stored ability for one pet, so that two pets of a kind keep their own numbers; null when none is stored.</summary>
    public static BasePetAbility? LoadAbility(string? petName, string abilityName) =>
        petName is null
            ? null
            : Resources.Load<BasePetAbility>($"Pet/{petName}/{abilityName}")?.DeepCopy() as BasePetAbility;
}
