/*
 * Does all its work in Initialize, which raises the base maximum HP and then the current HP; the
 * other overrides are empty, so nothing here takes the raise back.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>Leoric's later signature: at the start his maximum HP grows by a percent, and his current HP with it.</summary>
public class LeoricSign20 : BaseSignature, ISonataNothingTodo
{
    [Authored]
    public float percentMaxHpIncrease;

    public BaseCharacter? _Owner;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        if (_Owner is null)
            return;
        // A half rounds to the even number: 5 percent of 1010 is 50.5, which adds 50.
        var bonus = (long)Math.Round(percentMaxHpIncrease * _Owner.MaxHP / 100f, MidpointRounding.ToEven);
        _Owner.AttributeRef.baseAttr.maxHP += bonus;
        // Read again after the raise, so the gain in current HP below is a percent of the raised
        // maximum, with its fraction dropped.
        var max = _Owner.MaxHP;
        if (_Owner.CurrentHp == max)
            _Owner.CurrentHp = max;
        else if (_Owner.CurrentHp < max)
            _Owner.CurrentHp += MathF.Truncate(percentMaxHpIncrease / 100f * max);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
