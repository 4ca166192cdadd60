namespace Ombrelis.Roster;

/// <summary>What the heroes' rune skills and signatures hear of their hero's ultimate.</summary>
public static class HeroUltimates
{
    /// <summary>Hears the end of every cast of the hero's ultimate. Answers the ultimate, or null for a hero with none.</summary>
    public static Skill? HearEnd(SkillController skills, System.Action<ICharacter, Skill> onEnd)
    {
        var ultimate = skills.FindUltimateSkill();
        if (ultimate is null)
            return null;
        ultimate.OnCompleted -= onEnd;
        ultimate.OnCompleted += onEnd;
        return ultimate;
    }
}
