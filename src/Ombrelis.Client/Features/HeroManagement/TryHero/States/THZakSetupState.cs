namespace Ombrelis.Features.HeroManagement;

/// <summary>
/// Hero 8's trial in the developer entry. With his signature on, Zak stays down when he falls, for his mini copies to
/// bring him back; no signature announces its copies yet, so only the staying down takes effect.
/// </summary>
public sealed class THZakSetupState : THSetupState
{
    public List<BaseCharacter> listMiniZakAlive = [];

    public override void SetupAfterBattlePhaseStart()
    {
        if (isTestingPlayerSignature)
            FindAndSetupZakSignature();
    }

    /// <summary>Whether a started signature of Zak's offers its copies to watch; none does.</summary>
    static bool FindAndSetupZakSignature() => false;

    public override void OnDead(BaseCharacter unit)
    {
        if (isTestingPlayerSignature && unit == _Owner)
            return;
        base.OnDead(unit);
    }
}
