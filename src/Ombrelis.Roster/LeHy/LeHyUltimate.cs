namespace Ombrelis.Roster;

/// <summary>
/// LeHy's ultimate scatters orbs over the inner cells of the board. Once an orb has lain long enough, whoever stands
/// on it takes it: a friend of LeHy's gains a share of her stat, an enemy loses it, each kept within a cap measured
/// from the unit's stats when the orbs fell. One orb of a cast may be the rare orb that changes six stats at once.
/// </summary>
public class LeHyUltimate : BaseAbility, ISonata
{
    const int RareOrb = 0;
    const int RareOrbDraw = 90;

    [Authored]
    public int OrbAmount;

    public int _CurrentOrbAmount;
    public float _Cooldown;

    [Authored]
    public float TimeDelayToRaise;

    [Authored]
    public float BuffDuration;

    /// <summary>Percent of LeHy's stat that each kind of orb moves, entry i for kind i.</summary>
    [Authored]
    public List<float> BuffAmountList = [];

    [Authored]
    public CreateDamage? Damaged;

    /// <summary>A capped stat moves at most this percent of the unit's value when the orbs fell.</summary>
    [Authored]
    public float CapStatModify;

    [Authored]
    public VFXSettings? AllyStepVFX;

    [Authored]
    public VFXSettings? EnemyStepVFX;

    [Authored]
    public VFXSettings? AllyAuraVFX;

    [Authored]
    public VFXSettings? EnemyAuraVFX;

    public List<SceneObject?> AuraList = [];

    /// <summary>Raised whenever a unit takes a rare orb, before its changes are made.</summary>
    public System.Action? OnStepInRareOrb;

    [Authored]
    public List<VFXSettings?> OrbVFXList = [];

    /// <summary>Seconds of the orb clock between two orb ticks.</summary>
    [Authored]
    public float Interval;

    public float _CurrentTime;
    public List<Orb> _Orbs = [];
    public List<int> ListFreeGrid = [];

    [Authored]
    public bool IsLevel2;

    [Authored]
    public float BonusStatForOwner;

    public float BonusStatForOwnerUsed;

    [Authored]
    public float AmountCritRateBuff;

    [Authored]
    public float AmountCritDamBuff;

    [Authored]
    public float ExtraDuration;

    public Dictionary<BaseCharacter, float> CachDamageAlly = [];
    public Dictionary<BaseCharacter, float> CachDefenseAlly = [];
    public Dictionary<BaseCharacter, float> CachMaxHPAlly = [];
    public Dictionary<BaseCharacter, float> CachAttackSpeedAlly = [];
    public Dictionary<BaseCharacter, float> CachDamageEnemy = [];
    public Dictionary<BaseCharacter, float> CachDefenseEnemy = [];
    public Dictionary<BaseCharacter, float> CachMaxHPEnemy = [];
    public Dictionary<BaseCharacter, float> CachAttackSpeedEnemy = [];

    /// <summary>Raised when an enemy takes an orb, with the seconds its change lasts.</summary>
    public System.Action<ICharacter, float>? OnHeroStepInOrb;

    public int _counterInterval = 1;
    public BaseCharacter? _Owner;

    System.Action<CCharacter>? onDead;
    System.Action<TestHeroCharacter, TestHeroCharacter>? onRespawn;
    System.Action<CCharacter> Dead => onDead ??= EndAbility;
    System.Action<TestHeroCharacter, TestHeroCharacter> Respawn => onRespawn ??= OnRespawnHero;

