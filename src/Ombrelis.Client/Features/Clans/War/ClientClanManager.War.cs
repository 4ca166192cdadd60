/*
 * Holds the player's copy of the clan war in static fields and keeps it current in two ways:
 * requests store their answers, and the OnReceive methods apply what the server pushes. The
 * opponent's towers come from RequestGetClanWarData, and until it has succeeded battle reports and
 * pushed updates have no opponent to write into. Board and attack-log requests first look in their
 * cache and go to the server only when it is empty or past its expiry. After a change to the
 * towers most paths post OnClanWarUpdate, which tells shown panels to read the fields again.
 */
namespace Ombrelis.Features.Clans;

// The clan war: both sides' towers, the defence teams, attacks, boards, logs, results and the war's chat, with the
// caches that spare the server a question asked again too soon.
public sealed partial class ClientClanManager
{
    /// <summary>
    /// Added to the time the answer is handled to give an expiry: a board fetched at 12:00 is
    /// served from memory up to and including 12:10.
    /// </summary>
    static readonly TimeSpan LeaderboardFreshFor = TimeSpan.FromMinutes(10);
    static readonly TimeSpan WarLogFreshFor = TimeSpan.FromMinutes(1);

    /// <summary>The clan that the player's clan fights today, with its towers; null until the war is fetched.</summary>
    public static ClanOpponent? clanOpponentData;

    /// <summary>
    /// An empty or null list does not count as cached, so a board without entries is asked for
    /// again whatever the expiry says.
    /// </summary>
    public static List<ClanLeaderboard>? clanWarleaderboard = [];
    /// <summary>
    /// The moment the cached board expires, not the moment it was fetched. The default lies far in
    /// the past, so the first request goes to the server.
    /// </summary>
    public static DateTime dtTimeUpdateLeaderboard;
    /// <summary>
    /// Has no expiry: once filled it is reused until ClearClanWar empties it.
    /// </summary>
    public static Dictionary<int, List<ClanLeaderboard>>? clanWarHOF = [];

    /// <summary>The attacks on each tower; one expiry serves them all.</summary>
    public static Dictionary<int, List<ClanWarLog>> clanWarLog = [];
    /// <summary>
    /// Each fetch renews it for the towers already held too: with tower 1 fetched at 12:00:00 and
    /// tower 2 at 12:00:50, both are served from memory until 12:01:50.
    /// </summary>
    public static DateTime dtTimeUpdateWarLog;

    public static List<ClanWarMemberStatus>? clanWarLogMemberStatus = [];

    /// <summary>Set back with the other caches; the member log is always asked afresh.</summary>
    public static DateTime dtTimeUpdateLogMember;

    /// <summary>The war's chat so far; it outlasts the clan's other state until the next fetch of the war.</summary>
    public static List<ClanCommonMessage>? listWarChat = [];

    /// <summary>
    /// Data and expiries are reset together, so no expiry vouches for data that is gone. The clan's
    /// own war hangs on myClan and is not touched here.
    /// </summary>
    public static void ClearClanWar()
    {
        clanOpponentData = null;
        clanWarleaderboard = [];
        dtTimeUpdateLeaderboard = default;
        clanWarHOF = [];
        clanWarLog = [];
        dtTimeUpdateWarLog = default;
        clanWarLogMemberStatus = [];
        dtTimeUpdateLogMember = default;
    }

    /// <summary>
    /// Without a clan the lookup yields null, which counts as not joined.
    /// </summary>
    public static bool IsPlayerJoinedClanWar() => myClan?.clanWar.IsMemberAssigned(Player?.PlayerId) ?? false;

    public static bool IsPlayerAssignedBase()
    {
        // No clan, no tower table and an empty table all mean that no base is held.
        if (myClan?.clanWar.listTowerDefenseStatus is not { Count: > 0 } towers)
            return false;
        var me = Player?.PlayerId;
        // A tower may come with a null or empty list of bases; the pattern passes over it before
        // Exists is called.
        return towers.Values.Any(bases => bases is { Count: > 0 } && bases.Exists(defence => defence.IsHeldBy(me)));
    }

    /// <summary>The usual request, with one effect before its callback hears the answer and another after.</summary>
    static void SendAround<TResponse>(
        INetRequest<TResponse> request,
        Action<TResponse?>? callback,
        Action<TResponse> before,
        Action<TResponse> after
    )
        where TResponse : INetData, INetResponse =>
        Send(
            request,
            response =>
            {
                // Caches are written here so that the callback already reads the new state. The
                // second effect waits until the callback returns, and is skipped if the callback
                // throws.
                before(response);
                callback?.Invoke(response);
                after(response);
            },
            (_, error) =>
            {
                // On an error or a time-out neither effect runs, so the caches keep what they
                // held, and the callback hears null in both cases.
                ServerErrorHandler.HandleError(error);
                callback?.Invoke(null);
            },
            () => callback?.Invoke(null)
        );

