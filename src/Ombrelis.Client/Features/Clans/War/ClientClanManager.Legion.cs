using System.Globalization;

namespace Ombrelis.Features.Clans;

// The legion war: the whole war in one packed answer, the match the clan is fighting and the one whose result waits
// to be shown, questions about the matches by clan, and the countdown's words for each phase.
public sealed partial class ClientClanManager
{
    public static Dictionary<int, List<ClanLeaderboard>>? groupBoardData;
    public static Dictionary<string, ClanLegionWarBattleData>? legionWarLog;
    public static Dictionary<int, List<ClanLegionWarBattleData>>? playOffBoardData;
    public static Dictionary<int, List<List<string>>>? matchingListGroup;

    /// <summary>The match the clan fights in the stage under way; null without one.</summary>
    public static ClanLegionWarBattleData? ClanCurrentBattleData;

    /// <summary>The finished match whose result the legion war screen shows once, and its key.</summary>
    public static ClanLegionWarBattleData? ClanBattleEndData;
    public static string KeyBattleEndData = "";

    /// <summary>The legion war's pool: a place's reward is its percent of it, over a hundred.</summary>
    public const int TOTAL_REWARD = 500000;

    /// <summary>
    /// Fetches the legion war: the callback hears the answer, or null on a failure. Without a clan nothing is sent and
    /// the callback never runs.
    /// </summary>
    public static void RequestGetDataLegionWar(Action<PlayerGetDataLegionWarResponse?>? success)
    {
        if (myClan?.sharedInfo.id is null)
            return;
        Send(new PlayerGetDataLegionWarRequest(), success, ApplyLegionWar);
    }

