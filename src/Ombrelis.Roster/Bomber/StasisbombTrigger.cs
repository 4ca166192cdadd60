/*
 * Watches the battle countdown and lets a skill fire once for each authored time. Init sorts the
 * times and joins the Timer's updates; each tick calls ChainDecide, while Decide holds the
 * conditions. A use of the skill moves _CurrentIndex on and leaves the Timer, and Reset joins it
 * again while times remain.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Fires its skill at set moments of the battle countdown: each value is one use, taken once the countdown has come
/// down to it and the hero is free of other skills.
/// </summary>
public class StasisbombTrigger : SkillTrigger
{
    /// <summary>Seconds left on the battle countdown.</summary>
    [Authored]
    public int[] TimerTrigger = [];

    public int _CurrentIndex;
    public Skill? _Contorller;
    public bool IsAdded;

    System.Action<float>? tick;
    System.Action<Skill>? onUse;

    System.Action<float> Tick => tick ??= DoUpdate;

    System.Action<Skill> OnUse => onUse ??= WaitSkillCompleted;

    public override void Init(Skill controller)
    {
        _Contorller = controller;
        _CurrentIndex = 0;
        controller.OnUseSkill -= OnUse;
        controller.OnUseSkill += OnUse;
        // Highest first, because the countdown falls and Decide looks only at the time under
        // _CurrentIndex: 30, 60 becomes 60, 30.
        Array.Sort(TimerTrigger, static (a, b) => b.CompareTo(a));
        Join();
    }

    public override bool Decide(Skill controller)
    {
        if (_CurrentIndex >= TimerTrigger.Length || GameManager.instance is not { } battle)
            return false;
        // A time of 60 waits at 61 and passes at 60 or below, so a use held up by another skill
        // can still be taken at 57.
        if (TimerTrigger[_CurrentIndex] < battle.intCountdown)
            return false;
        return controller.SkillController?.CurrentSkill is not { IsCompleted: false };
    }

    public override void Exit(Skill controller)
    {
        _CurrentIndex = 0;
        Leave();
    }

    public override void SwitchCaster(Skill skill, CCharacter newCaster) { }

    public override void Reset()
    {
        base.Reset();
        if (!IsAdded)
            Join();
        // Once the times are used up, this undoes the join above, so the trigger stops ticking.
        if (_CurrentIndex == TimerTrigger.Length)
            Leave();
    }

    public void WaitSkillCompleted(Skill skill)
    {
        _CurrentIndex++;
        Leave();
    }

    public void DoUpdate(float deltaTime) => ChainDecide(_Contorller);

    protected override void OnDestroy() => Leave();

    void Join()
    {
        if (Timer.IsInstanceValid)
        {
            Timer.Instance.UpdateAction -= Tick;
            Timer.Instance.UpdateAction += Tick;
        }
        IsAdded = true;
    }

    void Leave()
    {
        if (Timer.IsInstanceValid)
            Timer.Instance.UpdateAction -= Tick;
        IsAdded = false;
    }
}
