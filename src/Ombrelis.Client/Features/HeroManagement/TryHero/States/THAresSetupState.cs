namespace Ombrelis.Features.HeroManagement;

/// <summary>The trial of heroes 51 and 83: a full team of five, two of hero 40 at the back.</summary>
public sealed class THAresSetupState : THSetupState
{
    protected override Place[] Allies => [new(36, 0), new(37, 2), new(40, 3), new(40, 4)];
}
