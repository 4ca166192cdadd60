namespace Ombrelis.Features.HeroScreens;

// Whose hero a portrait shows, and the list filters that may hide it.
public partial class HeroTierComp
{
    ClientDataPlayer? _playerOwnThisHero;
    bool _raceSorted;
    bool _classSorted;
    bool _styleSorted;

    /// <summary>Another player's hero as a battle snapshot, shown by the profile screens.</summary>
    public BattleHeroInfo? HeroInfo;

    public ItemInstance? Skin;
    public Dictionary<int, int> engraveLevel = [];

    /// <summary>Set where the portrait only keeps a hero's numbers without drawing them.</summary>
    public bool isVariable;

    /// <summary>The level text stays white whatever the resonance.</summary>
    public bool isFiveHeroes;

    public string? heroInstanceId => Hero?.ItemInstanceId;

    public string? shardInstanceId => Shard?.ItemInstanceId;

    public string? skinInstanceId => Skin?.ItemInstanceId;

    /// <summary>The owner of the hero shown: the logged-in player unless another was given.</summary>
    public ClientDataPlayer? PlayerOwnThisHero
    {
        get
        {
            var me = GameManager.PlayerMe;
            if (_playerOwnThisHero is null || (me is not null && _playerOwnThisHero.PlayerId == me.PlayerId))
                _playerOwnThisHero = me;
            return _playerOwnThisHero;
        }
        set => _playerOwnThisHero = value;
    }

    public bool raceSorted
    {
        get => _raceSorted;
        set => Filter(_raceSorted = value);
    }

    public bool classSorted
    {
        get => _classSorted;
        set => Filter(_classSorted = value);
    }

    public bool styleSorted
    {
        get => _styleSorted;
        set => Filter(_styleSorted = value);
    }

    void Filter(bool _) => SceneObject.SetActive(!_raceSorted && !_classSorted && !_styleSorted);
}
