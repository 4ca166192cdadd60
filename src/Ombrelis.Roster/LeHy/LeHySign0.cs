/*
 * Steals run through OnCounterList, which Initialize calls once for the whole opposing team and
 * the gem skill's OnApplyCounterWithList event calls afterwards. Each call rebuilds cachAlly, and
 * each living victim gets its own copy of StealStat and restarts the heal clock. DoUpdate advances
 * that clock and starts the heals once it passes TimeStartHeal, so cachAlly, currentDuration and
 * isStartHealing carry the state from a steal to its heal. Initialize has to run first: without
 * _Owner nothing is stolen or healed.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// LeHy's signature: at the start and each time her gems are dealt again she steals attributes from the enemies they
/// mark, for herself and, by chance, for some friends; a while after the latest steal a heal over time begins on her
/// and, if the signature says so, on those friends.
/// </summary>
public class LeHySign0 : BaseSignature
{
    const float AllyRange = 9f;

    [Authored]
    public StealAttribute? StealStat;

    [Authored]
    public float PercentShareStatWithAlly;

    [Authored]
    public int AmountAllyShareStat;

    [Authored]
    public float HealDuration;

    /// <summary>Per one-second tick, in percent of maximum HP.</summary>
    [Authored]
    public float HealAmount;

    [Authored]
    public bool isHealAlly;

    public BaseCharacter? _Owner;
    public LeHyAbility1? cachPassiveSkill;
    public StealAttribute? _Steal;
    public Dictionary<BaseCharacter, StealAttribute> _StealList = [];
    /// <summary>
    /// LeHy first, then the friends drawn for the latest steal; the heal later reads the same list.
    /// </summary>
    public List<ICharacter> cachAlly = [];
    public float currentDuration;
    /// <summary>
    /// True from a steal until its heal begins, so steals that follow closely share one start of
    /// healing.
    /// </summary>
    public bool isStartHealing;
    public float TimeStartHeal;

    System.Action<List<ICharacter>>? onCounters;
    System.Action<CCharacter>? onDied;
    System.Action<List<ICharacter>> Counters => onCounters ??= OnCounterList;
    System.Action<CCharacter> Died => onDied ??= OnHeroDied;

    public override void Initialize(AbilityController controller)
    {
        _StealList.Clear();
        _Owner = controller._CharacterOwner as BaseCharacter;
        TimeStartHeal = StealStat?.TimeSteal ?? 0f;
        if (_Owner is null)
            return;
        foreach (var (_, copy) in HeroRelics.SkillCopies(_Owner))
            if (copy is LeHyAbility1 gems)
            {
                cachPassiveSkill = gems;
                // Removing before adding leaves a single subscription when Initialize runs again
                // on the same skill copy.
                gems.OnApplyCounterWithList -= Counters;
                gems.OnApplyCounterWithList += Counters;
            }
        OnCounterList(FinderCharacter.FindBasedOnIdTeam(_Owner.IdTeam == 0 ? 1 : 0));
    }

    public void OnCounter(ICharacter unit) => OnCounterList([unit]);

    public void OnCounterList(List<ICharacter> victims)
    {
        if (_Owner is null || StealStat is null)
            return;
        cachAlly.Clear();
        cachAlly.Add(_Owner);
        // One roll decides for the friends together: at 30 percent, a value below 0.3 allows
        // AmountAllyShareStat draws, and a draw that finds nobody adds nobody.
        if (RandomStream.Rules.Value() < PercentShareStatWithAlly / 100f)
            for (var i = 0; i < AmountAllyShareStat; i++)
                if (
                    FinderCharacter.FindRandomCharacter(_Owner, _Owner.Position, AllyRange, RelationShip.Teamate) is
                    { } ally
                )
                    cachAlly.Add(ally);
        foreach (var victim in victims)
        {
            if (victim is not BaseCharacter unit || !unit.IsAlive())
                continue;
            _Steal = (StealAttribute)StealStat.DeepCopy();
            // The spread builds a new list, so clearing cachAlly at the next steal leaves the list
            // given to this one intact.
            _Steal.Acts(_Owner, [unit], [.. cachAlly], _Owner.GetPowerSpellFactor());
            _StealList.TryAdd(unit, _Steal);
            unit.OnPrevDead -= Died;
            unit.OnPrevDead += Died;
            // A new steal restarts the wait: with TimeStartHeal at 5 and steals at 0 and 3
            // seconds, the heal begins just after second 8.
            currentDuration = 0f;
            isStartHealing = true;
        }
    }

    public void OnHeroDied(CCharacter unit) => unit.OnPrevDead -= Died;

    /// <summary>Hears nothing: no skill start concerns this signature.</summary>
    public void _Check(Skill skill) { }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (_Owner is null || !_Owner.IsAlive())
            _IsCompleted = true;
        currentDuration += deltaTime;
        if (currentDuration <= TimeStartHeal || !isStartHealing || cachAlly.Count == 0 || _Owner is null)
            return;
        isStartHealing = false;
        _Owner.ActivateHealOverTime(HealDuration, HealAmount, 1f, EBuffHPType.Maximum);
        if (!isHealAlly)
            return;
        foreach (var unit in cachAlly)
            (unit as BaseCharacter)?.ActivateHealOverTime(HealDuration, HealAmount, 1f, EBuffHPType.Maximum);
    }

    public override void Exit(AbilityController controller) => _Steal?.Reset();

    public override void Clear() { }
}
