namespace Ombrelis.Battle;

/// <summary>
/// Numbers the units of the battle and keeps them. A number is never given twice in a battle, so a removed unit's
/// number never comes to name another.
/// </summary>
public sealed class CCharacterManager : ManualSingletonMono<CCharacterManager>
{
    readonly Dictionary<int, ICharacter> byNumber = [];

    public List<ICharacter> AllCharacter { get; private set; } = [];
    public List<ICharacter> _CharactersInBoard { get; } = [];

    /// <summary>The last number given.</summary>
    public int COUNTER { get; private set; }

    /// <summary>Illusions get no number and stay out of the lists.</summary>
    public void Add(ICharacter character)
    {
        if (character is BaseCharacter { _Type: CharacterType.Illusions })
            return;
        COUNTER++;
        character.UDID = COUNTER;
        byNumber[COUNTER] = character;
        _CharactersInBoard.Add(character);
        AllCharacter.Add(character);
        TargetableSystem.Instance.AddNew(character.UDID);
    }

    /// <summary>Answers whether the unit was registered.</summary>
    public bool Remove(ICharacter character)
    {
        TargetableSystem.Instance.Remove(character.UDID);
        if (byNumber.GetValueOrDefault(character.UDID) == character)
            byNumber.Remove(character.UDID);
        character.UDID = -1;
        _CharactersInBoard.Remove(character);
        return AllCharacter.Remove(character);
    }

    public void Clear()
    {
        COUNTER = -1;
        byNumber.Clear();
        AllCharacter.Clear();
        _CharactersInBoard.Clear();
    }

    /// <summary>The unit with that number, or none.</summary>
    public ICharacter? GetByUDID(int index) => byNumber.GetValueOrDefault(index);

    public List<ICharacter> GetAllCharacter() => AllCharacter;

    /// <summary>Hides a unit from the board's list. Answers whether it was there.</summary>
    public bool IgnoreInGame(ICharacter character) => _CharactersInBoard.Remove(character);

    public void UnIgnoreInGame(ICharacter character) => _CharactersInBoard.Add(character);

    /// <summary>Forgets the units whose objects have gone.</summary>
    public void ReCheck()
    {
        AllCharacter = AllCharacter.FindAll(static unit =>
            unit is Component { IsDestroyed: false } part && !part.SceneObject.IsDestroyed
        );
        foreach (var (number, unit) in byNumber.ToArray())
            if (!AllCharacter.Contains(unit))
                byNumber.Remove(number);
    }
}