    public static void RequestGetClanWarData(Action<ClanWarGetDataResponse?>? callback) =>
        Send(
            new ClanWarGetDataRequest(),
            callback,
            response =>
            {
                // The clan can be gone by the time the answer arrives; then nothing is stored, the
                // opponent and chat included.
                if (myClan is null)
                    return;
                // An empty war stands in for a missing one, so readers need to check only myClan
                // for null.
                myClan.clanWar = response.playerData ?? new();
                clanOpponentData = response.opponentData;
                listWarChat = response.chatHistory?.messageHistory;
            }
        );

    /// <summary>The callback hears the answer and 0, or nothing and the error code (0 after a time-out).</summary>
    public static void RequestAssign(
        int tower,
        int defBase,
        List<BattleHeroInfo> listHeroes,
        Action<ClanWarAssignDefenseBaseResponse?, int>? callback
    ) =>
        Send(
            new ClanWarAssignDefenseBaseRequest(tower, defBase, listHeroes),
            response =>
            {
                // The local base takes the new defender before the callback and the post, so both
                // find it already filled. If the base is unknown here, only this write is skipped.
                if (myClan?.clanWar.GetOwnTowerDefenseBase(tower, defBase) is { } held)
                    (held.memberAssigned, held.listHeroes) = (MemberMeInfo, listHeroes);
                callback?.Invoke(response, 0);
                Post(MessageType.OnClanWarUpdate);
            },
            (_, error) =>
            {
                // The code goes on to the callback as well, so the caller can tell a refusal from
                // a time-out.
                ServerErrorHandler.HandleError(error);
                callback?.Invoke(null, error);
            },
            () => callback?.Invoke(null, 0)
        );

    /// <summary>
    /// Success clears the deployed heroes before the callback runs, if a GameManager exists. The
    /// base in myClan.clanWar is not emptied here; OnReceiveClanWarUpdate replaces that whole
    /// object.
    /// </summary>
    public static void RequestWithdraw(int tower, int defBase, Action<ClanWarWithdrawResponse?>? callback) =>
        SendAround(
            new ClanWarWithdrawRequest(tower, defBase),
            callback,
            _ => GameManager.instance.OrNull()?.listPlayerClanWarDeploy = [],
            _ => Post(MessageType.OnClanWarUpdate)
        );

    /// <summary>
    /// Changes no local tower: success only runs the callback and then posts, so listeners see the
    /// move once the held war data itself has been replaced.
    /// </summary>
    public static void RequestSwitchBase(
        int towerSrc,
        int defBaseSrc,
        int towerDest,
        int defBaseDest,
        Action<ClanWarSwitchAssignBaseResponse?>? callback
    ) =>
        SendAround(
            new ClanWarSwitchAssignBaseRequest(towerSrc, defBaseSrc, towerDest, defBaseDest),
            callback,
            _ => { },
            _ => Post(MessageType.OnClanWarUpdate)
        );

    public static void RequestBattleBegin(int tower, int defBase, Action<ClanWarBattleBeginResponse?>? callback) =>
        Send(new ClanWarBattleBeginRequest(tower, defBase), callback, _ => { });

    /// <summary>Reports a clan war battle; the callback gets no response after an error or a time-out.</summary>
    public static void RequestClanWarBattleCompleted(
        int tower,
        int defenseBase,
        BattleResult result,
        List<BattleHeroInfo> listHeroesStatus,
        PFBattleLogInfo? battleLog,
        Action<ClanWarBattleCompletedResponse?>? callback
    ) =>
        Send(
            new ClanWarBattleCompletedRequest(tower, defenseBase, result, listHeroesStatus, battleLog),
            response =>
            {
                // Runs before the base is updated, so a callback that reads the opponent's base
                // still finds its points from before the battle.
                callback?.Invoke(response);
                // The lookup runs on the opponent's war, where "own" means the opponent's towers.
                // No fetched war or no such base leaves nothing to update.
                if (clanOpponentData?.clanWar?.GetOwnTowerDefenseBase(tower, defenseBase) is not { } attacked)
                    return;
                attacked.conquestPoint = response.defBaseConquestPoint;
                // The server's remaining points decide: 0 marks the base destroyed, while 1 leaves
                // its status as it was.
                if (response.defBaseConquestPoint < 1)
                    attacked.status = ClanTowerStatus.DESTROYED;
            },
            (_, error) =>
            {
                ServerErrorHandler.HandleError(error);
                callback?.Invoke(null);
            },
            () => callback?.Invoke(null)
        );

    public static void RequestGetLeaderboard(Action<ClanWarGetLeaderboardResponse?>? callback)
    {
        if (UtcTime.Now <= dtTimeUpdateLeaderboard && clanWarleaderboard is { Count: > 0 } cached)
        {
            // From the cache the callback runs at once, before this method returns; otherwise it
            // runs when the answer comes. Callers must cope with both orders.
            callback?.Invoke(new() { data = cached });
            return;
        }
        SendAround(
            new ClanWarGetLeaderboardRequest(),
            callback,
            response => clanWarleaderboard = response.data,
            _ => dtTimeUpdateLeaderboard = UtcTime.Now + LeaderboardFreshFor
        );
    }

