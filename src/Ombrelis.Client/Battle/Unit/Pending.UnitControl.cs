namespace Ombrelis.Battle;

// What the unit's controller and AI ask of the unit about its skills and its walk, until the unit declares it.
public partial class BaseCharacter
{
    /// <summary>No skill is queued or running; true without skills.</summary>
    [Unbuilt]
    public bool IsDoneAllSkill => skillController?.IsDoneAllSkill ?? true;

    [Unbuilt]
    public bool IsAbilityReadyToCast => skillController?.IsCanUse ?? false;

    /// <summary>A skill is being performed now.</summary>
    [Unbuilt]
    public bool IsPerformming => skillController?.IsExecute ?? false;

    [Unbuilt]
    public bool IsMoving => GetComponent<CharacterMovement>()?.isMoving ?? false;
}
