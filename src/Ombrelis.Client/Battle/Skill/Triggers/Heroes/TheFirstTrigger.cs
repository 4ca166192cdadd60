namespace KSkill;

/// <summary>Fills the owner's fury at set-up and keeps asking while it stays full.</summary>
public class TheFirstTrigger : OwnerWatchTrigger
{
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
        if (SkillOwner is not null && Decide(SkillOwner))
            ChainDecide(SkillOwner);
    }

    public override bool Decide(Skill controller) =>
        IsFirst && controller.owner is { } owner && owner.Fury >= owner.MaxFury && owner.IsActiveAndEnabled;

    public override void Reset()
    {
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

    protected override void Attach(CCharacter unit) => unit.OnFuryChange += CheckFury;

    protected override void Detach(CCharacter unit) => unit.OnFuryChange -= CheckFury;
}
