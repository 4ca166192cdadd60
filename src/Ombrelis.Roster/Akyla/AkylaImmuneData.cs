namespace Ombrelis.Roster;

/// <summary>The state of Akyla's immunity burst, which an enemy Seth's ultimate reads.</summary>
public sealed class AkylaImmuneData
{
    public ICharacter? akyla;
    public bool isReadyToImmuneSkill;
    public bool isImmuneSkill;
    public float immuneSkillDurationTimer;
    public float immuneSkillCooldownTimer;
}
