namespace Ombrelis.Features.HeroManagement;

/// <summary>The trial of heroes 71 and 81: hero 15 stands in the enemies' middle, and the enemies use their skills.</summary>
public sealed class THKeepySetupState : THSetupState
{
    protected override Place[] Enemies => [new(46, 0), new(15, 1), new(47, 2)];

    public override void Init(int heroId, bool isTestingPlayerSignature)
    {
        base.Init(heroId, isTestingPlayerSignature);
        isEnableEnemySkill = true;
    }
}
