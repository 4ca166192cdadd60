namespace Ombrelis.Battle;

/// <summary>The signature's raise of the multi-strike ultimate, which may make its strikes critical.</summary>
[Unbuilt]
public class OdinUltimateDamageNormmalize : ExtraNormalize
{
    [Unbuilt]
    public bool isTriggered;
}
