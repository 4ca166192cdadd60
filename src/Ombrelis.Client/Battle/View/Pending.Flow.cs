namespace Ombrelis.Battle;

// What the battle flow needs of the battle screen, the result dialog and the camera before they have it.
public sealed partial class MainGameUI
{
    /// <summary>Entry k of the boss panel, when there is one.</summary>
    [Unbuilt]
    public UIBossHudComp? BossPanel(int index) => null;

    [Unbuilt]
    public void ResetUIText() { }

    [Unbuilt]
    public HPBarController? GetHPBar(CCharacter character) => null;

    [Unbuilt]
    public void ActiveUIPet(bool active) { }

    [Unbuilt]
    public void UpdateUIClanBossDealDamage(int damage) { }

    [Unbuilt]
    public void UpdateUIClanBossEnrage(int enrage) { }

    [Unbuilt]
    public void UpdateUIMagicTrickDealDamage(int damage) { }

    [Unbuilt]
    public void UpdateUILunarBossDealtDamage(float damage) { }

    [Unbuilt]
    public void UpdateUIWorlBossDealtDamage(float damage) { }
}

/// <summary>One boss's bar on the battle screen.</summary>
public partial class UIBossHudComp : Component
{
    [Unbuilt]
    public void Show(float currentHP, long maxHP, float fillDamage) { }
}

/// <summary>The battle's result, its rewards and its statistics.</summary>
public sealed partial class PopupResult
{
    public sealed partial class Param
    {
        public BattleResult result;
        public GameMode gameMode;
        public int oldStage;
        public int currentStage;
    }
}
