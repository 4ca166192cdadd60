namespace Ombrelis.Roster;

/// <summary>
/// Hades's ultimate: a two-wave curse. The first wave falls on the enemies around him at once; when its longest effect
/// has run out, the area is searched again and the second wave falls on whoever stands in it.
/// </summary>
public class HadesUltimateAbility : BaseAbility
{
    [Authored]
    public AOETerm? ultTargetFinder;

    [Authored]
    public List<KSkill.Action?> debuffList1ForEnemies = [];

    [Authored]
    public List<KSkill.Action?> debuffList2ForEnemies = [];

    public List<KSkill.Action?> debuffList2ForEnemiesUsed = [];

    // The first wave acts the same actions at every cast; they are this ability's own, not the designer's shared ones.
    readonly List<KSkill.Action?> firstWave = [];

    [Authored]
    public VFXSettings? ultiStartVFX;

    [Authored]
    public VFXSettings? castDebuffList1VFX;

    [Authored]
    public VFXSettingsAffectPoint? castDebuffList2VFX;

    [Authored]
    public string CameShakeBefore = "";

    [Authored]
    public string CameShakeAfter = "";

    public bool debuffList2Applied;
    public float debuffList1Time;
    public float currentDebuffList1Time;
    public BaseCharacter? Hades;
    public List<ICharacter> targets = [];

    System.Action? secondWave;

    // The effects of this cast that time the second wave; those of earlier casts may be another's by now.
    readonly List<SceneObject> reapers = [];

    System.Action SecondWave => secondWave ??= ApplyDebuffList2;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        Hades = controller.owner as BaseCharacter;
        // Each cast's second wave works on copies of its own, also when one copy is entered again.
        HeroActions.Renew(debuffList2ForEnemiesUsed, debuffList2ForEnemies);
        targets = Hades is not null && ultTargetFinder is not null ? ultTargetFinder.Func(Hades, Hades.Position) : [];
        if (CameShakeBefore.Length > 0)
            SkillHits.Shake(CameShakeBefore);
        debuffList1Time = 0f;
        currentDebuffList1Time = 0f;
        debuffList2Applied = false;
        if (Hades is not null)
            ultiStartVFX?.Spawn(Hades.Transform, false, -1f);
        castDebuffList2VFX?.affectPointAction = SecondWave;
        ApplyDebuffList1();
    }

    public void ApplyDebuffList1()
    {
        foreach (var action in HeroActions.Own(firstWave, debuffList1ForEnemies))
        {
            if (action is not { IsDestroyed: false } || Hades is null)
                continue;
            action.Act(Hades, targets, Hades.GetPowerSpellFactor());
            debuffList1Time = HeroWaves.Longest(debuffList1Time, action);
        }
        if (castDebuffList1VFX is not null)
        {
            foreach (var unit in targets)
            {
                if (unit._Transform is { } body)
                    castDebuffList1VFX.Spawn(body, false, -1f);
            }
        }
        // A first wave with nothing timed in it would leave the cast waiting for ever: the second follows at once.
        if (debuffList1Time <= 0f)
            CastSecondWave();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (debuffList1Time <= 0f)
        {
            LandIfNoReaperLeft();
            return;
        }
        currentDebuffList1Time += deltaTime;
        if (currentDebuffList1Time <= debuffList1Time)
            return;
        CastSecondWave();
    }

    void CastSecondWave()
    {
        targets = Hades is not null && ultTargetFinder is not null ? ultTargetFinder.Func(Hades, Hades.Position) : [];
        if (castDebuffList2VFX is null)
            ApplyDebuffList2();
        else
        {
            HeroWaves.SpawnOnEach(castDebuffList2VFX, targets, reapers);
            LandIfNoReaperLeft();
        }
        debuffList1Time = 0f;
        currentDebuffList1Time = 0f;
    }

    /// <summary>The second wave waits for one of its effects to reach its point, or lands with none on its way.</summary>
    void LandIfNoReaperLeft()
    {
        if (!debuffList2Applied && !HeroWaves.AnyOnItsWay(reapers))
            ApplyDebuffList2();
    }

    /// <summary>The second wave lands once; effects that reach their point after it change nothing.</summary>
    public void ApplyDebuffList2()
    {
        if (debuffList2Applied)
            return;
        HeroActions.Apply(debuffList2ForEnemiesUsed, Hades, targets);
        if (CameShakeAfter.Length > 0)
            SkillHits.Shake(CameShakeAfter);
        debuffList2Applied = true;
        _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) => TurnOffVFX();

    public override void TurnOffVFX()
    {
        ultiStartVFX?.RemoveAll();
        castDebuffList1VFX?.RemoveAll();
    }
}
