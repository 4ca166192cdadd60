using static Ombrelis.Server.Features.ClanBook;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>What players read of clans: searches, boards, a clan's card, its members, chat and battles.</summary>
[Handlers]
static class ClanQueries
{
    public const int SearchResults = 20;
    public const int BoardLength = 50;
    public const int LongestSearch = 30;

    /// <summary>
    /// A search by text finds names that hold it; the default one, with no text, offers clans that still have room,
    /// those of the player's language first, then the strongest.
    /// </summary>
    static ClanSearchResponse Search(Player player, ClanSearchRequest request)
    {
        var key = (request.keySearch ?? "").Trim();
        Refuse.If(key.Length > LongestSearch, WRONG_REQUEST);
        var found = All(player.Realm)
            .Where(stored =>
                key.Length > 0
                    ? (stored.clan.sharedInfo.name ?? "").Contains(key, StringComparison.OrdinalIgnoreCase)
                    : stored.clan.members.Count < LevelOf(stored.clan.sharedInfo).maxMember
            )
            .OrderByDescending(stored => key.Length == 0 && stored.clan.sharedInfo.lang == request.lang)
            .ThenByDescending(stored => stored.clan.sharedInfo.expPoint)
            .Take(SearchResults)
            .ToList();
        return new(request)
        {
            clans = found.ConvertAll(Card),
            clanCountMembers = found.ConvertAll(stored => stored.clan.members.Count),
        };
    }

    static ClanSortOptionsResponse Board(Player player, ClanSortOptionsRequest request)
    {
        var ranked = Ranked(player.Realm, request.sort_options).Take(BoardLength).ToList();
        return new(request)
        {
            clans = ranked.ConvertAll(Card),
            listMembers = ranked.ConvertAll(stored => stored.clan.members.Count),
        };
    }

    static MyClanSortOptionsResponse Rank(Player player, MyClanSortOptionsRequest request) =>
        new(request)
        {
            myClanrankingbyOptions =
                Ranked(player.Realm, request.sort_options)
                    .ToList()
                    .FindIndex(stored => stored.clan.sharedInfo.id == request.clanID) + 1,
        };

    static IEnumerable<StoredClan> Ranked(Realm realm, ClanSortOptions by) =>
        All(realm)
            .OrderByDescending(stored =>
                by == ClanSortOptions.PointHunting
                    ? stored.clan.sharedInfo.pointHunting
                    : stored.clan.sharedInfo.expPoint
            )
            .ThenBy(stored => stored.clan.sharedInfo.id, StringComparer.Ordinal);

    /// <summary>Any clan's card; its inner affairs only to its own members.</summary>
    static ClanGetInfoResponse Info(Player player, ClanGetInfoRequest request)
    {
        var mine = player.Blocks.Clan.info.id == request.clanId;
        var stored = Find(player.Realm, request.clanId);
        Refuse.If(stored is null, mine ? CLAN_PLAYER_REQUEST_HAD_LEFT : CLAN_NOT_EXISTED);
        var me = stored.clan.FindMemberById(player.Id);
        // A player asking after the clan they were let go from is told so.
        Refuse.If(mine && me is null, CLAN_PLAYER_REQUEST_HAD_LEFT);
        return me is null
            ? new(request) { sharedInfo = Card(stored), countMember = stored.clan.members.Count }
            : new(request)
            {
                sharedInfo = Card(stored),
                applications = stored.clan.applications,
                blocks = stored.clan.blocks,
                messageHistory = stored.history,
                isMyClan = true,
                memberMe = me,
                countMember = stored.clan.members.Count,
                joinedClanWar = ClanWarRounds.JoinedThisWeek(player.Realm, stored.clan.sharedInfo.id),
                seasonClanWar = ClanWarRounds.SeasonNow(player.Realm),
                legionWar = LegionWars.View(player.Realm, stored.clan.sharedInfo.id!),
            };
    }

    static ClanGetMembersResponse Members(Player player, ClanGetMembersRequest request)
    {
        var stored = Require(player.Realm, request.clanId);
        List<int> online = [];
        foreach (var (index, member) in stored.clan.members.Index())
        {
            if (player.Realm.FindPlayer(member.playFabId) is not { } other)
                continue;
            // A day that the member has not played yet still gives its tickets.
            other.CatchUp();
            Current(other, member);
            // The same "status" that friend rows read: 0 while online, else when last seen.
            var status = other.Statistics[STAT_STATUS];
            if (status == 0)
                online.Add(index);
            else
                member.loginAt = UtcTime.SHIFT_TIME + status;
        }
        return new(request)
        {
            members = stored.clan.members,
            isPlayerClan = stored.clan.FindMemberById(player.Id) is not null,
            listOnline = online,
        };
    }

    static ClanGetChatHistoryResponse ChatHistory(Player player, ClanGetChatHistoryRequest request) =>
        new(request) { chatHistory = Mine(player).Clan.history };

    static ClanChatResponse Chat(Player player, ClanChatRequest request)
    {
        var (stored, _) = Mine(player);
        Post(player, stored, ChatLine(player, request.textMessage, request.emote));
        return new(request);
    }

    /// <summary>
    /// A member's line as a clan's chats keep it. It meets the rules of every room: no longer than a line may be, and
    /// its words masked.
    /// </summary>
    public static ClanCommonMessage ChatLine(Player player, string? text, int emote)
    {
        var entry = Entry(player.Id, EClanSystemMessage.PLAYER_CHAT, null);
        entry.chatMsg = new()
        {
            playerName = player.Name,
            avatar = player.Avatar,
            frame = player.Frame,
            textMessage = ChatRules.Clean(text, emote, ChatRules.DefaultLanguage),
            emote = emote,
            playerServer = player.Account.Server,
        };
        return entry;
    }

    static ClanGetBattleLogResponse BattleLog(Player player, ClanGetBattleLogRequest request)
    {
        var (stored, _) = Mine(player);
        return new(request)
        {
            battleLogs = request.logType switch
            {
                0 => stored.kingLogs,
                1 => stored.queenLogs,
                _ => throw new Refusal(WRONG_REQUEST),
            },
        };
    }

    static GetClanNameResponse ClanName(Player player, GetClanNameRequest request) =>
        new(request)
        {
            clanName = Find(
                player.Realm,
                player.Realm.RequirePlayer(request.playerId).Blocks.Clan.info.id
            )?.clan.sharedInfo.name,
        };
}

/// <summary>Another player's card names their clan, as the card's screen reads it.</summary>
[Handlers]
static class ClanOnCards
{
    [Follows]
    static void NameTheClan(Player player, FriendGetPlayerRequest request, FriendGetPlayerResponse response)
    {
        if (response.Receipt is { } card && player.Realm.FindPlayer(card.playerId) is { } other)
            card.customData = ClanBook.Find(player.Realm, other.Blocks.Clan.info.id)?.clan.sharedInfo.name;
    }
}
