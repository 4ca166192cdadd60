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

    /// <summary>Looks among the battle's started signatures for Zak's; none offers its copies to watch, so none is set up.</summary>
    static bool FindAndSetupZakSignature()
    {
        // The roster's class is known here by its name alone.
        _ = SignatureManager
            .Instance.OrNull()
            ?.listSignatureAfterStart.Exists(sign => sign.GetType().Name == "ZakSign0");
        return false;
    }

    public override void OnDead(BaseCharacter unit)
    {
        if (isTestingPlayerSignature && unit == _Owner)
            return;
        base.OnDead(unit);
    }
}
