namespace Ombrelis.Battle;

public partial class AIController
{
    [Unbuilt]
    public CharacterAnimatorController? CharAnimator => null;

    [Unbuilt]
    public VFXSettings? _Trail => null;

    [Unbuilt]
    public ChessPrefabTransformInformation? ChessPrefabTransformInformation => null;
}

/// <summary>Drives a unit's animator.</summary>
[Unbuilt]
public partial class CharacterAnimatorController : Component
{
    [Unbuilt]
    public bool IsChannelingPerform { get; set; }

    [Unbuilt]
    public void OnSetSkillIndex(int index) { }

    [Unbuilt]
    public void OnStartCastSkill(float duration) { }

    [Unbuilt]
    public void OnEndCastSkill() { }

    [Unbuilt]
    public void OnStartPerformSkill(float duration) { }

    [Unbuilt]
    public void OnEndPerformSkill() { }

    [Unbuilt]
    public void SetPerforming(bool performing) { }

    [Unbuilt]
    public void OnEndStun() { }
}

public partial class ChessPrefabTransformInformation
{
    [Unbuilt]
    public void ResetTexture() { }
}

public partial class AIController
{
    [Unbuilt]
    public BaseAIBehavior? aIBehavior => null;

    /// <summary>Plays the comeback, stops the death animation and, when asked, sets the animator back to idle.</summary>
    [Unbuilt]
    public void OnResurrect(BaseCharacter unit, bool ForceAnimIdle) { }
}

/// <summary>Chooses a unit's targets and when it attacks.</summary>
[Unbuilt]
public partial class BaseAIBehavior
{
    /// <summary>Clears the died trigger and resets the controller.</summary>
    [Unbuilt]
    public void OnResurrect() { }
}

public partial class CharacterAnimatorController
{
    [Unbuilt]
    public void Subscribe(BaseCharacter unit) { }
}
