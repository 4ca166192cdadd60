/*
 * Adapts three skills to their level by changing the ability or the timing around the base set-up.
 * InitDataSkill must run before Init, because Init relies on the level and the cached values
 * stored there. TurkAbility1 and GiongAbilitySpecial save the ability they read, put a sub-ability
 * in its place while the base Init runs, and then restore the saved one. GiongUltimateSpecial
 * copies its data itself without calling the base InitDataSkill.
 */
namespace KSkill;

/// <summary>
/// At level 3 the first use, during set-up, runs a sub-ability; later uses run the ability of its level.
/// </summary>
public class TurkAbility1 : ActiveSkill
{
    const int LevelWithSub = 3;

    /// <summary>
    /// True once the sub-ability has been requested; reading the data again clears it.
    /// </summary>
    public bool IsFirst;
    public string AbilitySub3 = "TurkAbility1SubLevel3";
    public int Level;
    public BaseAbility? CachingAbilityOrigin;
    public float CachingTimePerform;
    public float _CurrentTime;

    public override void InitDataSkill(DataSkill data, int level)
    {
        base.InitDataSkill(data, level);
        IsFirst = false;
        Level = level;
        if (level != LevelWithSub)
            return;
        // The ability must be saved before the next line overwrites it, or Init could not restore
        // it.
        CachingAbilityOrigin = ability;
        ability = AbilityManager.GetAbility(AbilitySub3);
        CachingTimePerform = Perform.TotalTime;
    }

    public override void Init()
    {
        base.Init();
        // A repeated Init sends no second request.
        if (IsFirst || Level != LevelWithSub)
            return;
        IsFirst = true;
        // The request goes out while the sub-ability is still in place; only then are the saved
        // ability and perform time put back for later uses.
        RequestUseSkill();
        ability = CachingAbilityOrigin;
        Perform.TotalTime = CachingTimePerform;
    }
}

/// <summary>From level 2 the sub-ability is swapped in between reading and set-up; at level 1 it never casts.</summary>
public class GiongAbilitySpecial : ActiveSkill
{
    const int LevelWithSub = 2;

    public string AbilitySub = "GiongSubAbility1";
    public int Level;
    public BaseAbility? CachingAbilityOrigin;
    public float CachingTimePerform;
    public float _CurrentTime;
    public int SkillDone;

    public override void InitDataSkill(DataSkill data, int level)
    {
        base.InitDataSkill(data, level);
        Level = level;
        // Below level 2 no sub-ability is loaded and the ability just read stays in place.
        if (level < LevelWithSub)
        {
            CachingTimePerform = 0f;
            return;
        }
        CachingAbilityOrigin = ability;
        ability = AbilityManager.GetAbility(AbilitySub);
        CachingTimePerform = Perform.TotalTime;
    }

    public override void Init()
    {
        base.Init();
        // The base Init has already run with the sub-ability, so the saved one can return.
        if (Level >= LevelWithSub)
            ability = CachingAbilityOrigin;
        else if (Level == 1)
        {
            Casting.TotalTime = 0f;
            CachingTimePerform = 0f;
        }
    }

    /// <summary>
    /// Clears only the two state flags and does not call the base reset.
    /// </summary>
    public override void DoReset()
    {
        _isUsing = false;
        _isCompleted = false;
    }

    /// <summary>
    /// Replaces the base exit: it clears the flags and the use count, then lets each trigger leave.
    /// </summary>
    public override void Exit()
    {
        DoReset();
        amountCurrent = 0;
        foreach (var trigger in Triggers)
            trigger.Exit(this);
    }

    public override void SkillComplete()
    {
        // Counts completed uses; neither DoReset nor Exit clears it.
        SkillDone++;
        base.SkillComplete();
    }
}

/// <summary>Always levelled by name and never keeping fury; at level 1 it performs for 1.3 s.</summary>
public class GiongUltimateSpecial : UltimateSkill
{
    const float FirstLevelPerform = 1.3f;

    /// <summary>
    /// Hides the inherited member of the same name; Init below reads this one.
    /// </summary>
    public new int skillLevel;

    public override void InitDataSkill(DataSkill data, int level)
    {
        skillLevel = level;
        // The marker text is removed before the level is worked into the name, which then selects
        // the ability.
        AbilityName = LevelledName(data.AbilityName.Replace("[DataSkill]", ""), level);
        SkillIndex = data.Index;
        CameraShakeWhenInit = data.CameraShakeWhenInit;
        CameraWhenLaunchAbility = data.ShakeWhenLaunch;
        ability = AbilityManager.GetAbility(AbilityName);
        _Triggers = data.TriggersPassToAbility(level);
        IsMultiAbility = data.isMultiAbility;
        // Casting and Perform are deep copies, so the perform time Init sets at level 1 does not
        // alter the data they came from.
        Casting = (CastSkill)data.casting.DeepCopy();
        Perform = (PerformSkill)data.perform.DeepCopy();
        IsPerformWhenInterrupt = data.IsPerformWhenInterrupt;
        CanLaunchWhenPerform = data.CanLaunchWhenPerform;
    }

    public override void Init()
    {
        base.Init();
        if (skillLevel == 1)
            Perform.TotalTime = FirstLevelPerform;
    }
}
