namespace Ombrelis.Roster;

/// <summary>Bertha's first skill: her brand on her strongest allies, which her rune skill may widen.</summary>
public class BerthaAbility1 : BerthaBrand
{
    [Authored]
    public VFXSettings? _VfxInTeammate;

    protected override VFXSettings? MarkEffect => _VfxInTeammate;
}
