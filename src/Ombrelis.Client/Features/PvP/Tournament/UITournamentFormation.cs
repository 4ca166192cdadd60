using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>The defence teams as formation cards, each with its heroes, synergies and power; it opens the order panel.</summary>
public sealed partial class UITournamentFormation : View
{
    public const int TournamentTeams = 3;
    public GameMode gameMode = GameMode.TOURNAMENT;

    protected override void OnCreate()
    {
        base.OnCreate();
        uiAdjustOrder.uiFormation = this;
        MessageBus.Subscribe(MessageType.OnClosePopupSetupTeam, OnSetupClosed);
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnClosePopupSetupTeam, OnSetupClosed);
        base.OnDestroy();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LoadFormation();
    }

    void OnSetupClosed(BusMessage message)
    {
        if (
            message.Data
            is GameMode.COLOSSEUM
                or GameMode.TOURNAMENT
                or (int)GameMode.COLOSSEUM
                or (int)GameMode.TOURNAMENT
        )
            After(0f, LoadFormation);
    }

    /// <summary>How many defence teams the mode shows.</summary>
    public static int TeamCount(GameMode mode) =>
        mode == GameMode.COLOSSEUM ? GameManager.PlayerMe?.GetCurrentNumTeamColosseum() ?? 0 : TournamentTeams;

    /// <summary>The mode's defence list as the battle controller holds it.</summary>
    public static List<Dictionary<int, HeroBoardInfo>> DefenceOf(GameMode mode) =>
        GameManager.instance.OrNull() is not { } battle ? []
        : mode == GameMode.COLOSSEUM ? battle.GetListHeroColosseum(true)
        : battle.GetListHeroTournament(true);

    public void LoadFormation()
    {
        var count = TeamCount(gameMode);
        if (count < 1 || GameManager.PlayerMe is not { } player)
        {
            content.Show(Array.Empty<int>(), (_, _) => { });
            return;
        }
        content.Show(
            Enumerable.Range(0, count),
            (item, team) =>
            {
                (item.idx, item.defenceOf) = (team, gameMode);
                item.LoadHeroes(
                    player,
                    HeroesOf(player, DefenceOf(gameMode).ElementAtOrDefault(team)),
                    null,
                    Title(team),
                    null
                );
            }
        );
    }

    public static string Title(int team) =>
        Localization.Get("UI_TEAM") + " " + (team + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A team's heroes as the cards show them, in the skin and gear they wear; the order rows' heroes carry neither
    /// gear, engraves nor strengthen. A slot without an owned hero is left out.
    /// </summary>
    public static List<BattleHeroInfo> HeroesOf(
        ClientDataPlayer player,
        Dictionary<int, HeroBoardInfo>? team,
        bool orderRow = false
    )
    {
        List<BattleHeroInfo> heroes = [];
        foreach (var (slot, entry) in team ?? [])
        {
            if (
                string.IsNullOrEmpty(entry.instanceId)
                || player.Inventory.FindFromInstanceId(entry.instanceId) is not { } item
            )
                continue;
            if (GameConfigManager.configHero.GetConfigRecordByCatalogId(item.ItemId) is not { } row)
            {
                Log.Error("Fatal Error. Cannot find hero with id = " + item.ItemId);
                continue;
            }
            var hero = UIFormationComp.RecordOf(player, item, row, slot);
            hero.skinId = player.Inventory.GetHeroSkinEquipped(player.Data.KeyEquippedGear, item);
            if (orderRow)
                (hero.listGearEquipped, hero.engraveLevel, hero.levelStrengthen) = ([], null, 0);
            else
                hero.listGearEquipped =
                    player.Inventory.GetHeroGearsEquipped(
                        player.Data.KeyEquippedGear.GetEquippedGearsOfHero(item.ItemInstanceId),
                        item
                    ) ?? [];
            heroes.Add(hero);
        }
        return heroes;
    }

    public void OnAdjustOrderClick()
    {
        uiAdjustOrder.gameMode = gameMode;
        uiAdjustOrder.SceneObject.SetActive(true);
        formationPanel.SetActive(false);
    }

    public void OnClickedClose() => SceneObject.Parent?.SetActive(false);

    /// <summary>Back from the order panel, with or without a saved order.</summary>
    public void ShowAgain(bool reload)
    {
        formationPanel.SetActive(true);
        uiAdjustOrder.SceneObject.SetActive(false);
        if (reload)
            LoadFormation();
    }
}

/// <summary>
/// The defence teams as rows that the player drags onto each other to swap whole teams. The swaps are made on the
/// defence list itself, at once; the server keeps its order until a save succeeds, and once a swap is made every
/// later confirm saves.
/// </summary>
public sealed partial class UITournamentAdjustOrder : View
{
    public GameMode gameMode = GameMode.TOURNAMENT;

