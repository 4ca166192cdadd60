/*
 * Keeps what the menu shares during one login and starts the fetches behind it. OnStart launches
 * Prepare, which waits until a player exists, then subscribes to the message bus, hooks the
 * player's statistic events and sends the requests. From then on a changed statistic drops the
 * matching leaderboard cache in PFDataManager, and a replaced player object moves the hooks over
 * through Follow. OnDestroy takes back the subscriptions and hooks and clears the static managers,
 * because static state outlives this component.
 */
namespace Ombrelis.App;

/// <summary>What the menu's screens share for as long as one player is logged in, and the fetches that fill it.</summary>
public sealed partial class UICachedDataManager : ManualSingletonMono<UICachedDataManager>
{
    /// <summary>
    /// Lowest stage for which FetchRegions asks the server: at stage 919 the list is set to region
    /// 1 without a request, at 920 the request goes out.
    /// </summary>
    const int FirstGrandTournamentStage = 920;

    public PFBattleLogInfo recentBattleLog = new();
    public List<PFBattleLogInfo> cachedListBattleLogInfo = [];
    public Dictionary<int, PFBattleLogInfo> cachedListCampaignTeamBattle = [];
    public Dictionary<int, PFBattleLogInfo> cachedListRaidBossTeamBattle = [];
    public List<PlayerLeaderboardEntry>? listTop3Arena;

    // The offers' settings, which the scene may set: the offer screens and the merchant's red dot read them here.
    public string LoginSmallOffer = "LOGIN_OFFER_SMALL_REWARD_1";
    public string LoginMediumOffer = "LOGIN_OFFER_MEDIUM_REWARD_1";
    public string LoginBigOffer = "LOGIN_OFFER_BIG_REWARD_1";
    public int LoginOfferRepeatTime = 2;
    /// <summary>
    /// The merchant's dot wants more than this spend, so exactly 15 is not enough, while
    /// SpecialOffersDayUnlock is already met on day 7 itself. The dot's rule repeats both numbers
    /// for when no instance exists, so a new default has to be changed there too.
    /// </summary>
    public int SpecialOffersSpendUnlock = 15;
    public int SpecialOffersDayUnlock = 7;
    /// <summary>
    /// Holds region 1 until FetchRegions has an answer, so a reader that comes early still finds an
    /// entry.
    /// </summary>
    public List<int> listRegions = [1];

    /// <summary>
    /// The statistic whose events are hooked now. It is remembered because Player.Statistic may
    /// already be another object by the time the old hooks have to come off.
    /// </summary>
    MyStatistic? followed;

    static ClientDataPlayer Player => GameManager.PlayerMe;

    /// <summary>A row for every unit still on the board, in its order, under the side its tag names.</summary>
    public static PFBattleLogInfo GetBattleLogInfo(BattleResult result)
    {
        // With no battle at hand both lists stay empty and the opponent's name is null, yet the
        // win flag still follows the result passed in.
        var battle = GameManager.instance.OrNull();
        List<BattleStatisticsHeroData> players = [];
        List<BattleStatisticsHeroData> opponents = [];
        // Units that are gone are passed over. A tag other than "Player" puts the unit among the
        // opponents.
        foreach (var unit in battle?.heroesManager.listHeroOnBoard ?? [])
            if (unit.OrNull() is { } each)
                (each.SceneObject.Tag == "Player" ? players : opponents).Add(GameManager.StatisticsOf(each));
        return new()
        {
            isPlayerWin = result == BattleResult.WIN,
            opponentName = battle?.opponentName,
            playerStatistics = players,
            opponentStatistics = opponents,
        };
    }

    /// <summary>
    /// Learns the player's arena place, which the PvP hub shows before the arena itself is opened: without it the
    /// hub would read the first place for everyone.
    /// </summary>
    public static void GetPlayerRanks()
    {
        if (!Player.HasUnlocked(GameFeature.Arena) || !PlayFabClientAPI.IsClientLoggedIn())
            return;
        // The rank is stored when the answer arrives, so until then, or if the request fails, the
        // hub goes on reading the earlier value.
        ServerAPINetwork.SendRequest(
            new GetPlayerLeaderboardPositionRequest(
                GameShareKeyLeaderboard.GetKeyGroupArena(ServerAPINetwork.HomeServer)
            ),
            (response, _) => PFDataManager.ArenaRank = response.rank,
            autoShowError: false,
            showLoading: false
        );
    }

