/*
 * Gives a side battle-long bonuses according to which named demons stand in it, and raises the
 * attack of surviving demons when a death is reported. Act notes the team, gathers allies from the
 * targets and the board, and sets one flag for each name it recognises; GiveBonuses then spends
 * and clears those flags. OnDead works on _AllDemon, which Act fills and Resurrects extends, and
 * keeps its attack buffs in _Caching for Remove and Reset to take off.
 */
namespace KSkill;

/// <summary>Certain demons on the board strengthen their whole side, and pure demons twice over.</summary>
public class DemonSynergy : Action, ISonata
{
    [Authored]
    public float PercentAttackDamagedIncrease;

    [Authored]
    public float ClockHealthBuff;

    [Authored]
    public bool foundClock;

    [Authored]
    public float PhantomASBuff;

    [Authored]
    public bool foundPhantom;

    [Authored]
    public float AstarothResBuff;

    [Authored]
    public bool foundAstaroth;

    [Authored]
    public float FellowAttackBuff;

    [Authored]
    public bool foundFellow;

    [Authored]
    public float NekrosiusManaBuff;

    [Authored]
    public bool foundNekrosius;

    [Authored]
    public float SuccubusLifeLeechBuff;

    [Authored]
    public bool foundSuccubus;

    /// <summary>
    /// The units OnDead may strengthen: the targets of the latest Act, plus demons of the same team
    /// revived since.
    /// </summary>
    public List<ICharacter> _AllDemon = [];
    /// <summary>
    /// One attack buff per demon, which OnDead enlarges in place, so a demon carries a single
    /// modifier however many deaths it has seen.
    /// </summary>
    public OrderedDictionary<BaseCharacter, SoftCCValueTimer> _Caching = [];
    public List<BaseCharacter> AllyList = [];
    /// <summary>
    /// The caster's team as of Act, by which Resurrects turns away demons revived on the other
    /// side.
    /// </summary>
    public int IdTeamCaching;

    /// <summary>Each battle's copy hears of every revival, to count revived demons again.</summary>
    public override object DeepCopy()
    {
        var copy = base.DeepCopy();
        // Without a manager the copy is still returned, only unregistered.
        if (AbilityManager.Instance.OrNull() is { } registry)
            registry.AllActWithSonata.Add((ISonata)copy);
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        // GatherAllies reads targets[0] for the board and the team, so an empty list has to end
        // here.
        if (targets.Count == 0)
            return;
        IdTeamCaching = caster.IdTeam;
        _AllDemon.Clear();
        _AllDemon.AddRange(targets);
        GatherAllies(targets);
        FindDemons();
        GiveBonuses();
    }

    void GatherAllies(List<ICharacter> targets)
    {
        foreach (var target in targets)
            if (target is BaseCharacter unit)
                AllyList.Add(unit);
        // With no board to search, the targets alone count as allies.
        if (SynergyBoard.Of(targets[0]) is not { } board)
            return;
        var team = targets[0].IdTeam;
        // The targets are in the list already; the Contains test stops the board pass from listing
        // them a second time and doubling their bonuses.
        foreach (var controller in board.listUnitOnBoard)
            if (controller.Character is { } unit && unit.IdTeam == team && !AllyList.Contains(unit))
                AllyList.Add(unit);
    }

    void FindDemons()
    {
        foreach (var ally in AllyList)
        {
            // Demons are recognised by the name of their scene object, so renaming one of those
            // objects ends its bonus without any error.
            switch (ally.SceneObject.Name)
            {
                case "ClockCrank":
                    foundClock = true;
                    break;
                case "Spectune":
                    foundPhantom = true;
                    break;
                case "QQtrox":
                    foundAstaroth = true;
                    break;
                case "Fellow":
                    foundFellow = true;
                    break;
                case "Nekrosius":
                    foundNekrosius = true;
                    break;
                case "Succubus":
                    foundSuccubus = true;
                    break;
            }
        }
    }

