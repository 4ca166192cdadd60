/*
 * Adds a clock to the inherited percent test. A use of the skill stops the clock and raises Index;
 * the next Reset zeroes it and registers it again, so the cooldown runs from that reset. Once the
 * time is up, each tick asks the chain, so an owner whose hit points are already low needs no new
 * hit.
 */
namespace KSkill;

/// <summary>A hit-point trigger with a cooldown that its first use skips.</summary>
public class MiduAbility1Trigger : HPTriggerSkill
{
    [Authored]
    public float CoolDown;

    public int Index;
    public float currentTime;
    public bool IsAdded;

    System.Action<float>? tick;
    System.Action<Skill>? onUse;

    System.Action<float> Tick => tick ??= DoUpdate;

    System.Action<Skill> OnUse => onUse ??= WaitSkillCompleted;

    public override void Init(Skill controller)
    {
        base.Init(controller);
        // Taken off before it is added, so that a repeated Init on the same skill still counts
        // each use once.
        controller.OnUseSkill -= OnUse;
        controller.OnUseSkill += OnUse;
        Index = 0;
        IsAdded = true;
    }

    public void DoUpdate(float deltaTime)
    {
        currentTime += AbilityManager.DELTATIME;
        if (CoolDown <= currentTime)
            ChainDecide(SkillOwner);
    }

    public void WaitSkillCompleted(Skill skill)
    {
        TimedTicks.Remove(Tick);
        IsAdded = false;
        Index++;
    }

    public override void Reset()
    {
        // Keeps repeated resets from registering the tick twice. The first Init also comes through
        // here, by way of the base class, and starts the clock.
        if (!IsAdded)
        {
            TimedTicks.Add(Tick);
            IsAdded = true;
        }
        currentTime = 0f;
    }

    public override bool Decide(Skill controller)
    {
        // Index 0 waives the wait: with CoolDown 8 and 2 on the clock, the first use can pass
        // while a later one is refused.
        if (!base.Decide(controller) || (currentTime < CoolDown && Index != 0) || controller.owner?.IsAlive() != true)
            return false;
        currentTime = 0f;
        return true;
    }

    public override void Exit(Skill controller)
    {
        base.Exit(controller);
        TimedTicks.Remove(Tick);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TimedTicks.Remove(Tick);
    }
}
