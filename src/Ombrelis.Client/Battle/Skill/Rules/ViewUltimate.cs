/*
 * Keeps, for each ability or action tag, the list of units it has hit, and tells subscribers about
 * hits and removals. The static methods pass straight to one shared recorder, so their callers all
 * write to the same record. Entries stay until their tag is removed or the ability registry's
 * reset clears everything.
 */
namespace KSkill;

/// <summary>Something whose hits the ultimate view records: an ability or an action.</summary>
public interface IAbilityTag
{
    int A_Tag { get; }
}

/// <summary>Which units each running ability has hit, for whoever shows it.</summary>
public static class ViewUltimate
{
    public static readonly ViewUltimateHit _UltimateHit = new();

    public static void Add(BaseCharacter? _Owner, IAbilityTag _Tag, List<ICharacter> Characters) =>
        _UltimateHit.Add(_Owner, _Tag, Characters);

    public static bool Add(BaseCharacter? _Owner, IAbilityTag _Tag, ICharacter _Character) =>
        _UltimateHit.Add(_Owner, _Tag, _Character);

    public static void Remove(IAbilityTag _Tag) => _UltimateHit.Remove(_Tag);

    public static void ClearAll() => _UltimateHit.ClearAll();

    public delegate void HitNew(IAbilityTag tag, BaseCharacter? owner, ICharacter unit);

    public delegate void Hits(IAbilityTag tag, BaseCharacter? owner, List<ICharacter> units);

    public delegate void RemoveView(IAbilityTag tag);

    public sealed class ViewUltimateHit
    {
        public Dictionary<IAbilityTag, ICharacter> _CachingOwner = [];
        public Dictionary<IAbilityTag, List<ICharacter>> _Hits = [];
        public event HitNew? _OnHitCharacter;
        public event Hits? _OnHitCharacters;
        public event RemoveView? _Remove;

        /// <summary>
        /// Adds only units not yet recorded, while listeners get the batch as passed: with A
        /// recorded, a batch of A and B leaves A, B in the record and sends both. A tag's first
        /// batch is copied, so later hits do not alter the caller's list.
        /// </summary>
        public void Add(BaseCharacter? owner, IAbilityTag tag, List<ICharacter> characters)
        {
            if (_Hits.TryGetValue(tag, out var hits))
            {
                foreach (var unit in characters)
                {
                    if (!hits.Contains(unit))
                        hits.Add(unit);
                }
            }
            else
                _Hits[tag] = [.. characters];
            _OnHitCharacters?.Invoke(tag, owner, characters);
        }

        /// <summary>
        /// True comes back for a repeat as well as for a new hit; only a new one raises the event.
        /// </summary>
        public bool Add(BaseCharacter? owner, IAbilityTag tag, ICharacter character)
        {
            if (_Hits.TryGetValue(tag, out var hits) && hits.Contains(character))
                return true;
            if (hits is null)
                _Hits[tag] = hits = [];
            hits.Add(character);
            _OnHitCharacter?.Invoke(tag, owner, character);
            return true;
        }

        public void Remove(IAbilityTag tag)
        {
            // Listeners are told before the entry goes, so they can still read the tag's hits.
            _Remove?.Invoke(tag);
            _Hits.Remove(tag);
        }

        /// <summary>Those who listen for batches or removals stay subscribed.</summary>
        public void ClearAll()
        {
            _OnHitCharacter = null;
            _CachingOwner = [];
            _Hits = [];
        }
    }
}