    protected override void OnStart() => StartRoutine(Prepare());

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The bus holds these handlers, so without this it would go on calling a destroyed
        // component. The list has to mirror the subscriptions in Prepare.
        MessageBus.Unsubscribe(MessageType.OnReceiveHero, OnReceiveHero);
        MessageBus.Unsubscribe(MessageType.OnEndBattle, OnEndBattle);
        MessageBus.Unsubscribe(MessageType.OnReceiveFFUpdateMessage, OnReceiveFFUpdateMessage);
        MessageBus.Unsubscribe(MessageType.OnChangeLanguage, OnChangeLanguage);
        MessageBus.Unsubscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        // Passing null only unhooks, so a statistic object that lives on no longer clears the
        // boards.
        Follow(null);
        // These managers are static and would otherwise show the next login the previous player's
        // data.
        PFDataManager.ClearAll();
        PFFriendManager.ClearAll();
        ClientClanManager.ClearAll();
        MercenaryManager.ClearAll();
        // The dialog manager may be gone before this component is, so its validity is asked before
        // the instance is touched.
        if (UIDialogManager.IsInstanceValid)
            UIDialogManager.Instance.DestroyAllDialogsLoaded();
    }

    static void CacheQuestsAndHeroes()
    {
        var activity = Player.Data.KeyActivity;
        PFDataManager.DailyQuests = activity.daily;
        PFDataManager.WeeklyQuests = activity.weekly;
        PFDataManager.ProcessQuests = activity.progress;
        PFDataManager.ArenaWeeklyQuests = activity.arenaWeekly;
        PFDataManager.BootCampChest = activity.bootcampchest;
        PFDataManager.GetHeroesList(Player);
    }

    /// <summary>
    /// The new level is not used: the change alone makes the cached board outdated. The stage and
    /// ladder handlers below work the same way.
    /// </summary>
    static void OnTowerLevelChanged(int level) => PFDataManager.ClearTowerBoard();

    static void OnStageLevelChanged(int stage) => PFDataManager.ClearCampaignBoard();

    static void OnLadderPointChanged(int points) => PFDataManager.ClearArenaLeaderboard();

    IEnumerable<Wait> Prepare()
    {
        // Looks again every tenth of a second. Everything after the loop reads the player, so none
        // of it may move above the wait.
        while (ServerAPINetwork.GetPlayerMe() is null)
            yield return Wait.Seconds(0.1f);
        MessageBus.Subscribe(MessageType.OnReceiveHero, OnReceiveHero);
        MessageBus.Subscribe(MessageType.OnEndBattle, OnEndBattle);
        MessageBus.Subscribe(MessageType.OnReceiveFFUpdateMessage, OnReceiveFFUpdateMessage);
        MessageBus.Subscribe(MessageType.OnChangeLanguage, OnChangeLanguage);
        MessageBus.Subscribe(MessageType.OnPlayerMeChanged, OnPlayerMeChanged);
        Follow(Player.Statistic);
        CacheQuestsAndHeroes();
        // Asks for the clan only if none is loaded and the player's data names one. The length
        // pattern turns away a null id as well as an empty one.
        if (ClientClanManager.myClan is null && Player.Data.KeyClan.info.id is { Length: > 0 } clanId)
            ClientClanManager.RequestGetClanInfo(clanId, null);
        UpdateInviterData();
        ClientWhisperManager.PullListMessages(null);
        PFFriendManager.PullFriendInfos(force: false, showLoading: true, null);
        GetPlayerRanks();
        FetchRegions();
    }

    void Follow(MyStatistic? statistic)
    {
        // The old object is unhooked before the field changes, since afterwards it could no longer
        // be reached. Following the same object twice therefore leaves one hook on each event, not
        // two, and a null on either side is skipped.
        followed?.OnTowerLevelChanged -= OnTowerLevelChanged;
        followed?.OnStageLevelChanged -= OnStageLevelChanged;
        followed?.OnLadderPointChanged -= OnLadderPointChanged;
        followed = statistic;
        followed?.OnTowerLevelChanged += OnTowerLevelChanged;
        followed?.OnStageLevelChanged += OnStageLevelChanged;
        followed?.OnLadderPointChanged += OnLadderPointChanged;
    }

    void FetchRegions()
    {
        // A service without its network handler has nothing to connect with: let it go rather than ask.
        var service = ServerAPINetwork.Instance;
        if (service.APINetworkHandler is null)
        {
            service.SceneObject.Destroy();
            return;
        }
        if (Player.Statistic.Stage < FirstGrandTournamentStage)
        {
            listRegions = [1];
            return;
        }
        // The list comes as JSON inside a string, which ReadRegions parses. An error is logged and
        // leaves listRegions as it is.
        ServerAPINetwork.SendRequest(
            new GetCacheRequest("GRAND_TOURNAMENT_LIST_SEASON"),
            (response, _) => ReadRegions(response.data),
            (_, error) => Log.Warning($"Error {error}")
        );
    }

    void ReadRegions(string? data)
    {
        if (string.IsNullOrEmpty(data))
            return;
        try
        {
            // "[1,2]" gives two regions, and the JSON word null gives region 1 through the
            // fallback.
            listRegions = Json.Read<List<int>>(data) ?? [1];
        }
        catch (Newtonsoft.Json.JsonException problem)
        {
            // Malformed text throws before the assignment, so the earlier list survives.
            // Exceptions other than JSON ones are not caught here.
            Log.Error($"response.data:{data}", problem);
        }
    }

    /// <summary>
    /// Without this the hooks would stay on the replaced player's statistic, and changes of the new
    /// one would leave old boards in the cache.
    /// </summary>
    void OnPlayerMeChanged() => Follow(Player.Statistic);

    void OnReceiveFFUpdateMessage() => UINotificationManager.instance.OrNull()?.CheckNoticeFriendReferral();

    void OnReceiveHero(BusMessage message)
    {
        // A message that does not carry exactly this pair is ignored.
        if (message.Data is not (bool aloneInDialog, ConfigHeroRecord hero))
            return;
        var gifts = PFDataManager.cachedGiftHeroes;
        // A hero list that is not loaded yet counts as not owning the hero.
        var isOwned = PFDataManager.playerHeroes?.Exists(owned => owned.ItemId == hero.catalogId) == true;
        // The popup is skipped for common heroes and owned ones, and also when the gift list is
        // empty, even if the hero is to be shown alone.
        if (hero.GetHeroRarity == ItemRarity.Common || isOwned || gifts.Count == 0)
            return;
        // The spread builds a new collection, so later changes to the cached gifts do not reach
        // the popup that is open.
        UIManager.ShowDialog(
            UIDialogName.PopupNewHero,
            new PopupNewHero.Param { configs = aloneInDialog ? [hero] : [.. gifts] }
        );
        // A hero shown alone is taken off the list, so that a later group popup does not present
        // it again. After a group popup the list is left as it was.
        if (aloneInDialog)
            gifts.Remove(hero);
    }

    void OnEndBattle(BusMessage message)
    {
        // A replay must not overwrite the log of the last real battle. A missing battle does not
        // count as a replay, so its result is still recorded, with empty rows.
        if (GameManager.instance.OrNull()?.isReplay != true && message.Data is BattleResult result)
            recentBattleLog = GetBattleLogInfo(result);
    }

    // These two word their texts once, so they are built again in the new language.
    void OnChangeLanguage()
    {
        UIDialogManager.Instance.Discard(UIDialogName.PopupAscendHero);
        UIDialogManager.Instance.Discard(UIDialogName.PopupResonate);
    }
}
