namespace Ombrelis.Roster;

/// <summary>
/// LeHy's gem counters: every enemy she can read (one fewer than there are levels) and LeHy herself hold a gem of a
/// random level, and each gem bursts once per cycle as the cycle's clock passes its level plus one second, hitting its
/// holder with the damage and the debuff of that level. Her own gem only bursts while she is healthy, and gives her one
/// of two buffs instead. After a while the gems are dealt again.
/// </summary>
public class LeHyAbility1 : BaseAbility, IAbilityTag
{
    /// <summary>One dealt gem: who holds it, its level, and the second of the cycle at which it bursts.</summary>
    public sealed class GemCounter(BaseCharacter? owner, int count)
    {
        public BaseCharacter? Owner = owner;
        public int Count = count;
        public int Interval = count + 1;

        /// <summary>1 when dealt; multiplied by 99 when it bursts, which keeps it quiet until the next deal.</summary>
        public int CurrentAmount = 1;
    }

    /// <summary>A burst gem waits this many times its moment before it could burst again.</summary>
    const int Spent = 99;

    [Authored]
    public AbilityTag Tag;

    [Authored]
    public CreateDamage? DamageConfig;

    /// <summary>Damage percent of each level; its length is the number of levels.</summary>
    [Authored]
    public List<float> DamagePerCounterList = [];

    [Authored]
    public List<KSkill.Action?> DebuffPerCounterList = [];

    public List<KSkill.Action?> DebuffPerCounterListUsed = [];

    /// <summary>Her own gem only bursts while her HP percent is above this.</summary>
    [Authored]
    public float OwnerHealthThreshold;

    [Authored]
    public VFXSettings? VFXWhenStartCount;

    public BaseCharacter? _Owner;
    public List<ICharacter> HeroList = [];

    [Authored]
    public float CounterResetInterval;

    public float currentDuration;
    public float CounterInterval = 1f;
    public List<GemCounter?> GemCounterList = [];
    public List<GemCounter?> TempGemCounterList = [];
    public List<GemCounter?> TempGemCounteroDeleteList = [];

    /// <summary>Raised once for each holder other than LeHy when the gems are dealt again.</summary>
    public System.Action<ICharacter>? OnApplyCounter;

    /// <summary>Raised once each time the gems are dealt again, with every holder other than LeHy.</summary>
    public System.Action<List<ICharacter>>? OnApplyCounterWithList;

    /// <summary>Her gem above this level gives her the first buff, at or below it the second.</summary>
    [Authored]
    public int CounterCheck;

    [Authored]
    public List<KSkill.Action?> Level3BuffList = [];

    public int cachIndex;
    public AbilityController? _AbilityController;

    System.Action<TestHeroCharacter, TestHeroCharacter>? onRespawn;
    System.Action<TestHeroCharacter, TestHeroCharacter> Respawn => onRespawn ??= OnRespawnHero;

    public int A_Tag => (int)Tag;

