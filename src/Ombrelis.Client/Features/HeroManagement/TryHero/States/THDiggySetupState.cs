namespace Ombrelis.Features.HeroManagement;

/// <summary>Hero 72's trial: the enemies hit at their full strength, whatever the manager says.</summary>
public sealed class THDiggySetupState : THSetupState
{
    public override void Init(int heroId, bool isTestingPlayerSignature)
    {
        base.Init(heroId, isTestingPlayerSignature);
        enemyDamageMultiplier = 1f;
    }
}
