namespace Ombrelis.Battle;

/// <summary>Drives a unit in battle. So far it holds only what the board asks of it.</summary>
[Unbuilt]
public partial class AIController : Component
{
    /// <summary>The unit's slot in its formation.</summary>
    public int idxFormation;

    public BaseCharacter Character =>
        field ??= GetComponent<BaseCharacter>() ?? SceneObject.AddComponent<BaseCharacter>();
}