    public static void RequestGetHallOfFame(Action<ClanWarGetHallOfFameResponse?>? callback)
    {
        if (clanWarHOF is { Count: > 0 } cached)
        {
            callback?.Invoke(new() { data = cached });
            return;
        }
        Send(new ClanWarGetHallOfFameRequest(), callback, response => clanWarHOF = response.data);
    }

    public static void RequestGetLogMemberStatus(Action<ClanWarGetLogMemberStatusResponse?>? callback) =>
        Send(new ClanWarGetLogMemberStatusRequest(), callback, response => clanWarLogMemberStatus = response.data);

    /// <summary>
    /// Unlike the leaderboard, an empty log counts as cached, so a tower nobody has attacked is not
    /// asked about again until the expiry. A missing list is stored as empty for the same reason.
    /// </summary>
    public static void RequestGetWarLog(int towerId, Action<ClanWarGetWarLogResponse?>? callback)
    {
        if (
            clanWarLog.Count > 0
            && clanWarLog.TryGetValue(towerId, out var cached)
            && UtcTime.Now <= dtTimeUpdateWarLog
        )
        {
            callback?.Invoke(new() { data = cached });
            return;
        }
        SendAround(
            new ClanWarGetWarLogRequest(towerId),
            callback,
            response => clanWarLog[towerId] = response.data ?? [],
            _ => dtTimeUpdateWarLog = UtcTime.Now + WarLogFreshFor
        );
    }

    public static void RequestGetWarResult(Action<ClanWarGetWarResultResponse?>? callback) =>
        Send(new ClanWarGetWarResultRequest(), callback, _ => { });

    public static void RequestUpdateWarResult(Action<ClanWarUpdateWarResultResponse?>? callback) =>
        Send(new ClanWarUpdateWarResultRequest(), callback, _ => { });

    /// <summary>
    /// Adds nothing to listWarChat; lines enter it through OnReceiveWarChat or a fetch of the war.
    /// </summary>
    public static void RequestSendChatClanWar(string text, int emote, Action<ClanWarSendChatResponse?>? callback) =>
        Send(new ClanWarSendChatRequest(text, emote), callback, _ => { });

    public static void OnReceiveClanWarUpdate(ClanWarUpdateMessageServer message, ClientDataPlayer player)
    {
        if (myClan?.sharedInfo is null)
            return;
        // The object is replaced, not merged, so a base or war kept from before goes stale and
        // must be read again from myClan.
        myClan.clanWar = message.clanWar ?? new();
        // The opponent is merged into the object already held, and only if the war was fetched
        // before.
        if (message.opponentBattleData is { } battle && clanOpponentData?.clanWar is { } theirs)
        {
            (theirs.conquestPoint, theirs.ticketUsed, theirs.totalWarTicket) = (
                battle.conquestPoint,
                battle.ticketUsed,
                battle.totalWarTicket
            );
            foreach (var (tower, bases) in battle.listTowerDefenseStatus ?? [])
            {
                foreach (var known in bases ?? [])
                {
                    // Only status, points and defence counts are copied; the defender and heroes
                    // stay as last fetched. A base not known locally is skipped, not added.
                    if (theirs.GetOwnTowerDefenseBase(tower, known.id) is not { } own)
                        continue;
                    (own.status, own.conquestPoint, own.numDefSuccess, own.numDefFailed) = (
                        known.status,
                        known.conquestPoint,
                        known.numDefSuccess,
                        known.numDefFailed
                    );
                }
            }
        }
        Post(MessageType.OnClanWarUpdate, true);
    }

    public static void OnReceiveWarChat(ClanWarChatMessageServer message, ClientDataPlayer player)
    {
        if (myClan?.sharedInfo is null || message.contents is not { Count: > 0 } contents)
            return;
        (listWarChat ??= []).AddRange(contents);
        // Carries only the new lines, so a listener appends them and does not redraw the whole
        // chat.
        Post(MessageType.OnClanWarChatReceived, contents);
    }

    public static void OnReceiveWarNotification(ClanWarNotificationServer message, ClientDataPlayer player)
    {
        if (myClan?.sharedInfo is null || string.IsNullOrEmpty(message.keyMessage))
            return;
        var text = Localization.Get(message.keyMessage);
        // Without arguments the text is shown as it stands, with any placeholders left in.
        if (message.customParam is { } arguments)
        {
            try
            {
                // The array spreads the arguments over the placeholders: "{0} beat {1}" with A and
                // B gives "A beat B".
                text = string.Format(
                    System.Globalization.CultureInfo.InvariantCulture,
                    text,
                    arguments.Cast<object>().ToArray()
                );
            }
            catch (FormatException failure)
            {
                // Reached when the text asks for more than was sent, such as {1} with one
                // argument; the notice is then logged and not shown.
                Log.Error($"The war notice {message.keyMessage} could not be filled: {failure.Message}");
                return;
            }
        }
        UIManager.Instance.AddNotifyMessage(text, UINotification.NotificationType.System);
    }
}
