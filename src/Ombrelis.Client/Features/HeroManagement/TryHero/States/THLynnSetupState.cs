namespace Ombrelis.Features.HeroManagement;

/// <summary>Hero 6's trial: every hit on the player's side lands at half strength.</summary>
public sealed class THLynnSetupState : THSetupState
{
    public override void Init(int heroId, bool isTestingPlayerSignature)
    {
        base.Init(heroId, isTestingPlayerSignature);
        enemyDamageMultiplier = 0.5f;
    }
}
