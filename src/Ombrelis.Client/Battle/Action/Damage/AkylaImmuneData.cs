namespace KSkill;

/// <summary>The unit whose readied or running immunity spares it from executions.</summary>
public sealed class AkylaImmuneData
{
    public ICharacter? akyla;
    public bool isReadyToImmuneSkill;
    public bool isImmuneSkill;

    public bool Spares(ICharacter unit) => unit == akyla && (isReadyToImmuneSkill || isImmuneSkill);
}
