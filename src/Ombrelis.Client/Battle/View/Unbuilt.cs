namespace Ombrelis.Battle;

// What the boss buffs ask of the battle screen.
public sealed partial class MainGameUI
{
    [Unbuilt]
    public static void SetupBossUI() { }
}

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

// What the battle results fill in the result dialog before it shows them.
public sealed partial class PopupResult
{
    public sealed partial class Param
    {
        [Unbuilt]
        public GiftPack? giftPack;

        /// <summary>How many players of the server have passed the stage.</summary>
        [Unbuilt]
        public int countPlayers;

        /// <summary>The group of a stage fought group by group that was just fought.</summary>
        [Unbuilt]
        public int prevTeam;

        [Unbuilt]
        public Dictionary<int, PFBattleLogInfo>? teamCampaignLogs;

        [Unbuilt]
        public int conquestPoint;

        [Unbuilt]
        public int prestigePoint;
    }
}

public sealed partial class MainGameUI
{
    [Unbuilt]
    public static MainGameUI? Instance => null;

    /// <summary>Gives a unit its bar of health and mana.</summary>
    [Unbuilt]
    public void CreateHPBar(BaseController controller) { }
}
