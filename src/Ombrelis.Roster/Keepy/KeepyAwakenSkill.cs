namespace Ombrelis.Roster;

/// <summary>
/// The awakened Keepy's awakening: every enemy that falls sharpens her and her friends, with more critical damage and
/// her buffs, up to a number of falls for her and another for them.
/// </summary>
public class KeepyAwakenSkill : BaseAbility
{
    [Authored]
    public float KeepyStack;

    public float KeepyStackIngame;
    public BaseCharacter? Owner;

    [Authored]
    public float AllyStack;

    public float AllyStackIngame;

    /// <summary>Percent of extra critical damage in each stack.</summary>
    [Authored]
    public float ExtraCritDamage;

    public List<ICharacter> AllAllies = [];

    [Authored]
    public List<KSkill.Action?> BuffList = [];

    /// <summary>This copy's own actions: the designer's keep the units they touched, past their battle.</summary>
    List<KSkill.Action?> buffsUsed = [];

    System.Action<CCharacter>? onDied;

    System.Action<CCharacter> Died => onDied ??= OnEnemyDied;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        Owner = controller.Caster as BaseCharacter;
        (KeepyStackIngame, AllyStackIngame, AllAllies) = (0f, 0f, []);
        buffsUsed = HeroActions.Own(buffsUsed, BuffList);
        if (Owner is null)
            return;
        foreach (var unit in FinderCharacter.FindBasedOnIdTeam(Owner.IdTeam == 0 ? 1 : 0))
        {
            if (unit is not CCharacter { IsDied: false } enemy)
                continue;
            enemy.OnRealDead -= Died;
            enemy.OnRealDead += Died;
        }
    }

    /// <summary>Heard also after her fall: her friends' stacks go on with her as their giver.</summary>
    public void OnEnemyDied(CCharacter dead)
    {
        if (Owner is null)
            return;
        AllAllies = FinderCharacter.FindBasedOnIdTeam(Owner.IdTeam);
        AllyStackIngame++;
        KeepyStackIngame++;
        foreach (var unit in AllAllies)
        {
            if (unit is not CCharacter ally)
                continue;
            if (ally.Id == Owner.Id)
            {
                if (KeepyStackIngame > KeepyStack)
                    continue;
                Sharpen(ally);
                HeroActions.Apply(buffsUsed, Owner, [ally]);
            }
            else if (AllyStackIngame <= AllyStack)
            {
                foreach (var buff in buffsUsed)
                {
                    Sharpen(ally);
                    HeroActions.Apply([buff], Owner, [ally]);
                }
            }
        }
    }

    void Sharpen(CCharacter unit) =>
        unit.DoModifyPercentExtraCriticalDamage(new __BuffConst(TimerConstant.TIME_BATTLE, ExtraCritDamage, 0f), this);

    /// <summary>Her fall takes her buffs back from the friends still standing; the critical damage stays.</summary>
    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || Owner is not { IsDied: true })
            return;
        _IsCompleted = true;
        var standing = AllAllies.Where(unit => unit.IsAlive()).ToList();
        HeroActions.Remove(buffsUsed, Owner, standing);
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
