using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Pi's signature, whose two guardians stand beside him and fire at his target. Only the points his ultimate's rays
/// start from are here.
/// </summary>
[Unbuilt]
public class PiSign0 : BaseSignature
{
    /// <summary>The two points from which the guardians fire, once the signature has started.</summary>
    public Transform?[] guardiansTf = new Transform?[2];

    public override void Initialize(AbilityController controller) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
