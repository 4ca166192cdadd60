/*
 * Ties the back line's shelter to a list of front-line allies taken once, when Initialize runs.
 * Each of them gets the same death handler, which strikes the dead unit from the list and takes
 * the shelter back when nobody left in it counts. Neptune need not stand in front herself, and her
 * own death matters only if she does.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>Neptune's signature at level 30: the back line keeps its shelter while anyone of the starting front line lives.</summary>
public sealed class NeptuneSign30 : BaseSignature, ISonataNothingTodo
{
    [Authored]
    public float percentReduceDamage;

    public BaseCharacter? _Owner;
    public List<BaseCharacter> _frontLineCharacterCaching = [];
    public bool isBuffBackLine;

    NeptuneBackLine? shelter;
    Action<CCharacter>? onFrontDead;

    public IReadOnlyDictionary<ICharacter, __BuffTimer> _reduceDamageCaching =>
        shelter?.Given ?? new Dictionary<ICharacter, __BuffTimer>();

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        (_frontLineCharacterCaching, shelter, isBuffBackLine) = ([], new(this, percentReduceDamage), false);
        if (_Owner is null)
            return;
        foreach (var ally in NeptuneBackLine.Team(_Owner).Where(NeptuneBackLine.IsFront))
        {
            ally.OnRealDead -= onFrontDead;
            ally.OnRealDead += onFrontDead ??= onFrontLineCharacterDead;
            _frontLineCharacterCaching.Add(ally);
        }
        // With no front line at the start no cut is given, and isBuffBackLine stays false.
        if (_frontLineCharacterCaching.Count == 0)
            return;
        shelter.Give(_Owner);
        isBuffBackLine = true;
    }

    public void onFrontLineCharacterDead(CCharacter dead)
    {
        if (!isBuffBackLine || _Owner is null)
            return;
        dead.OnRealDead -= onFrontDead;
        var index = _frontLineCharacterCaching.FindIndex(unit => unit.id == dead.Id);
        if (index >= 0)
            _frontLineCharacterCaching.RemoveAt(index);
        // One living unit still on Neptune's team is enough; one that has changed sides no longer
        // counts. If A and B start in front, A's death changes nothing and B's ends the shelter.
        if (_frontLineCharacterCaching.Any(unit => !unit.IsDied && unit.IdTeam == _Owner.IdTeam))
            return;
        shelter?.TakeBack();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