    static SpawnObjectManager? Board =>
        AbilityManager.IsInstanceValid ? AbilityManager.Instance.SpawnObjectManager : null;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        (_CurrentOrbAmount, _Cooldown, _CurrentTime, _counterInterval) = (0, 0f, 0f, 1);
        _Orbs = [];
        AuraList = [];
        _IsCompleted = false;
        _Owner = controller._CharacterOwner as BaseCharacter;
        ListFreeGrid = [];
        for (var i = 1; i <= BoardGeometryHexagon.COLUMN - 2; i++)
        for (var j = 1; j <= BoardGeometryHexagon.ROW - 2; j++)
            ListFreeGrid.Add(i * BoardGeometryHexagon.ROW + j);
        if (_Owner is null)
            return;
        DeployOrb();
        Cache(
            FinderCharacter.FindBasedOnIdTeam(_Owner.IdTeam),
            CachDamageAlly,
            CachAttackSpeedAlly,
            CachDefenseAlly,
            CachMaxHPAlly
        );
        Cache(
            [.. LeHyAbility1.Enemies(_Owner)],
            CachDamageEnemy,
            CachAttackSpeedEnemy,
            CachDefenseEnemy,
            CachMaxHPEnemy
        );
        if (TestHeroManager.instance is { } trial)
        {
            trial.OnRespawnHero -= Respawn;
            trial.OnRespawnHero += Respawn;
        }
        _Owner.OnRealDead += Dead;
    }

    // A unit first seen keeps the values it had then, on every later cast of this copy.
    static void Cache(
        List<ICharacter> units,
        Dictionary<BaseCharacter, float> damage,
        Dictionary<BaseCharacter, float> speed,
        Dictionary<BaseCharacter, float> defense,
        Dictionary<BaseCharacter, float> maxHp
    )
    {
        foreach (var unit in units)
        {
            if (unit is not BaseCharacter { _Type: CharacterType.Character } hero)
                continue;
            damage.TryAdd(hero, hero.AttackDamage);
            speed.TryAdd(hero, hero.AttackSpeed);
            defense.TryAdd(hero, hero.Defense);
            maxHp.TryAdd(hero, hero.MaxHP);
        }
    }

    VFXSettings? Aura => _Owner?.IdTeam == 1 ? EnemyAuraVFX : AllyAuraVFX;

    /// <summary>Places up to <see cref="OrbAmount"/> orbs on free cells; at most one of them is rare.</summary>
    public void DeployOrb()
    {
        if (ListFreeGrid.Count == 0 || Board is not { } board)
            return;
        var rarePlaced = false;
        for (var n = 0; n < OrbAmount; n++)
        {
            var cell = FindMiddleGrid();
            if ((cell.x, cell.y) == (-1, -1))
                return;
            var draw = RandomStream.Rules.Range(0, 101);
            int kind;
            if (draw >= RareOrbDraw && !rarePlaced)
                (kind, rarePlaced) = (RareOrb, true);
            else
                kind = RandomStream.Rules.Range(1, Math.Max(BuffAmountList.Count, 2));
            var shown =
                OrbVFXList.Count > kind
                    ? OrbVFXList[kind]?.Spawn(BoardGeometryHexagon.PointFromGrid(cell), false)
                    : null;
            var orb = new Orb(cell, shown, _Owner, kind);
            _Orbs.Add(orb);
            AuraList.Add(
                Aura is { } aura
                    ? aura.Spawn(shown?.Transform.Position ?? BoardGeometryHexagon.PointFromGrid(cell), false)
                    : null
            );
            board.AddObject(orb);
        }
    }

    /// <summary>A free cell drawn at random, another when an orb of the other side lies there; (-1, -1) when none is left.</summary>
    public Vector2Int FindMiddleGrid()
    {
        if (Board is not { } board)
            return new(-1, -1);
        // The index is drawn before the free cells are counted, so a full board still takes its draw.
        var index = RandomStream.Rules.Range(0, board.GridList.Count);
        if (board.GridList.Count == 0)
            return new(-1, -1);
        var cell = board.GridList[index];
        return board.IsGridUsedByOtherOwner(cell, _Owner) ? board.ReturnFreeGrid() : cell;
    }

    public bool CheckExists(Vector2Int Grid) => _Orbs.Exists(orb => (orb.Grid.x, orb.Grid.y) == (Grid.x, Grid.y));

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (_Owner is null || !_Owner.IsAlive() || _Orbs.Count == 0)
            _IsCompleted = true;
        _CurrentTime += deltaTime;
        if (_Owner is not null && _CurrentTime > Interval * _counterInterval)
        {
            _counterInterval++;
            for (var i = 0; i < _Orbs.Count; i++)
            {
                var orb = _Orbs[i];
                orb.TimeExists += Interval;
                if (orb.TimeExists <= TimeDelayToRaise)
                    continue;
                var standing = FinderCharacter.FindAllAOECharacter(
                    _Owner,
                    BoardGeometryHexagon.PointFromGrid(orb.Grid),
                    FinderCharacter.GetAllCharacter(),
                    0f
                );
                if (standing is not [CCharacter candidate, ..] || !StepIn(candidate, controller, orb))
                    continue;
                _CurrentOrbAmount++;
                if (OrbVFXList.Count > orb.ID)
                    OrbVFXList[orb.ID]?.Despawn(orb.VFX);
                if (i < AuraList.Count)
                {
                    Aura?.Despawn(AuraList[i]);
                    AuraList.RemoveAt(i);
                }
                _Orbs.RemoveAt(i);
                i--;
            }
        }
        // The orb clock runs at twice the battle's time.
        _CurrentTime += deltaTime;
        _Cooldown += deltaTime;
    }

    /// <summary>Gives the orb's change to the unit; true when the orb is used up.</summary>
    public bool StepIn(CCharacter Hero, AbilityController controller, Orb orb)
    {
        if (_Owner is null || Hero is not BaseCharacter unit)
            return false;
        BonusStatForOwnerUsed = 0f;
        var acting = controller._CharacterOwner is CCharacter owner
            ? owner.IdTeam + (owner.IsMesmerized ? 1 : 0)
            : _Owner.IdTeam;
        var enemy = acting != unit.IdTeam && unit.IsAlive();
        var time = BuffDuration;
        var share = orb.ID < BuffAmountList.Count ? BuffAmountList[orb.ID] : 0f;
        if (enemy)
            OnHeroStepInOrb?.Invoke(unit, time);
        else if (IsLevel2 && orb.ID != RareOrb && unit == _Owner)
            BonusStatForOwnerUsed = BonusStatForOwner;
        var sign = enemy ? -1f : 1f;
        bool used;
        switch (orb.ID)
        {
            case RareOrb:
                OnStepInRareOrb?.Invoke();
                var rare = time + ExtraDuration;
                unit.DoModifyAttackDamage(Record(rare, sign * _Owner.AttackDamage * share / 100f), controller.Caster);
                unit.DoModifyExtraMaxHp(Record(rare, sign * share * _Owner.MaxHP / 100f), controller.Caster);
                unit.DoModifyDefense(Record(rare, sign * _Owner.Defense * share / 100f), controller.Caster);
                unit.DoModifyAttackSpeed(Record(rare, sign * _Owner.AttackSpeed * share / 100f), controller.Caster);
                unit.DoModifyCriticalRate(Record(rare, sign * AmountCritRateBuff), controller.Caster);
                unit.DoModifyPercentExtraCriticalDamage(Record(rare, sign * AmountCritDamBuff), controller.Caster);
                used = true;
                break;
            case 1:
                used = Capped(
                    unit,
                    enemy,
                    orb.ID,
                    unit.AttackDamage,
                    _Owner.AttackDamage,
                    enemy ? CachDamageEnemy : CachDamageAlly,
                    share,
                    unit.DoModifyAttackDamage,
                    controller
                );
                break;
            case 2:
                used = Capped(
                    unit,
                    enemy,
                    orb.ID,
                    unit.MaxHP,
                    _Owner.MaxHP,
                    enemy ? CachMaxHPEnemy : CachMaxHPAlly,
                    share,
                    unit.DoModifyExtraMaxHp,
                    controller
                );
                break;
            case 3:
                used = Capped(
                    unit,
                    enemy,
                    orb.ID,
                    unit.Defense,
                    _Owner.Defense,
                    enemy ? CachDefenseEnemy : CachDefenseAlly,
                    share,
                    unit.DoModifyDefense,
                    controller
                );
                break;
            case 4:
                used = Capped(
                    unit,
                    enemy,
                    orb.ID,
                    unit.AttackSpeed,
                    _Owner.AttackSpeed,
                    enemy ? CachAttackSpeedEnemy : CachAttackSpeedAlly,
                    share,
                    unit.DoModifyAttackSpeed,
                    controller
                );
                break;
            case 5:
                unit.DoModifyCriticalRate(Record(time, sign * AmountCritRateBuff), controller.Caster);
                unit.DoModifyPercentExtraCriticalDamage(Record(time, sign * AmountCritDamBuff), controller.Caster);
                used = true;
                break;
            default:
                return false;
        }
        if (!used)
            return false;
        if (unit._Transform is { } body)
            (acting == unit.IdTeam ? AllyStepVFX : EnemyStepVFX)?.Spawn(body, false, -1f);
        Board?.RemoveObject(orb);
        return true;
    }

    static SoftCCValueTimer Record(float time, float flat) => new(time, 0f, flat);

    /// <summary>
    /// A friend's stat rises at most to its ceiling and an enemy's falls at most to its floor, both measured from the
    /// unit's value when the orbs fell; an orb that would carry it past the limit brings it to the limit.
    /// </summary>
    bool Capped(
        BaseCharacter unit,
        bool enemy,
        int id,
        float current,
        float lehys,
        Dictionary<BaseCharacter, float> cache,
        float share,
        Func<SoftCCValueTimer, object?, float> modify,
        AbilityController controller
    )
    {
        if (!cache.TryGetValue(unit, out var origin))
            return false;
        var time = BuffDuration;
        var source = controller.Caster;
        if (!enemy)
        {
            var ceiling = origin + origin * CapStatModify / 100f;
            if (current == ceiling)
            {
                NoBuff(unit);
                if (id != 4)
                {
                    modify(Record(time, 0f), source);
                    return false;
                }
            }
            if (current + lehys * ((share + BonusStatForOwnerUsed) / 100f) < ceiling)
            {
                modify(Record(time, lehys * (share + BonusStatForOwnerUsed) / 100f), source);
                return true;
            }
            if (current + lehys * (share / 100f) > ceiling)
            {
                modify(Record(time, ceiling - current), source);
                return true;
            }
        }
        else
        {
            var floor = origin - origin * CapStatModify / 100f;
            if (current == floor)
            {
                NoBuff(unit);
                if (id != 4)
                {
                    modify(Record(time, 0f), source);
                    return false;
                }
            }
            var cut = lehys * (share / 100f);
            if (current - cut > floor)
            {
                modify(Record(time, -(lehys * share / 100f)), source);
                return true;
            }
            if (current - cut < floor)
            {
                modify(Record(time, floor - current), source);
                return true;
            }
        }
        modify(Record(time, 0f), source);
        return false;
    }

    // An orb that tops a stat up leaves it exactly at its limit, so the next orb finds it there in play: the line is
    // written on an ordinary path, and a headless run allows it.
    static void NoBuff(BaseCharacter unit)
    {
        var line = $"{unit} has No Buff ";
        Log.AllowOnOrdinaryPaths(line);
        Log.Error(line);
    }

    public override void Exit(AbilityController controller)
    {
        if (TestHeroManager.instance is { } trial)
            trial.OnRespawnHero -= Respawn;
        (_CurrentOrbAmount, _Cooldown, _CurrentTime, _counterInterval) = (0, 0f, 0f, 1);
        foreach (var orb in _Orbs)
            Board?.RemoveObject(orb);
        EnemyAuraVFX?.RemoveAll();
        AllyAuraVFX?.RemoveAll();
        foreach (var shown in OrbVFXList)
            shown?.RemoveAll();
    }

    void EndAbility(CCharacter obj)
    {
        _IsCompleted = true;
        obj.OnRealDead -= Dead;
    }

    void OnRespawnHero(TestHeroCharacter hero, TestHeroCharacter prev)
    {
        foreach (
            var (map, value) in new (Dictionary<BaseCharacter, float>, float)[]
            {
                (CachDamageEnemy, hero.AttackDamage),
                (CachAttackSpeedEnemy, hero.AttackSpeed),
                (CachDefenseEnemy, hero.Defense),
                (CachMaxHPEnemy, hero.MaxHP),
            }
        )
        {
            map.Remove(prev);
            map[hero] = value;
        }
    }

    public override void TurnOffVFX() { }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
