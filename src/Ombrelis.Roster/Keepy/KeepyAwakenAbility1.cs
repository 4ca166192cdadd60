namespace Ombrelis.Roster;

/// <summary>
/// The awakened Keepy's store: it works as her lantern does, but a use must wait out a cooldown, always empties it and
/// restarts her buffs, and the skill ends with her.
/// </summary>
public class KeepyAwakenAbility1 : KeepyAbility1
{
    [Authored]
    public List<KSkill.Action?> BuffWhenComsume = [];

    /// <summary>This copy's own actions: the designer's keep the units they touched, past their battle.</summary>
    List<KSkill.Action?> consumeBuffsUsed = [];

    [Authored]
    public float Cooldown;

    public bool isOnCooldown;
    public float currentCooldown;

    public override void Initialize(AbilityController controller)
    {
        base.Initialize(controller);
        consumeBuffsUsed = HeroActions.Own(consumeBuffsUsed, BuffWhenComsume);
        (isOnCooldown, currentCooldown, _IsCompleted) = (false, 0f, false);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (_Keppy is null || _Keppy.IsDied)
        {
            _IsCompleted = true;
            return;
        }
        if (isOnCooldown)
            currentCooldown += deltaTime;
        Tick(deltaTime);
    }

    protected override bool CanUse => !isOnCooldown || currentCooldown > Cooldown;

    protected override float Kept(float store) => 0f;

    protected override void OnUsed() => GainBuffWhenConsume();

    /// <summary>Each buff is taken off and put on again, so that it restarts rather than stacks.</summary>
    public void GainBuffWhenConsume()
    {
        if (_Keppy is not null)
        {
            foreach (var buff in consumeBuffsUsed)
            {
                if (buff is not { IsDestroyed: false })
                    continue;
                buff.Remove(_Keppy, [_Keppy], null);
                buff.Act(_Keppy, [_Keppy], null);
            }
        }
        (currentCooldown, isOnCooldown) = (0f, true);
    }
}
