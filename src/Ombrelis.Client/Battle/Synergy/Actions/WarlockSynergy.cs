namespace KSkill;

/// <summary>Warlocks gain mana once a second for as long as the synergy lasts; the synergy itself never ends.</summary>
public class WarlockSynergy : ActionOverTime
{
    [Authored]
    public float ManaReceive;

    [Authored]
    public float TotalTime;

    /// <summary>The grants made so far.</summary>
    [Authored]
    public int Amount;

    [Authored]
    public float _CurrentTime;

    public List<ICharacter> _Caching = [];

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        _Caching = [.. targets];

    /// <summary>One grant for each whole second that passes, until the synergy's time is up.</summary>
    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted)
            return;
        _CurrentTime += delaTime;
        while ((int)_CurrentTime > Amount && Amount < (int)TotalTime)
        {
            Amount++;
            Grant(targets);
        }
    }

    void Grant(List<ICharacter> targets)
    {
        foreach (var target in targets)
        {
            if (
                target is not CCharacter unit
                || unit.IsDied != unit.IsGhosted
                || unit.PrevExecuteManaChange is not null
            )
                continue;
            unit.Fury += ManaReceive;
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets)
            _Caching.Remove(target);
    }

    public override void Reset() => _Caching.Clear();
}
