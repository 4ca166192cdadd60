namespace Ombrelis.Roster;

/// <summary>
/// Giong's ultimate: a heave of his staff lays a first list of debuffs on the enemies it picks; at its third level a
/// second list follows once the longest of the first has run out. Its hits are counted with those of the stone throw.
/// </summary>
public class GiongUltimate : BaseAbility, IAbilityTag
{
    [Authored]
    public TargetBehaviour? targetsFinder;

    [Authored]
    public List<KSkill.Action?> debuffList1 = [];

    public List<KSkill.Action?> debuffList1Used = [];

    [Authored]
    public List<KSkill.Action?> debuffList2 = [];

    public List<KSkill.Action?> debuffList2Used = [];

    [Authored]
    public VFXSettings? pushVfx;

    [Authored]
    public VFXSettingsAffectPoint? castDebuffList2Vfx;

    [Authored]
    public bool lv3;

    /// <summary>Raised with the targets found; a handler may add to the list.</summary>
    public System.Action<List<ICharacter>>? OnDetectTargets;

    public BaseCharacter? Giong;
    public List<ICharacter> targetsFound = [];
    public float debuffList1Time;
    public float currentDebuffList1Time;

    System.Action? secondPass;

    // The cracks of this cast that time the second pass; those of earlier casts may be another's by now.
    readonly List<SceneObject> cracks = [];

    System.Action SecondPass => secondPass ??= ApplyBuffList2;

    public int A_Tag => (int)AbilityTag.GolemusUltimate;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        Giong = controller.owner as BaseCharacter;
        // Every cast starts on its own clock and its own copies, also when a copy is entered again.
        _IsCompleted = false;
        debuffList1Time = 0f;
        currentDebuffList1Time = 0f;
        cracks.Clear();
        HeroActions.Renew(debuffList1Used, debuffList1);
        HeroActions.Renew(debuffList2Used, debuffList2);
        targetsFound = Giong is not null && targetsFinder is not null ? targetsFinder.Func(Giong, Giong.Position) : [];
        OnDetectTargets?.Invoke(targetsFound);
        if (targetsFound.Count == 0)
            _IsCompleted = true;
        if (Giong is not null)
            pushVfx?.Spawn(Giong.Transform, false, -1f);
        ApplyBuffList1();
        castDebuffList2Vfx?.affectPointAction = SecondPass;
    }

    public void ApplyBuffList1()
    {
        if (_IsCompleted)
            return;
        foreach (var action in debuffList1Used)
            debuffList1Time = HeroWaves.Longest(debuffList1Time, action);
        HeroActions.Apply(debuffList1Used, Giong, targetsFound);
        if (!lv3)
            _IsCompleted = true;
        else if (debuffList1Time <= 0f)
            ApplyBuffList2();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || !lv3)
            return;
        if (debuffList1Time <= 0f)
        {
            LandIfNoCrackLeft();
            return;
        }
        currentDebuffList1Time += deltaTime;
        if (currentDebuffList1Time < debuffList1Time)
            return;
        if (castDebuffList2Vfx is null)
            ApplyBuffList2();
        else
        {
            HeroWaves.SpawnOnEach(castDebuffList2Vfx, targetsFound, cracks);
            LandIfNoCrackLeft();
        }
        debuffList1Time = 0f;
        currentDebuffList1Time = 0f;
    }

    /// <summary>The second pass waits for one of its cracks to reach its point, or lands with none on its way.</summary>
    void LandIfNoCrackLeft()
    {
        if (!HeroWaves.AnyOnItsWay(cracks))
            ApplyBuffList2();
    }

    /// <summary>The second pass lands once; the effects that reach their point after it change nothing.</summary>
    public void ApplyBuffList2()
    {
        if (_IsCompleted)
            return;
        HeroActions.Apply(debuffList2Used, Giong, targetsFound);
        _IsCompleted = true;
    }

    public override void Exit(AbilityController controller)
    {
        ViewUltimate.Remove(this);
        TurnOffVFX();
    }

    public override void TurnOffVFX()
    {
        pushVfx?.RemoveAll();
        castDebuffList2Vfx?.RemoveAll();
    }
}
