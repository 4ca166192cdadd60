using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Swift's signature, which calls her wolves at the start of a battle. Not yet here: the wolves need a unit of their
/// own in the roster table before they can be summoned.
/// </summary>
[Unbuilt]
public sealed class SwiftSign0 : BaseSignature
{
    public override void Initialize(AbilityController controller) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