    /// <summary>Each bonus is given once however many of its demons stand on the board.</summary>
    void GiveBonuses()
    {
        if (foundClock)
            foreach (var ally in AllyList)
                ally.DoModifyExtraMaxHp(Lasting(Doubled(ally, ClockHealthBuff), 0f), this);
        // Each flag is lowered once spent, so a later Act grants only what its own search finds.
        foundClock = false;
        if (foundPhantom)
            foreach (var ally in AllyList)
                ally.DoModifyAttackSpeed(Lasting(Doubled(ally, PhantomASBuff), 0f), this);
        foundPhantom = false;
        if (foundAstaroth)
            foreach (var ally in AllyList)
            {
                // Resistance goes into the flat slot, with the percent left at 0, and one modifier
                // object serves both magic and physical resistance.
                var resistance = Lasting(0f, Doubled(ally, AstarothResBuff));
                ally.DoModifyMagicResist(resistance, this);
                ally.DoModifyFlatPhysicResist(resistance, this);
            }
        foundAstaroth = false;
        if (foundFellow)
            foreach (var ally in AllyList)
                ally.DoModifyAttackDamage(Lasting(Doubled(ally, FellowAttackBuff), 0f), this);
        foundFellow = false;
        // Mana is not a lasting modifier like the others: each ally is hooked instead, and
        // OnRestoreMana adds the bonus when the event is raised.
        if (foundNekrosius)
            foreach (var ally in AllyList)
                ally.OnRestoreManaWithNormalAttack += OnRestoreMana;
        foundNekrosius = false;
        if (foundSuccubus)
            foreach (var ally in AllyList)
                ally.DoModifyLifeLeech(Lasting(0f, Doubled(ally, SuccubusLifeLeechBuff)), this);
        foundSuccubus = false;
    }

    /// <summary>
    /// The comparison is exact, so a unit of Demon and another race together gets the plain value:
    /// 0.1 stays 0.1 for it and becomes 0.2 for a pure demon.
    /// </summary>
    static float Doubled(BaseCharacter unit, float value) => unit.Races == ERace.Demon ? value * 2f : value;

    static __BuffConst Lasting(float percent, float flat) => new(TimerConstant.TIME_BATTLE, percent, flat);

    public void OnRestoreMana(float previous, BaseCharacter unit) => unit.Fury += Doubled(unit, NekrosiusManaBuff);

    /// <summary>The demons left standing grow stronger with each one that falls.</summary>
    public void OnDead(CCharacter dead)
    {
        foreach (var demon in _AllDemon)
        {
            if (demon == dead || demon is not BaseCharacter unit || unit.IsDied)
                continue;
            if (_Caching.TryGetValue(unit, out var held))
            {
                // With an increase of 0.1, three deaths leave this one buff at 0.3: the first
                // creates it and the next two add to it here.
                held.percent += PercentAttackDamagedIncrease;
                continue;
            }
            var buff = Lasting(PercentAttackDamagedIncrease, 0f);
            unit.DoModifyAttackDamage(buff, this);
            _Caching[unit] = buff;
        }
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell)
    {
        // IsSet also accepts a unit for which Demon is one race among several, unlike the exact
        // test in Doubled.
        if (resurrected.Races.IsSet(ERace.Demon) && resurrected.IdTeam == IdTeamCaching)
            _AllDemon.Add(resurrected);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets)
        {
            if (target is not BaseCharacter unit)
                continue;
            unit.OnRealDead -= OnDead;
            if (_Caching.TryGetValue(unit, out var buff))
                unit.RemoveModifyAttackDamage(buff, this);
        }
    }

    public override void Reset()
    {
        // Units that are gone are skipped, and emptying the map afterwards makes the next death
        // start again from a single increase.
        foreach (var (unit, buff) in _Caching)
            unit.OrNull()?.RemoveModifyAttackDamage(buff, this);
        _Caching.Clear();
    }
}
