using KSignature;

namespace Ombrelis.Roster;

/// <summary>The awakened Keepy's signature at level 20; only what her rune skill reads of it is here.</summary>
[Unbuilt]
public class KeepyAwakenSign20 : BaseSignature
{
    /// <summary>Raised with each enemy the signature marks.</summary>
    // Raised by the signature once it is built; nothing raises it until then.
#pragma warning disable CS0067
    public event System.Action<ICharacter>? OnKeepyAwakenMark;
#pragma warning restore CS0067

    /// <summary>The debuffs of a mark; while it is empty her rune skill marks nobody.</summary>
    public List<KSkill.Action?> DebuffList = [];

    public override void Clear() { }

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller) { }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
