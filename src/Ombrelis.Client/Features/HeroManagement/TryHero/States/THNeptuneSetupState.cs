namespace Ombrelis.Features.HeroManagement;

/// <summary>Hero 10's trial: two more allies, both of hero 40, stand behind the team.</summary>
public sealed class THNeptuneSetupState : THSetupState
{
    protected override Place[] Allies => [new(36, 0), new(37, 2), new(40, 3), new(40, 4)];
}
