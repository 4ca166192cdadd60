namespace Ombrelis.Roster;

/// <summary>
/// Awakened Maria's ultimate: a timed taunt in which every taunted foe hardens her further, and enough of them make
/// her untouchable for a moment.
/// </summary>
public class MariaAwakenUltimate : MariaTaunt
{
    [Authored]
    public float Duration = 5f;

    public float currentDuration;

    /// <summary>The relic may overwrite it before each cast starts.</summary>
    [Authored]
    public float PercentReduceDamage = 15f;

    [Authored]
    public float TargetNumberRequireToImmune;

    [Authored]
    public float IgnoreDamageDuration;

    public SoftCCValueTimer? Timer;

    public override void Initialize(AbilityController controller)
    {
        maria = controller.Caster as BaseCharacter;
        // A copy entered again starts its clock afresh.
        (currentDuration, _IsCompleted) = (0f, false);
        if (maria is null)
        {
            _IsCompleted = true;
            return;
        }
        CallFoes(maria);
        ApplyBuffsDebuffs(debuffsForEnemiesUsed, targets);
        Timer = new SoftCCValueTimer(Duration, 0f, PercentReduceDamage * targets.Count);
        maria.DoModifyPercentDecreaseDamge(Timer, maria);
        HeroActions.Apply(buffsForMariaUsed, maria, [maria]);
        if (targets.Count >= TargetNumberRequireToImmune)
            maria.DoIgnoreAllDamage(new CCValueTimer(IgnoreDamageDuration), maria);
    }

    public void ApplyBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> units) =>
        HeroActions.Reapply(actions, maria, units);

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        currentDuration += deltaTime;
        if (currentDuration > Duration)
        {
            _IsCompleted = true;
            Exit(controller);
        }
    }

    public override void Exit(AbilityController controller)
    {
        // A timed-out cast is left twice, from its own tick and by the framework: each run resets the same copies,
        // takes the same modifier off again and tells the end again.
        _IsCompleted = true;
        foreach (var action in buffsForMariaUsed)
            if (action is { IsDestroyed: false })
                action.Reset();
        if (Timer is not null)
            maria?.RemoveModifyPercentDecreaseDamge(Timer, maria);
        TellEnd();
    }
}
