namespace KSkill;

/// <summary>One skill of a hero as designers write it: what it runs, what fires it and how it plays.</summary>
public class DataSkill : KScriptableObject
{
    /// <summary>Which skill animation the unit plays.</summary>
    [Authored]
    public int Index;

    /// <summary>The ability's name without its level.</summary>
    [Authored]
    public string AbilityName = "";

    [Authored]
    public SkillType type;

    [Authored]
    public string CameraShakeWhenInit = "";

    [Authored]
    public string ShakeWhenLaunch = "";

    [Authored]
    public List<SkillTrigger> Triggers = [];

    /// <summary>A passive skill fires at most once.</summary>
    [Authored]
    public bool IsJustOne;

    /// <summary>Each use runs on a controller of its own, so that uses may overlap.</summary>
    [Authored]
    public bool isMultiAbility = true;

    [Authored]
    public bool IgnoreLevelSkill;

    [Authored]
    public bool IsRemovePreviousCastSkill;

    [Authored]
    public bool IsKeepingManaAfterCastingSkill;

    /// <summary>A passive skill completes, and listens again, only when its ability ends.</summary>
    [Authored]
    public bool IsCompletedWhenAbilityCompleted;

    [Authored]
    public CastSkill casting = new();

    [Authored]
    public PerformSkill perform = new();

    /// <summary>-1 for no limit.</summary>
    [Authored]
    public int NumberOfUses = -1;

    [Authored]
    public bool IsPerformWhenInterrupt;

    [Authored]
    public bool CanLaunchWhenPerform;

    /// <summary>Skill data is read, never run, so its copy is not kept for the reset.</summary>
    public override object DeepCopy() => Clone();

    public virtual List<SkillTrigger> TriggersPassToAbility(int level) => Triggers;
}

/// <summary>Skill data whose trigger chain changes with the skill's level.</summary>
public class DataSkillHasTriggerBasedOnLevel : DataSkill
{
    [Authored]
    public List<SkillTrigger> TriggersLevel2 = [];

    [Authored]
    public List<SkillTrigger> TriggersLevel3 = [];

    public override List<SkillTrigger> TriggersPassToAbility(int level) =>
        level > 2 && TriggersLevel3.Count > 0 ? TriggersLevel3
        : level > 1 && TriggersLevel2.Count > 0 ? TriggersLevel2
        : Triggers;
}
