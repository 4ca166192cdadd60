using Ombrelis.Client.Tests.Net;
using Timer = Ombrelis.Core.Timer;

namespace Ombrelis.Client.Tests.Features.Campaign;

/// <summary>
/// The formation screen over a battle scene, for a signed-in player who owns a few heroes, with a scripted API
/// server. The campaign's current stage holds two enemies.
/// </summary>
public abstract class TeamSetupTest : ConnectedTest
{
    protected const int Stage = 101;
    protected static readonly string[] Heroes = ["Capling", "Cobble", "Rattle", "Snik", "Tusker", "Wick"];

    protected TeamSetupTest()
    {
        var replaced = GameConfigManager.configCampaignChapter;
        Host.World.Ended += () => GameConfigManager.configCampaignChapter = replaced;
        (GameConfigManager.configCampaignChapter = new()).LoadFromJson(
            $"[{{id: {Stage}, stage: '1_1', arenaId: 1, enemyId: '2_102_1_0_0;1_103_1_0_0', enemyLevel: 1, enemySignature: -1}}]"
        );
        SceneObject root = new("Battle");
        root.AddComponent<Timer>();
        root.AddComponent<CCharacterManager>();
        root.AddComponent<AbilityManager>();
        root.AddComponent<PlayerRuneManager>();
        var eye = new SceneObject("Camera", root);
        BattleView.Aim(eye.AddComponent<Camera>());
        GlobalData.CopyIntoScene();
        var placing = eye.AddComponent<GameCameraPosition>();
        // Back from the battle's view, so that the board stands clear of the hero list.
        (placing.posInSetupTeam, placing.cameraRotation, placing.fovSetupTeam) = (
            BattleView.Position + new Vector3(0f, 4f, -16f),
            BattleView.Rotation,
            BattleView.FieldOfView
        );
        ChessBoardHexagon.Create().SceneObject.SetParent(root);
        Board = root.GetComponentInChildren<ChessBoardHexagon>()!;
        Battle = new SceneObject("GameManager", root).AddComponent<GameManager>();
        Connect();
        Player.Profile.playfabId = Me;
        Player.Statistic.Stage = Stage;
        for (var index = 0; index < Heroes.Length; index++)
            Player.Inventory.Set(Hero(index));
    }

    protected GameManager Battle { get; }

    protected ChessBoardHexagon Board { get; }

    /// <summary>Where a cell of the board shows on the screen.</summary>
    protected Vector2 ScreenPointOf(Vector2Int cell)
    {
        var point = Camera.Main!.WorldToScreenPoint(Board.GetPiece(cell)!.Position);
        return new(point.X, point.Y);
    }

    /// <summary>Where a card shows on the screen.</summary>
    protected Vector2 ScreenPointOf(UIHeroComp card) =>
        Canvases.FindVisible<Image>().First(shown => shown.Widget == card.imgAvatar).Area.Center;

    protected static ClientDataPlayer Player => ServerAPINetwork.GetPlayerMe()!;

    protected PopupSetupTeam Screen { get; set; } = null!;

    protected static string InstanceOf(int hero) => $"HERO{hero:D6}";

    static ItemInstance Hero(int index) =>
        new()
        {
            ItemId = "hero_" + Heroes[index],
            ItemInstanceId = InstanceOf(index),
            ItemClass = PFConstants.CLASS_HERO,
            CustomData = new() { [PFHero.KEY_LEVEL] = "10" },
        };

    /// <summary>Opens the screen for the mode with the saved campaign team made of these heroes.</summary>
    protected PopupSetupTeam Open(GameMode mode, params int[] team)
    {
        Player.Data.KeyFormation.camp.l = team.Select((hero, slot) => (slot, hero))
            .ToDictionary(pair => pair.slot, pair => InstanceOf(pair.hero));
        Battle.SaveListFormationPlayerData(GameMode.CAMPAIGN, 0, false, TowerRace.Normal);
        // The team stands on the board as the campaign's idle battle stands it under the menu.
        PopupSetupTeam.param = new() { gameMode = GameMode.CAMPAIGN };
        Battle.LoadPlayerHeroes(true);
        return Open(new PopupSetupTeamParam { gameMode = mode });
    }

    /// <summary>Opens the screen with these parameters.</summary>
    protected PopupSetupTeam Open(PopupSetupTeamParam param)
    {
        UIManager.ShowDialog(UIDialogName.PopupSetupTeam, param);
        Host.Wait(0.5f);
        receivedBefore = Api.Received.Count;
        return Screen = Assert.IsType<PopupSetupTeam>(UIManager.Instance.GetTopDialogShowing());
    }

    protected UIHeroComp Card(int hero) =>
        Screen.uISetupHero.heroCards.Shown.Single(card => card.heroInstanceId == InstanceOf(hero));

    /// <summary>The heroes on the board, by slot.</summary>
    protected Dictionary<int, string> Placed() =>
        Battle
            .GetListFormationByGameMode(PopupSetupTeam.param)
            .ToDictionary(pair => pair.Key, pair => pair.Value.instanceId);

    int receivedBefore;

    /// <summary>What the screen sent since it opened.</summary>
    protected List<Type> Sent() =>
        [
            .. Api
                .Received.Skip(receivedBefore)
                .Where(record => record is not HelloRequest)
                .Select(record => record.GetType()),
        ];
}
