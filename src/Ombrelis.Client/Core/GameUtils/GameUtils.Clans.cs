/*
 * Turns clan data into text for the interface: a system message becomes a localized chat line, and
 * a realm rank becomes a league name with a numeral. For war results the message's custom string
 * is JSON, which ParseTitleData reads and WarLine words; for the other known types it goes into
 * the term unchanged. ParseTitleData also serves other callers, with their own reader if they pass
 * one.
 */
namespace Ombrelis.Core;

public static partial class GameUtils
{
    static readonly string[] numerals = ["I", "II", "III", "IV", "V"];
    /// <summary>
    /// Indexed by a rank's distance from DIAMOND_1 divided by five, so the order here must match
    /// the order of the leagues in ClanRealmRank.
    /// </summary>
    static readonly string[] leagueTerms = ["UI_DIAMOND", "UI_GOLD", "UI_SILVER", "UI_BRONZE"];

    /// <summary>The line that the clan's chat shows for an event; empty for ordinary talk.</summary>
    public static string GetClanSystemMessage(EClanSystemMessage type, string? customStr)
    {
        // War events leave before the switch because their string has to be parsed, not shown.
        if (type is EClanSystemMessage.PLAYER_ATTACK_CLAN_WAR or EClanSystemMessage.PLAYER_DEFEND_CLAN_WAR)
            return WarLine(
                isAttack: type == EClanSystemMessage.PLAYER_ATTACK_CLAN_WAR,
                ParseTitleData<ClanWarResultData>(customStr)
            );
        var term = type switch
        {
            EClanSystemMessage.PLAYER_JOIN_CLAN => "UI_PLAYER_JOIN_CLAN_MES",
            EClanSystemMessage.PLAYER_LEFT_CLAN => "UI_PLAYER_LEFT_CLAN_MES",
            EClanSystemMessage.PLAYER_BE_KICKED => "UI_PLAYER_BE_KICKED_MES",
            EClanSystemMessage.PLAYER_CHANGED_SETTING => "UI_CLAN_SETTING_CHANGED_MES",
            EClanSystemMessage.PLAYER_PROMOTED_TO_ELDER => "UI_PROMOTE_TO_ELDER_MES",
            EClanSystemMessage.PLAYER_PROMOTED_TO_CLAN_DEPUTY => "UI_PROMOTE_TO_DEPUTY_MES",
            EClanSystemMessage.PLAYER_PROMOTED_TO_CLAN_MASTER => "UI_PROMOTE_TO_MASTER_MES",
            EClanSystemMessage.PLAYER_DEMOTED_TO_ELDER => "UI_DEMOTE_TO_ELDER_MES",
            EClanSystemMessage.PLAYER_DEMOTED_TO_MEMBER => "UI_DEMOTE_TO_MEMBER_MES",
            EClanSystemMessage.BOSS_HUNT => "UI_BOSS_HUNT_MES",
            _ => null,
        };
        return term is null ? "" : Localization.Format(term, customStr);
    }

    /// <summary>
    /// In the champions' range, distance 0 from LEGEND_1_10 gives (0 + 1) / 2 = 0, "I"; distances 1
    /// and 2 give "II", and 7 and 8 give "V", the last numeral there is.
    /// </summary>
    public static string GetClanRealmLeagueLocalize(ClanRealmRank rank)
    {
        // The champions' ranks share their numerals in pairs after the first; every other league has five of its own.
        if (rank is >= ClanRealmRank.LEGEND_1_10 and <= ClanRealmRank.LEGEND_46_50)
            return Localization.Format("UI_CHAMPION", numerals[(rank - ClanRealmRank.LEGEND_1_10 + 1) / 2]);
        // A rank outside both ranges is shown as BRONZE_5. A distance of 7 from DIAMOND_1 divides
        // into league 1 and step 2, which is gold "III".
        var known = rank is >= ClanRealmRank.DIAMOND_1 and <= ClanRealmRank.BRONZE_5 ? rank : ClanRealmRank.BRONZE_5;
        var (league, step) = Math.DivRem(known - ClanRealmRank.DIAMOND_1, numerals.Length);
        return Localization.Format(leagueTerms[league], numerals[step]);
    }

    /// <summary>Null for an empty text, and for one that cannot be read, which is logged.</summary>
    public static T? ParseTitleData<T>(string? json) => ParseTitleData(json, Json.Read<T>);

    /// <summary>Null for an empty text, and for one the reader cannot read, which is logged.</summary>
    public static T? ParseTitleData<T>(string? json, Func<string, T?> read)
    {
        try
        {
            // An empty text never reaches the reader, so it gives the default without a log entry.
            return string.IsNullOrEmpty(json) ? default : read(json);
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            Log.Error(problem.Message);
            return default;
        }
    }

    /// <summary>
    /// Any result other than WIN is worded as a failure for the side concerned. A null fight also
    /// picks a failure term, but the last line discards it and returns an empty text.
    /// </summary>
    static string WarLine(bool isAttack, ClanWarResultData? fight)
    {
        var term = (isAttack, fight?.result == BattleResult.WIN) switch
        {
            (true, true) => "UI_CLAN_CHAT_LOG_ATTACK_SUCCESS",
            (true, false) => "UI_CLAN_CHAT_LOG_ATTACK_FAILED",
            (false, true) => "UI_CLAN_CHAT_LOG_DEFEND_SUCCESS",
            (false, false) => "UI_CLAN_CHAT_LOG_DEFEND_FAILED",
        };
        return fight is null ? "" : Localization.Format(term, fight.senderName, fight.targetName);
    }
}
