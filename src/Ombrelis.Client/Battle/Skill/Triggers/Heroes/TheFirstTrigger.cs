/*
 * Sets the owner's fury to its maximum and asks the chain on fury changes, then on clock ticks as
 * well. Check handles fury changes; the first one that finds the condition met sets _IsRecheck and
 * puts Recheck on the clock, where it stays until Reset, Exit, Init or destruction removes it.
 * IsFirst is true from Init to Exit and gates Decide.
 */
namespace KSkill;

/// <summary>Fills the owner's fury at set-up and keeps asking while it stays full.</summary>
public class TheFirstTrigger : SkillTrigger
{
    CCharacter? watched;

    public Skill? SkillOwner;
    public bool IsFirst;
    public bool _IsRecheck;

    System.Action? check;
    System.Action<float>? recheck;

    System.Action CheckFury => check ??= Check;

    System.Action<float> RecheckTick => recheck ??= Recheck;

    public override void Init(Skill controller)
    {
        SkillOwner = controller;
        IsFirst = true;
        // Watching comes before the fury assignment, so a change event raised by that assignment
        // already reaches Check.
        Watch(controller.owner!);
        TimedTicks.Remove(RecheckTick);
        controller.owner!.Fury = controller.owner.MaxFury;
    }

    public void Check()
    {
        if (!_IsRecheck && IsFirst && SkillOwner is not null)
        {
            _IsRecheck = Decide(SkillOwner);
            if (_IsRecheck)
                TimedTicks.Add(RecheckTick);
        }
        ChainDecide(SkillOwner);
    }

    public void Recheck(float deltaTime)
    {
        // A drop in fury does not take the tick off; Decide just fails until fury is full again.
        if (SkillOwner is not null && Decide(SkillOwner))
            ChainDecide(SkillOwner);
    }

    public override bool Decide(Skill controller) =>
        IsFirst && controller.owner is { } owner && owner.Fury >= owner.MaxFury && owner.IsActiveAndEnabled;

    public override void Reset()
    {
        // IsFirst and the fury watch are left alone, so a later change to full fury can start the
        // ticks again.
        TimedTicks.Remove(RecheckTick);
        _IsRecheck = false;
    }

    public override void Exit(Skill controller)
    {
        IsFirst = false;
        TimedTicks.Remove(RecheckTick);
        _IsRecheck = false;
        Unwatch();
    }

    protected override void OnDestroy()
    {
        TimedTicks.Remove(RecheckTick);
        Unwatch();
    }

    void Attach(CCharacter unit) => unit.OnFuryChange += CheckFury;

    void Detach(CCharacter unit) => unit.OnFuryChange -= CheckFury;

    public override void SwitchCaster(Skill skill, CCharacter newCaster) => Watch(newCaster);

    // One owner at a time: a handler is never held twice, nor left on a unit the skill has left.
    void Watch(CCharacter unit)
    {
        Unwatch();
        watched = unit;
        Attach(unit);
    }

    void Unwatch()
    {
        if (watched.OrNull() is { } unit)
            Detach(unit);
        watched = null;
    }
}
