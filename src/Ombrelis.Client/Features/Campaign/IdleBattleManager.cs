namespace Ombrelis.Features.Campaign;

/// <summary>The skirmish that plays on the campaign map between battles.</summary>
public sealed partial class IdleBattleManager
{
    [Unbuilt]
    public static void StopIdle() { }
}
