using KSignature;

namespace Ombrelis.Roster;

/// <summary>Neptune's signature at level 20: every so many of her basic attacks carry an effect of the tide.</summary>
public sealed class NeptuneSign20 : BaseSignature, ISonataNothingTodo
{
    [Authored]
    public int stackCountForAttackEffect;

    [Authored]
    public EffectOnNormalAttack? signatureEffectOnNormalAttackConfig;

    public EffectOnNormalAttack? signatureEffectOnNormalAttack;
    public BaseCharacter? _Owner;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        signatureEffectOnNormalAttack = signatureEffectOnNormalAttackConfig?.DeepCopy() as EffectOnNormalAttack;
        if (_Owner is null || signatureEffectOnNormalAttack is not { } tide)
            return;
        // The copy gives out clones of its own record, so the count goes on both.
        foreach (var record in new[] { tide.effect, tide.effectUsed })
            record?.stack = stackCountForAttackEffect;
        tide.Act(_Owner, [_Owner], null);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
