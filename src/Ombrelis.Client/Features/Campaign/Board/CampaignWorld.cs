namespace Ombrelis.Features.Campaign;

/// <summary>
/// The field behind the menu: the current chapter's map and board under the battle camera, where the idle battle plays
/// and where a battle started from the menu is fought.
/// </summary>
public static class CampaignWorld
{
    /// <summary>Spawn points of the idle enemies, beyond the far edge of the board.</summary>
    static readonly Vector3[] enemyGates = [new(-2f, 0f, 26f), new(6f, 0f, 27f), new(14f, 0f, 26f)];

    static readonly Vector3 heroGate = new(6f, 0f, -6f);

    /// <summary>Further back than in battle, so that the board stands clear of the formation screen's hero list.</summary>
    static readonly Vector3 SetupView = BattleView.Position + new Vector3(0f, 4f, -16f);

    /// <summary>The dialogs that cover the field, during which the idle battle stands still.</summary>
    /// <remarks>
    /// Not the team setup: its own message stops the idle battle before its board takes the walking heroes over, and
    /// stopping again once it is shown would hide them where they now stand as the player's units.
    /// </remarks>
    static readonly UIDialogName[] coveringDialogs =
    [
        UIDialogName.PopupWorldMap,
        UIDialogName.PopupBag,
        UIDialogName.PopupHeroInfo,
    ];

    public static void Build(UIBattleTab page)
    {
        if (GameManager.instance.IsAlive())
            return;
        var root = new SceneObject("Battle");
        ServerScene.AddBattleSystems(root);
        // Records every battle fought here, so that the result can offer it again.
        root.AddComponent<ReplayManager>();
        // The player's graphics quality, read when the field first stands.
        root.AddComponent<QualitySettingBattle>();
        Eye(root);
        var arena = new SceneObject("Arena", root).AddComponent<ArenaManager>();
        arena.enterPoint = Point("EnterPoint", root, heroGate).Transform;
        Ui.Canvas("Bars", -2).With<StatusCompManager>().Build();
        Ui.Canvas("Texts", -1).With<HUDTextManager>().Build();
        // The developers' replay panel, which fetches a replay by its number: there, but out of the players' sight.
        Ui.Canvas("Replay", 1, Ui.View(out ReplayGameUI replays)).Build();
        replays.contentUI.SetActive(false);
        var board = ChessBoardHexagon.Create();
        board.SceneObject.SetParent(root);
        var battle = new SceneObject("GameManager", root).AddComponent<GameManager>();
        // The synergy marks on the heroes and the range highlights on the board's cells.
        new SceneObject("SynergyManager", root).AddComponent(
            new ZKSynergyManager { gameManager = battle, chessBoard = board }
        );
        Idle(root, page);
        // The vault's manager lives with the menu scene and hears the vault's messages from the start.
        new SceneObject("MatrixGameManager", root).AddComponent<QUV.MatrixGame.MatrixGameManager>();
    }

    static void Eye(SceneObject root)
    {
        var (eye, placing) = ServerScene.AddBattleCamera(root);
        (placing.posInIdle, placing.cameraIdleRotaion, placing.fovIdle) = (
            BattleView.Position,
            BattleView.Rotation,
            BattleView.FieldOfView
        );
        (placing.posInSetupTeam, placing.posInSetupTeam_7, placing.fovSetupTeam) = (
            SetupView,
            SetupView,
            BattleView.FieldOfView
        );
        placing.posInChangeChapter = BattleView.Position + new Vector3(0f, 6f, -10f);
        eye.AddComponent<CameraShaker>();
        // The menu's camera is made after its load, so the menu's copy of the global object hands it over.
        GlobalData.CopyIntoScene();
    }

    static void Idle(SceneObject root, UIBattleTab page)
    {
        var holder = new SceneObject("IdleBattle", root);
        var gates = new SceneObject("EnemySpawnPoints", holder);
        foreach (var (gate, index) in enemyGates.Select((gate, index) => (gate, index)))
            Point($"Gate{index}", gates, gate);
        var reference = new SceneObject("AgentSettings", holder).AddComponent<NavigationAgent>();
        (reference.Speed, reference.Acceleration, reference.StoppingDistance) = (4f, 16f, 0.1f);
        reference.Enabled = false;
        var idle = holder.AddComponent<IdleBattleManager>();
        idle.enemySpawnPoints = gates.Transform;
        idle.navMeshAgentSetting = reference;
        idle.idleChest = page.idleChest;
        idle.idleCurrencyContainer = page.currencyLayer;
        idle.listDialogTriggerAction = [.. coveringDialogs];
    }

    static SceneObject Point(string name, SceneObject parent, Vector3 position)
    {
        var point = new SceneObject(name, parent);
        point.Transform.Position = position;
        return point;
    }
}
