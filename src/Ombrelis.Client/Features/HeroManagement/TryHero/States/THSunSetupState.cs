namespace Ombrelis.Features.HeroManagement;

/// <summary>Hero 89's trial: allies 37 and 38 against enemies that use their skills.</summary>
public sealed class THSunSetupState : THSetupState
{
    protected override Place[] Allies => [new(37, 0), new(38, 2)];

    protected override Place[] Enemies => [new(64, 0), new(32, 1), new(47, 2)];

    public override void Init(int heroId, bool isTestingPlayerSignature)
    {
        base.Init(heroId, isTestingPlayerSignature);
        isEnableEnemySkill = true;
    }
}
