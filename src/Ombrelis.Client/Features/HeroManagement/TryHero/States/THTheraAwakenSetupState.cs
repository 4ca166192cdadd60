namespace Ombrelis.Features.HeroManagement;

/// <summary>Hero 93's trial: two of hero 38, the first strengthened, and hero 33, all using their skills.</summary>
public sealed class THTheraAwakenSetupState : THSetupState
{
    protected override Place[] Enemies => [new(38, 0, Strengthen: 3), new(38, 1), new(33, 2)];

    public override void Init(int heroId, bool isTestingPlayerSignature)
    {
        base.Init(heroId, isTestingPlayerSignature);
        isEnableEnemySkill = true;
    }
}
