/*
 * Ties the back line's shelter to the life of Neptune alone. Initialize builds a NeptuneBackLine
 * with this signature as the source of its cuts, fills it only if she stands in a front slot, and
 * listens for her death. OnDead then has the shelter take its cuts back.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>Neptune's signature at level 0: while she stands in the front line and lives, her back line takes less damage.</summary>
public sealed class NeptuneSign0 : BaseSignature, ISonataNothingTodo
{
    [Authored]
    public float percentReduceDamage;

    public BaseCharacter? _Owner;

    NeptuneBackLine? shelter;
    Action<CCharacter>? onDead;

    public IReadOnlyDictionary<ICharacter, __BuffTimer> _reduceDamageCaching =>
        shelter?.Given ?? new Dictionary<ICharacter, __BuffTimer>();

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        shelter = new(this, percentReduceDamage);
        if (_Owner is not { IsDied: false } neptune)
            return;
        if (NeptuneBackLine.IsFront(neptune))
            shelter.Give(neptune);
        // Hooked even when she stands in the back; the shelter is then empty and TakeBack finds
        // nothing to remove.
        neptune.OnRealDead -= onDead;
        neptune.OnRealDead += onDead ??= OnDead;
    }

    public void OnDead(CCharacter unit)
    {
        unit.OnRealDead -= onDead;
        shelter?.TakeBack();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
