namespace Ombrelis.Features.HeroManagement;

/// <summary>Hero 15's trial: the enemies hit at their full strength, whatever the manager says.</summary>
public sealed class THKhaSetupState : THSetupState
{
    public override void Init(int heroId, bool isTestingPlayerSignature)
    {
        base.Init(heroId, isTestingPlayerSignature);
        enemyDamageMultiplier = 1f;
    }
}
