namespace Ombrelis.Roster;

/// <summary>
/// A skill that hears every death on the board, friend's, foe's or its owner's own, until its owner falls, and answers
/// each with a blast on the fallen unit.
/// </summary>
public abstract class BoardDeathsAbility : BaseAbility
{
    public BaseCharacter? Owner;

    [Authored]
    public VFXSettings? ExploveVFX;

    [Authored]
    public List<KSkill.Action?> ExploveAction = [];

    System.Action<CCharacter>? onDied;

    System.Action<CCharacter> Died => onDied ??= OnEnemyDied;

    /// <summary>What a death on the board does.</summary>
    public abstract void OnEnemyDied(CCharacter dead);

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Hears the deaths of these units, once each.</summary>
    protected void HearDeaths(IEnumerable<ICharacter> units)
    {
        foreach (var unit in units)
        {
            if (unit is not CCharacter watched)
                continue;
            watched.OnRealDead -= Died;
            watched.OnRealDead += Died;
        }
    }

    /// <summary>Once the owner has fallen, the skill ends and hears no more deaths.</summary>
    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || Owner is not { IsDied: true })
            return;
        _IsCompleted = true;
        foreach (var unit in FinderCharacter.GetAllCharacter())
        {
            if (unit is CCharacter watched)
                watched.OnRealDead -= Died;
        }
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() => ExploveVFX?.RemoveAll();
}
