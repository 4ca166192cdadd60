namespace Ombrelis.Features.HeroManagement;

/// <summary>Hero 76's trial: five enemies without skills, hitting at half the manager's strength.</summary>
public sealed class THLeHySetupState : THSetupState
{
    protected override Place[] Enemies => [new(43, 0), new(18, 1), new(15, 2), new(47, 3), new(29, 4)];

    public override void Init(int heroId, bool isTestingPlayerSignature)
    {
        base.Init(heroId, isTestingPlayerSignature);
        enemyDamageMultiplier *= 0.5f;
    }
}