    static void ApplyLegionWar(PlayerGetDataLegionWarResponse response)
    {
        if (DataFetchLegionWar.DecompressData(response.dataBytes) is not { } data || myClan is null)
            return;
        groupBoardData = data.groupBoardData;
        legionWarLog = data.legionWarLog;
        playOffBoardData = data.playOffBoardData;
        matchingListGroup = data.matchingListGroup;
        myClan.legionWar = data.legionWar;
        var session = myClan.legionWar?.legionSession;
        var phase = session?.phase;
        if (phase?.battlePhase == ClanLegionWarBattlePhase.Setup)
            ClanBattleEndData = null;
        var word = StageWord(phase?.currentPhase ?? ClanLegionWarPhase.NONE);
        ClanCurrentBattleData = null;
        if (word.Length == 0)
            return;
        var ownId = myClan.sharedInfo.id;
        var opponentId = myClan.legionWar?.clanOpponent?.id;
        var key = GetKeyLegionWarLog(session!.season, word, ownId, opponentId);
        if (!string.IsNullOrEmpty(ownId) && !string.IsNullOrEmpty(opponentId))
            KeyBattleEndData = key;
        if (legionWarLog?.GetValueOrDefault(key) is { } current)
            ClanCurrentBattleData = current;
        if (
            phase!.battlePhase == ClanLegionWarBattlePhase.End
            && legionWarLog?.GetValueOrDefault(KeyBattleEndData) is { } ended
        )
        {
            ClanBattleEndData = ended;
            Log.Info("key " + KeyBattleEndData);
            Log.Info(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "ClanBattleEndData {0} {1} {2} | {3} {4} ",
                    ended.result,
                    ended.clanA?.id,
                    ended.clanA?.conquestPoint,
                    ended.clanB?.id,
                    ended.clanB?.conquestPoint
                )
            );
        }
    }

    public static void OnReceiveClanLegionWarUpdateData(LegionWarUpdateMessageServer message, ClientDataPlayer player)
    {
        if (myClan?.sharedInfo.id is null)
            return;
        message.DecompressData();
        if (message.legionWar is null)
            return;
        myClan.legionWar = message.legionWar;
        ClanCurrentBattleData = message.clanBattleData;
        Post(MessageType.OnClanLegionWarUpdateData, true);
    }

    static string StageWord(ClanLegionWarPhase phase) =>
        (int)phase switch
        {
            >= 20 and < 30 => "Group",
            >= 30 and < 40 => "PlayOff",
            _ => "",
        };

    /// <summary>The play-off match of a round key in which the clan stands; null without one.</summary>
    public static ClanLegionWarBattleData? GetBattleLogPlayOffByClanId(string? clanId, int phasePlayOff) =>
        playOffBoardData?.GetValueOrDefault(phasePlayOff)?.Find(battle => Involves(battle, clanId));

    /// <summary>The clan's decided matches, in the log's order; null before the war is fetched.</summary>
    public static List<ClanLegionWarBattleData>? GetBattleLogByClanId(string? clanId) =>
        legionWarLog?.Values.Where(battle => Involves(battle, clanId) && battle.result != BattleResult.NONE).ToList();

    public static int CountBattleWinByClanId(string? clanId) => CountResults(clanId, BattleResult.WIN);

    public static int CountBattleLoseByClanId(string? clanId) => CountResults(clanId, BattleResult.LOSE);

    /// <summary>Matches the clan won (or lost): clan A's result as it stands, clan B's turned round.</summary>
    static int CountResults(string? clanId, BattleResult outcome)
    {
        var other = outcome == BattleResult.WIN ? BattleResult.LOSE : BattleResult.WIN;
        return legionWarLog?.Values.Count(battle =>
                (battle.result == outcome && battle.clanA?.id == clanId)
                || (battle.result == other && battle.clanB?.id == clanId)
            ) ?? 0;
    }

    static bool Involves(ClanLegionWarBattleData? battle, string? clanId) =>
        battle is not null && (battle.clanA?.id == clanId || battle.clanB?.id == clanId);

    public static string GetKeyLegionWarLog(int season, string battleRound, string? clanId1, string? clanId2) =>
        $"LegionWarLog_{season}_{battleRound}_{SumIdClan(clanId1, clanId2)}";

    /// <summary>Both ids in text order joined by "_": a missing id is empty and comes first.</summary>
    public static string SumIdClan(string? clanId1, string? clanId2)
    {
        var (a, b) = (clanId1 ?? "", clanId2 ?? "");
        return string.CompareOrdinal(a, b) <= 0 ? $"{a}_{b}" : $"{b}_{a}";
    }

    public static string GetKeyLocalizeCountDownPhase(PhaseSession? phase)
    {
        if (phase is null)
            return "";
        if (phase.currentPhase == ClanLegionWarPhase.Register)
            return "UI_LEGION_WAR_REGISTER_END_IN";
        return phase.battlePhase switch
        {
            ClanLegionWarBattlePhase.NONE => phase.currentPhase switch
            {
                ClanLegionWarPhase.Stage1 => "UI_LEGION_WAR_GROUP_STAGE_PHASE_START_IN",
                ClanLegionWarPhase.PlayOff1 => "UI_LEGION_WAR_PLAYOFF_PHASE_START_IN",
                _ => "UI_LEGION_WAR_NEXT_SESSION_START_IN",
            },
            ClanLegionWarBattlePhase.Setup => "UI_LEGION_WAR_SETUP_END_IN",
            ClanLegionWarBattlePhase.Start => "UI_LEGION_WAR_END_IN",
            ClanLegionWarBattlePhase.End => phase.currentPhase == ClanLegionWarPhase.PlayOff3
                ? "UI_LEGION_WAR_NEXT_SESSION_START_IN"
                : "UI_LEGION_WAR_SETUP_START_IN",
            _ => "",
        };
    }

    /// <summary>Whether the clan war's phase has moved on since the player last opened the war.</summary>
    public static bool HasChangedClanWarPhaseNoti() =>
        myClan?.sharedInfo.id is not null
        && PFDataManager.notices is { } notices
        && DateTime.UnixEpoch.AddSeconds(notices.tickClanWarPhaseChanged) < UtcTime.Now;
}