    int Levels => DamagePerCounterList.Count;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (LeHyAbility1)base.DeepCopy();
        copy.Level3BuffList = KScriptableObject.CopyAll(Level3BuffList);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        _AbilityController = controller;
        CounterInterval = 1f;
        _IsCompleted = false;
        // A revival starts the skill again on this copy, on the clock where it stands: its new copies go after the
        // first life's, which stay the ones a level picks.
        if (DebuffPerCounterList.Count > 0)
            DebuffPerCounterListUsed.AddRange(KScriptableObject.CopyAll(DebuffPerCounterList));
        _Owner = controller.Caster as BaseCharacter;
        HeroList = _Owner is null ? [] : [.. Enemies(_Owner)];
        if (TestHeroManager.instance is { } trial)
        {
            trial.OnRespawnHero -= Respawn;
            trial.OnRespawnHero += Respawn;
        }
        GemCounterList.Clear();
        InitCounter();
    }

    /// <summary>The living units of the other side that are heroes, not summons or copies.</summary>
    internal static IEnumerable<ICharacter> Enemies(BaseCharacter owner) =>
        FinderCharacter
            .FindBasedOnIdTeam(owner.IdTeam == 0 ? 1 : 0)
            .Where(unit => unit is BaseCharacter { _Type: CharacterType.Character });

    /// <summary>The first deal of a run: the enemies take the first levels of a shuffle, LeHy the last.</summary>
    public void InitCounter()
    {
        if (Levels == 0)
            return;
        var levels = Enumerable.Range(0, Levels).ToList();
        FinderCharacter.Shuffle(levels);
        for (var i = 0; i < HeroList.Count && i < Levels - 1; i++)
            GemCounterList.Add(new(HeroList[i] as BaseCharacter, levels[i]));
        GemCounterList.Add(new(_Owner, levels[^1]));
        ShowDeal();
    }

    void ShowDeal()
    {
        if (_Owner?._Transform is { } body)
            VFXWhenStartCount?.Spawn(body, false, -1f);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (_Owner is null || !_Owner.IsAlive())
            _IsCompleted = true;
        currentDuration += deltaTime;
        foreach (var counter in GemCounterList)
        {
            if (
                counter is null
                || currentDuration > Levels + 1
                || currentDuration <= counter.Interval * counter.CurrentAmount
            )
                continue;
            if (!CanBurst(counter))
                continue;
            counter.CurrentAmount *= Spent;
            Burst(counter);
        }
        if (currentDuration > CounterResetInterval * CounterInterval)
        {
            ReInitCounter();
            currentDuration = 0f;
        }
    }

    bool CanBurst(GemCounter counter) =>
        counter.Owner is { } holder
        && (holder == _Owner ? holder.CurrentHpPercent > OwnerHealthThreshold : holder.IsAlive());

    void Burst(GemCounter counter)
    {
        if (_Owner is null || counter.Owner is not { } holder)
            return;
        var damage = LevelDamage(counter.Count);
        if (
            DebuffPerCounterListUsed.Count > counter.Count
            && DebuffPerCounterListUsed[counter.Count] is { IsDestroyed: false } debuff
        )
            debuff.Act(_Owner, [holder], null);
        damage?.Act(_Owner, [holder], _Owner.GetPowerSpellFactor());
        if (Level3BuffList.Count >= 2 && holder == _Owner)
        {
            var buff = Level3BuffList[counter.Count > CounterCheck ? 0 : 1];
            if (buff is { IsDestroyed: false })
                buff.Act(_Owner, [_Owner], _Owner.GetPowerSpellFactor());
        }
    }

    /// <summary>A fresh copy of the damage template at the percent of that level.</summary>
    CreateDamage? LevelDamage(int level)
    {
        if (DamageConfig?.DeepCopy() is not CreateDamage damage || level < 0 || level >= Levels)
            return null;
        damage.PercentBasedOnCasterAttribute = new FlatValue(DamagePerCounterList[level]);
        return damage;
    }

    /// <summary>Deals the gems again to the same holders: only the highest levels when there are fewer gems than levels.</summary>
    public void ReInitCounter()
    {
        var levels = Enumerable.Range(0, Levels).ToList();
        ShowDeal();
        var count = GemCounterList.Count;
        if (Levels > count)
            levels.RemoveRange(0, Levels - count);
        FinderCharacter.Shuffle(levels);
        List<ICharacter> holders = [];
        for (var i = 0; i < count && i < levels.Count; i++)
        {
            if (GemCounterList[i] is not { } counter)
                continue;
            (counter.Count, counter.CurrentAmount, counter.Interval) = (levels[i], 1, levels[i] + 1);
            if (counter.Owner is { } holder && holder != _Owner)
            {
                holders.Add(holder);
                OnApplyCounter?.Invoke(holder);
            }
        }
        OnApplyCounterWithList?.Invoke(holders);
    }

    /// <summary>Hits one unit with the damage of a level, through the skill's casting extras. No life test.</summary>
    public void DamageHeroes(ICharacter element, int id)
    {
        if (_Owner is null)
            return;
        LevelDamage(id)?.Act(_Owner, [element], _AbilityController?.dameModifyerByCasting);
    }

    /// <summary>A practice enemy made again takes over the gem of the one it replaces.</summary>
    public void OnRespawnHero(TestHeroCharacter hero, TestHeroCharacter prevHero)
    {
        foreach (var counter in GemCounterList)
            if (counter?.Owner == prevHero)
                counter.Owner = hero;
    }

    public override void Exit(AbilityController controller)
    {
        if (TestHeroManager.instance is { } trial)
            trial.OnRespawnHero -= Respawn;
    }

    public override void TurnOffVFX() { }
}
