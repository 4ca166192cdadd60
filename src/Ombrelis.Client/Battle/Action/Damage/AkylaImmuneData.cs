namespace KSkill;

/// <summary>The state of Akyla's immunity burst, shared with an enemy Seth: while it is ready or running it spares her from executions.</summary>
public sealed class AkylaImmuneData
{
    public ICharacter? akyla;
    public bool isReadyToImmuneSkill;
    public bool isImmuneSkill;
    public float immuneSkillDurationTimer;
    public float immuneSkillCooldownTimer;

    public bool Spares(ICharacter unit) => unit == akyla && (isReadyToImmuneSkill || isImmuneSkill);
}
