namespace KSkill;

/// <summary>Fires when another of the owner's skills starts, when the owner kills, or once at set-up.</summary>
public class HazeAbility1Trigger : UseAnotherSkilllTrigger
{
    [Authored]
    public bool IsInitBattle;

    public bool IsKillSomeOne;
    public bool IsFirst;

    CCharacter? watched;
    System.Action<CCharacter, CCharacter>? onKill;

    System.Action<CCharacter, CCharacter> OnKill => onKill ??= Check;

    public override void Init(Skill controller)
    {
        base.Init(controller);
        if (controller.owner is { } unit)
        {
            Unwatch();
            watched = unit;
            unit.OnKill += OnKill;
        }
        IsFirst = IsInitBattle;
        if (!IsFirst)
            return;
        ChainDecide(SkillOwner);
        IsFirst = false;
    }

    public void Check(CCharacter Attack, CCharacter Victim)
    {
        IsKillSomeOne = true;
        ChainDecide(SkillOwner);
    }

    // The pass at set-up is taken once: the skill that it starts must not find it again when its own start is heard.
    public override bool Decide(Skill controller)
    {
        if (IsUseSkill || IsKillSomeOne)
            return true;
        if (!IsFirst)
            return false;
        IsFirst = false;
        return true;
    }

    public override void Reset() => (IsUseSkill, IsKillSomeOne) = (false, false);

    public override void Exit(Skill controller)
    {
        base.Exit(controller);
        Unwatch();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unwatch();
    }

    void Unwatch()
    {
        if (watched.OrNull() is { } unit)
            unit.OnKill -= OnKill;
        watched = null;
    }
}
