namespace KSkill;

/// <summary>Cleanses its owner the moment it is requested.</summary>
public class SwiftUltimate : UltimateSkill
{
    public override void RequestUseSkill(SkillController? controller)
    {
        controller?.owner.OrNull()?.RemoveNegativeEffect();
        base.RequestUseSkill(controller);
    }
}

/// <summary>Hides its owner from targeting for as long as it performs.</summary>
public class ElisaUltimate : UltimateSkill
{
    public override void DoUseSkill()
    {
        if (owner.OrNull() is { } unit)
        {
            unit.DoIgnored(new __CCConst(Perform.TotalTime), this);
            unit.DoCantBeChosen(new __CCConst(Perform.TotalTime), this);
        }
        base.DoUseSkill();
    }
}

/// <summary>No data creates it; its use does nothing.</summary>
public class SonataUlti : UltimateSkill
{
    public BaseCharacter? _BeResurrect;

    public override void DoUseSkill() { }
}

public class BomberBossUltimate : UltimateSkill;

/// <summary>Its owner's signature chooses its target and what fury is left after the cast.</summary>
public class GumihoUltimate : UltimateSkill
{
    public BaseCharacter? TargetFounded;
    public Func<UltimateSkill, float>? _FuncMana;

    public override void CalculateMana()
    {
        if (owner is not null)
            owner.Fury = _FuncMana?.Invoke(this) ?? 0f;
    }

    public override void DoUseSkill()
    {
        base.DoUseSkill();
        if (TargetFounded.OrNull() is not { } target)
            return;
        Perform._PositionLookAt = target.Position;
        Perform.IsForceLookAtAnotherPosition = true;
    }

    public override void SkillComplete()
    {
        base.SkillComplete();
        Perform.IsForceLookAtAnotherPosition = false;
    }
}

/// <summary>Its owner gains no fury while it runs.</summary>
public class SuccubusUltimate : UltimateSkill
{
    public BaseCharacter? _Owner;

    Func<int, int>? prev;

    Func<int, int> NoMana => prev ??= Prev;

    public int Prev(int ManaRecevie) => 0;

    public override void DoUseSkill()
    {
        if (owner.OrNull() is BaseCharacter unit)
        {
            _Owner = unit;
            unit.PrevExecuteManaChange -= NoMana;
            unit.PrevExecuteManaChange += NoMana;
        }
        base.DoUseSkill();
    }

    public override void SkillComplete()
    {
        base.SkillComplete();
        if (owner.OrNull() is not null && _Owner is not null)
            _Owner.PrevExecuteManaChange -= NoMana;
    }
}

/// <summary>From level 3 it cleanses when requested and makes its owner immune while it runs.</summary>
public class SupperMechUltimate : UltimateSkill
{
    const int LevelThatProtects = 3;

    public int Level;
    public __CCConst _Immune = new(0f);

    public override void InitDataSkill(DataSkill data, int level)
    {
        base.InitDataSkill(data, level);
        Level = level;
    }

    public override void RequestUseSkill(SkillController? controller)
    {
        _Immune = new(Perform.TotalTime, true);
        if (Level >= LevelThatProtects)
            controller?.owner.OrNull()?.RemoveNegativeEffect();
        base.RequestUseSkill(controller);
    }

    public override void DoUseSkill()
    {
        base.DoUseSkill();
        if (Level >= LevelThatProtects && owner.OrNull() is { } unit)
            unit.DoImmune(_Immune, unit);
    }

    public override void Interrupt()
    {
        base.Interrupt();
        owner.OrNull()?.RemoveImmune(_Immune, owner!);
    }

    public override void SkillComplete()
    {
        base.SkillComplete();
        owner.OrNull()?.RemoveImmune(_Immune, owner!);
    }
}

/// <summary>A plain ultimate that no data creates.</summary>
public class KeepyUltimate : UltimateSkill
{
    public CharacterAnimatorController? _Animator;
    public BaseAbility? _CurrentAbility;

    /// <summary>A perform that launches once, without waiting for its unit to stand still.</summary>
    [Authored]
    public class KeepyPerfom : PerformSkill
    {
        public KeepyPerfom()
        {
            MaxiumPerform = 1;
            JustPerformOnce = true;
            CameraShakeWhenLaunch = "";
        }

        public override void DoUpdate(AbilityController? controller, float deltaTime)
        {
            if (IsCompleted)
                return;
            if (MomentsDue() >= amount + 1 && currentOverTime - TotalTime <= deltaTime)
                Perform(controller);
            FollowLaunch(controller, deltaTime);
        }
    }
}
