namespace KSkill;

/// <summary>A hero's first ability that says while it runs, so that the hero's ultimate waits for it.</summary>
public interface ISkillInUse
{
    bool usingSkill { get; }
}

/// <summary>A hero's first ability that says while its teleport is under way, so that the ultimate waits for it.</summary>
public interface ITeleportInProgress
{
    bool IsTeleporting { get; }
}

/// <summary>Something told about units that join the battle.</summary>
public interface ISummon
{
    ICharacter AddCharacter(ICharacter character);
}
