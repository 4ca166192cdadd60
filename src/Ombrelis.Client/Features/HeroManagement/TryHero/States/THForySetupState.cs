/*
 * Replaces both line-ups and switches skills on for both sides, leaving the rest to THSetupState.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>Hero 92's trial: both sides fight with every skill.</summary>
public sealed class THForySetupState : THSetupState
{
    protected override Place[] Allies => [new(11, 0), new(20, 2)];

    protected override Place[] Enemies => [new(72, 0), new(60, 1), new(50, 2)];

    public override void Init(int heroId, bool isTestingPlayerSignature)
    {
        // The base call clears isEnableEnemySkill, so the flags must be set after it.
        base.Init(heroId, isTestingPlayerSignature);
        (isEnableEnemySkill, isEnableAllySkill) = (true, true);
    }
}
