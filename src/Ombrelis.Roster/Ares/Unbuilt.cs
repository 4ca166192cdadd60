namespace KSignature;

/// <summary>The awakened Ares's signature; only the list his rune skill reads is here.</summary>
[Unbuilt]
public class AresAwakenSign0 : BaseSignature
{
    /// <summary>The living allies behind Ares that the signature buffs.</summary>
    public List<ICharacter> teammateBuffList = [];

    public override void Initialize(AbilityController controller) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
