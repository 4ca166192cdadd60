namespace Ombrelis.Features.HeroManagement;

/// <summary>Hero 63's trial: hero 32 stands in the enemies' middle, and the enemies use their skills.</summary>
public sealed class THAkylaSetupState : THSetupState
{
    protected override Place[] Enemies => [new(46, 0), new(32, 1), new(47, 2)];

    public override void Init(int heroId, bool isTestingPlayerSignature)
    {
        base.Init(heroId, isTestingPlayerSignature);
        isEnableEnemySkill = true;
    }
}