    /// <summary>The formation panel it returns to; that panel hands itself over when it is made.</summary>
    internal UITournamentFormation? uiFormation;
    public List<Dictionary<int, HeroBoardInfo>> tournamentFormation = [];

    /// <summary>
    /// The awakened hero kept for each team of the list, which moves with its team. Read from the saved formation
    /// while no swap is pending, so that it follows the swaps that the list keeps.
    /// </summary>
    public List<int> awakenings = [];
    public bool formationChanged;

    protected override void OnEnable()
    {
        base.OnEnable();
        tournamentFormation = UITournamentFormation.DefenceOf(gameMode);
        var player = GameManager.PlayerMe;
        if (!formationChanged)
            awakenings = SavedAwakenings(player);
        content.Show(
            Enumerable.Range(0, Math.Max(0, UITournamentFormation.TeamCount(gameMode))),
            (row, team) =>
            {
                row.idx = team;
                row.SceneObject.Name = team.ToString(CultureInfo.InvariantCulture);
                row.owner = this;
                row.txtTitle.Value = UITournamentFormation.Title(team);
                row.LoadHeroes(
                    player is null
                        ? []
                        : UITournamentFormation.HeroesOf(player, tournamentFormation.ElementAtOrDefault(team), true)
                );
            }
        );
        MessageBus.Subscribe(MessageType.OnTournamentDefOrderChange, OnOrderChanged);
    }

    protected override void OnDisable()
    {
        MessageBus.Unsubscribe(MessageType.OnTournamentDefOrderChange, OnOrderChanged);
        base.OnDisable();
    }

    /// <summary>The awakened hero the tournament's defence keeps for each team; the colosseum's keeps none.</summary>
    List<int> SavedAwakenings(ClientDataPlayer? player)
    {
        List<int> kept = gameMode == GameMode.COLOSSEUM ? [] : player?.Data.KeyFormation.tournament.awkd ?? [];
        return [.. Enumerable.Range(0, tournamentFormation.Count).Select(team => kept.ElementAtOrDefault(team))];
    }

    void OnOrderChanged(BusMessage message)
    {
        if (
            message.Data is not (int a, int b)
            || a == b
            || a < 0
            || b < 0
            || a >= tournamentFormation.Count
            || b >= tournamentFormation.Count
        )
            return;
        (tournamentFormation[a], tournamentFormation[b]) = (tournamentFormation[b], tournamentFormation[a]);
        if (a < awakenings.Count && b < awakenings.Count)
            (awakenings[a], awakenings[b]) = (awakenings[b], awakenings[a]);
        formationChanged = true;
    }

    /// <summary>Every team must hold a hero; an unchanged order closes without a save.</summary>
    public static bool IsValid(List<Dictionary<int, HeroBoardInfo>>? teams) =>
        teams is { Count: > 0 } && teams.TrueForAll(team => team is { Count: > 0 });

    public void OnConfirmClick()
    {
        Log.Debug("clicked confirm");
        if (!IsValid(tournamentFormation))
        {
            UIManager.Instance.AddFloatingText("Invalid Formation");
            Log.Debug("invalid formation");
            return;
        }
        Log.Debug("get over valid");
        if (!formationChanged)
        {
            uiFormation?.ShowAgain(false);
            return;
        }
        if (GameManager.instance.OrNull() is not { } battle)
            return;
        UIManager.ShowLoading();
        List<Dictionary<int, string>> team =
        [
            .. tournamentFormation.Select(slots =>
                slots.ToDictionary(slot => slot.Key, slot => slot.Value.instanceId ?? "")
            ),
        ];
        var edited = tournamentFormation;
        if (gameMode == GameMode.COLOSSEUM)
            ServerAPINetwork.SendRequest(
                new SetupColosseumRequest(team, battle.myPetList, true),
                (_, _) => Saved(edited),
                (response, error) => ServerErrorHandler.HandleError(response, error)
            );
        else
            ServerAPINetwork.SendRequest(
                new SetupTournamentRequest(team, battle.myPetList, true, false, [.. awakenings]),
                (_, _) => Saved(edited),
                (response, error) => ServerErrorHandler.HandleError(response, error)
            );
    }

    void Saved(List<Dictionary<int, HeroBoardInfo>> edited)
    {
        UIManager.HideLoading();
        if (GameManager.instance.OrNull() is { } battle)
        {
            if (gameMode == GameMode.COLOSSEUM)
                battle.listPlayerTeamColosseumDef = edited;
            else
                battle.listPlayerTeamTournamentDef = edited;
        }
        uiFormation?.ShowAgain(true);
    }

    /// <summary>Leaves without saving; the swaps already made stay in the list, and the next confirm saves them.</summary>
    public void OnCloseClick() => uiFormation?.ShowAgain(false);
}
