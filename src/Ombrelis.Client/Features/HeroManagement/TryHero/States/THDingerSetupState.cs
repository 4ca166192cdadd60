namespace Ombrelis.Features.HeroManagement;

/// <summary>Hero 19's trial: a team of its own against enemies that use their skills.</summary>
public sealed class THDingerSetupState : THSetupState
{
    protected override Place[] Allies => [new(1, 0), new(23, 2)];

    protected override Place[] Enemies => [new(15, 0), new(5, 1), new(29, 2)];

    public override void Init(int heroId, bool isTestingPlayerSignature)
    {
        base.Init(heroId, isTestingPlayerSignature);
        isEnableEnemySkill = true;
    }
}
