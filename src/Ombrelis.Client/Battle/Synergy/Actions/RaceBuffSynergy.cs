/*
 * Counts a side's living heroes by race and gives all of them one battle-long HP and attack bonus
 * when a race reaches three to five. Act gathers the allies, fills eRaces, lets JoinGods add the
 * gods to the dominant race, and only then calls GroupSize, which must see the joined counts to
 * set the two flags GiveAll depends on. _Caching keeps each ally's pair of buffs for Remove and
 * Reset. The derived class changes only the condition on which gods join.
 */
namespace KSkill;

/// <summary>A side whose heroes gather in one race, alone or beside a pair of another, grows in HP and attack.</summary>
public class RaceBuffSynergy : Action, ISonata
{
    /// <summary>
    /// Applies when a pair stands beside a group of three or more; a pair alone earns nothing.
    /// </summary>
    [Authored]
    public float PercentHPIncrease2Unit;

    [Authored]
    public float PercentAttackDamagedIncrease2Unit;

    [Authored]
    public float PercentHPIncrease3Unit;

    [Authored]
    public float PercentAttackDamagedIncrease3Unit;

    [Authored]
    public float PercentHPIncrease4Unit;

    [Authored]
    public float PercentAttackDamagedIncrease4Unit;

    [Authored]
    public float PercentHPIncrease5Unit;

    [Authored]
    public float PercentAttackDamagedIncrease5Unit;

    public bool primaryBuffIsTrigger;
    public bool subBuffIsTrigger;
    public OrderedDictionary<BaseCharacter, Dictionary<string, SoftCCValueTimer>> _Caching = [];
    public List<BaseCharacter> AllyList = [];
    public int IdTeamCaching;

    /// <summary>The races in the order that settles every tie.</summary>
    public OrderedDictionary<ERace, int> eRaces = [];

    /// <summary>
    /// Act seeds eRaces in this order, so it is also the order Dominant walks. God must stay in the
    /// list, because JoinGods looks it up by key.
    /// </summary>
    static readonly ERace[] Counted = [ERace.Beast, ERace.Elf, ERace.Goblin, ERace.Human, ERace.Undead, ERace.God];

    public override object DeepCopy()
    {
        var copy = base.DeepCopy();
        if (AbilityManager.Instance.OrNull() is { } registry)
            registry.AllActWithSonata.Add((ISonata)copy);
        return copy;
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        _Caching.Clear();
        IdTeamCaching = caster.IdTeam;
        // Setting each race to 0 wipes the counts of an earlier Act and makes sure the later
        // lookups find their keys.
        foreach (var race in Counted)
            eRaces[race] = 0;
        primaryBuffIsTrigger = subBuffIsTrigger = false;
        GatherAllies(targets);
        // A hero whose race is not a key adds to no count, yet stays in AllyList and shares
        // whatever the side earns.
        foreach (var ally in AllyList)
            if (eRaces.ContainsKey(ally.Races))
                eRaces[ally.Races]++;
        var dominant = Dominant();
        if (!JoinGods(dominant))
            return;
        var size = GroupSize();
        // A pair on its own raises only subBuffIsTrigger, so nothing is given.
        if (primaryBuffIsTrigger)
            GiveAll(size);
        primaryBuffIsTrigger = subBuffIsTrigger = false;
    }

    void GatherAllies(List<ICharacter> targets)
    {
        if (targets.Count == 0 || SynergyBoard.Of(targets[0]) is not { } board)
            return;
        var team = targets[0].IdTeam;
        foreach (var hero in board.listHeroOnBoard)
            if (hero.IsAlive() && hero.Character is { } unit && unit.IdTeam == team && !AllyList.Contains(unit))
                AllyList.Add(unit);
    }

    /// <summary>The first race with the strictly greatest count, gods aside.</summary>
    ERace Dominant()
    {
        // Beast is the fallback: for a side of gods alone it is returned with a count of 0.
        var best = ERace.Beast;
        var most = 0;
        // The strict comparison keeps the earlier race on a tie: two elves and two goblins give
        // Elf.
        foreach (var (race, count) in eRaces)
            if (race != ERace.God && count > most)
                (best, most) = (race, count);
        return best;
    }

    /// <summary>Gods join the largest group; false when nothing is to be given.</summary>
    protected virtual bool JoinGods(ERace dominant)
    {
        // Three elves and one god make a group of 4. When the dominant count is 0, gods alone form
        // no group.
        if (eRaces[dominant] > 0)
            eRaces[dominant] += eRaces[ERace.God];
        return true;
    }

    int GroupSize()
    {
        var size = 0;
        foreach (var (race, count) in eRaces)
        {
            // Gods are already part of the dominant race's count; two of them counted again here
            // would pass for a pair.
            if (race == ERace.God)
                continue;
            if (count == 2)
                subBuffIsTrigger = true;
            else if (count is >= 3 and <= 5)
            {
                primaryBuffIsTrigger = true;
                size = count;
            }
        }
        return size;
    }

    void GiveAll(int size)
    {
        // The pair outranks the group's size: three elves beside two goblins take the 2Unit
        // values, three elves with no pair the 3Unit ones. The last arm stands for 5, the only
        // other size GroupSize returns once the primary flag is up.
        var (hp, attack) = subBuffIsTrigger
            ? (PercentHPIncrease2Unit, PercentAttackDamagedIncrease2Unit)
            : size switch
            {
                3 => (PercentHPIncrease3Unit, PercentAttackDamagedIncrease3Unit),
                4 => (PercentHPIncrease4Unit, PercentAttackDamagedIncrease4Unit),
                _ => (PercentHPIncrease5Unit, PercentAttackDamagedIncrease5Unit),
            };
        foreach (var ally in AllyList)
        {
            var hpBuff = new __BuffConst(TimerConstant.TIME_BATTLE, hp, 0f);
            var attackBuff = new __BuffConst(TimerConstant.TIME_BATTLE, attack, 0f);
            ally.DoModifyExtraMaxHp(hpBuff, this);
            ally.DoModifyAttackDamage(attackBuff, this);
            // The very instances given to the ally are stored, under the two keys that TakeOff
            // looks up.
            _Caching[ally] = new() { ["hp"] = hpBuff, ["atk"] = attackBuff };
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets)
            if (target is BaseCharacter unit && _Caching.TryGetValue(unit, out var pair))
                TakeOff(unit, pair);
    }

    public override void Reset()
    {
        foreach (var (unit, pair) in _Caching)
            if (unit.OrNull() is { } alive)
                TakeOff(alive, pair);
        _Caching.Clear();
    }

    void TakeOff(BaseCharacter unit, Dictionary<string, SoftCCValueTimer> pair)
    {
        unit.RemoveModifyExtraMaxHp(pair["hp"], this);
        unit.RemoveModifyAttackDamage(pair["atk"], this);
    }
}

/// <summary>The same bonus for a side where gods must make the group: none when another race already has three.</summary>
public class RaceGodBuffSynergy : RaceBuffSynergy
{
    /// <summary>
    /// The dominant count is tested before gods are added: two elves and a god pass and become 3,
    /// while three elves stop here and Act ends without a bonus.
    /// </summary>
    protected override bool JoinGods(ERace dominant)
    {
        if (eRaces[dominant] >= 3)
            return false;
        // Unlike the base rule, this accepts a dominant count of 0: three gods alone are entered
        // under Beast and earn the bonus for three.
        eRaces[dominant] += eRaces[ERace.God];
        return true;
    }
}
