namespace Ombrelis.Roster;

/// <summary>Bertha's ultimate: her forge-pit, whose spot her rune skill may choose.</summary>
public class BerthaUltimateAbility : BerthaPit
{
    /// <summary>The tag by which the battle records this ultimate's hits.</summary>
    public const int BerthaUltimateTag = 36;

    public override int A_Tag => BerthaUltimateTag;
}
