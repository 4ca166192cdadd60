namespace KSkill;

// What units ask of their skills and of the skills' clock, until the skill framework declares it.
public partial class SkillController
{
    [Unbuilt]
    public bool IsCanUse => false;

    [Unbuilt]
    public bool IsDoneAllSkill => true;

    [Unbuilt]
    public bool IsExecute => false;

    /// <summary>Picks and starts the unit's next usable skill.</summary>
    [Unbuilt]
    public void FindNext() { }
}

public partial class AbilityManager
{
    /// <summary>The battle step's length.</summary>
    [Unbuilt]
    public static float DELTATIME() => Timer.FixedDeltaTime;

    /// <summary>The frame's length, or 0 while the battle stands still.</summary>
    [Unbuilt]
    public static float __DELTATIME() => Timer.GetDeltaTime <= float.Epsilon ? 0f : Ombrelis.Engine.Time.Delta;
}
