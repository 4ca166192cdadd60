using KSignature;

namespace Ombrelis.Roster;

/// <summary>Viktor's signature at its peak: his vortex reaches farther with every cast of the battle.</summary>
public class VictorSign30 : BaseSignature
{
    const float GrownScale = 1.5f;

    /// <summary>In cells, added once more by every cast so far.</summary>
    [Authored]
    public float bonusRange;

    public BaseCharacter? _Owner;

    System.Action<Skill>? onUseUltimate;

    System.Action<Skill> UseUltimate => onUseUltimate ??= OnUseUltimate;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        if (_Owner?.skillController?.FindUltimateSkill() is { } ultimate)
            ultimate.OnUseSkill += UseUltimate;
    }

    // One more grower joins at every cast, so the n-th cast of a battle reaches n times farther; the vortex never
    // searches past its own limit whatever the sum.
    public void OnUseUltimate(Skill skill)
    {
        if (skill._AbilityController.OrNull() is { } controller)
            controller.OnAbilityAfterStart += (started, _) => Grow(started);
    }

    void Grow(AbilityController controller)
    {
        if (controller.CachingInit is not ViktorUltimateAbility vortex)
            return;
        vortex.Range += bonusRange;
        if (vortex._VFXElectricIngame.IsAlive())
            vortex._VFXElectricIngame!.Transform.LocalScale = new Vector3(GrownScale, GrownScale, GrownScale);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
