namespace Ombrelis.Features.Clans;

/// <summary>
/// Keeps the player's clan as the server last described it, and sends every clan request: one of a kind at a time,
/// keeping the cached clan in step with each answer.
/// </summary>
public sealed partial class ClientClanManager : Singleton<ClientClanManager>
{
    const int TimeOut = 5;

    /// <summary>The player's own clan; null while they have none or it has not been fetched.</summary>
    public static MasterClan? myClan;

    static ClanChatHistory? _messageHistory;

    /// <summary>Every clan that a search found, each once.</summary>
    public static List<SharedClanInfo> clanSearchFound = [];

    /// <summary>The commands in flight.</summary>
    static readonly List<int> requestLockers = [];

    public static ClientDataPlayer? Player => GameManager.PlayerMe;

    public static ClanChatHistory MessageHistory => _messageHistory ??= new();

    public static ClanMember? MemberMeInfo => myClan?.FindMemberById(Player?.PlayerId);

    public static ClanRoleType MyRole => MemberMeInfo?.role ?? ClanRoleType.MEMBER;

    public static int SeasonClanWar => myClan?.seasonClanWar ?? 1;

    /// <summary>Deputies and the master manage the clan.</summary>
    public static bool CanManageClanSetting() => MemberMeInfo is { role: > ClanRoleType.ELDER };

    public static bool IsRequesting(int command) => requestLockers.Contains(command);

    public static List<ClanCommonMessage>? GetListActivityLogs() => _messageHistory?.ToListActivityLog();

    public static void ClearAll()
    {
        myClan = null;
        MessageHistory.Clear();
        clanSearchFound.Clear();
        requestLockers.Clear();
        kicksAsked.Clear();
        kicksCounted.Clear();
        ClearClanWar();
    }

    /// <summary>
    /// The members this player has asked to kick, and those of them that the server's news of the kick or its answer has
    /// already counted out: the other of the two then only takes the member off the list.
    /// </summary>
    static readonly HashSet<string> kicksAsked = [];

    static readonly HashSet<string> kicksCounted = [];

    /// <summary>Counts a member kicked out once, though both the news of the kick and, to the kicker, its answer come.</summary>
    static void RemoveKickedMember(string playerId, bool isAnswer)
    {
        if (kicksCounted.Remove(playerId))
        {
            myClan?.members.RemoveAll(member => member.playFabId == playerId);
            return;
        }
        RemoveMember(playerId);
        if (isAnswer || kicksAsked.Contains(playerId))
            kicksCounted.Add(playerId);
        kicksAsked.Remove(playerId);
    }

    /// <summary>Counts a member who joined once, however often the news of it comes.</summary>
    public static void AddMemberToMyClan(ClanMember member)
    {
        if (myClan is null || myClan.FindMemberById(member.playFabId) is not null)
            return;
        myClan.members.Add(member);
        myClan.sharedInfo.CountMember++;
    }

    /// <summary>
    /// Counts a member out once: one who is listed, or, while the list is known only in part (after the clan's card
    /// was fetched), one who may be among those not listed.
    /// </summary>
    public static void RemoveMember(string? playerId)
    {
        if (myClan is null)
            return;
        var partial = myClan.members.Count < myClan.sharedInfo.CountMember;
        if (myClan.members.RemoveAll(member => member.playFabId == playerId) > 0 || partial)
            myClan.sharedInfo.CountMember = Math.Max(myClan.members.Count, myClan.sharedInfo.CountMember - 1);
    }

    /// <summary>
    /// Sends the request unless one of its command is in flight, in which case nothing happens and the callback never
    /// runs. The guard is released by the first answer, error or time-out.
    /// </summary>
    static void Send<TResponse>(
        INetRequest<TResponse> request,
        Action<TResponse> onSuccess,
        Action<TResponse, int>? onError,
        Action? onTimeOut,
        bool showLoading = true,
        bool guarded = true
    )
        where TResponse : INetData, INetResponse
    {
        var command = request.Header.NetCommand;
        // The same request is under way: this one is dropped, and its caller hears nothing.
        if (guarded && requestLockers.Contains(command))
            return;
        requestLockers.Add(command);
        ServerAPINetwork.SendRequest(
            request,
            (response, _) =>
            {
                requestLockers.Remove(command);
                onSuccess(response);
            },
            (response, error) =>
            {
                requestLockers.Remove(command);
                if (onError is not null)
                    onError(response, error);
            },
            timeOut: TimeOut,
            onTimeOut: () =>
            {
                UIManager.HideLoading();
                requestLockers.Remove(command);
                onTimeOut?.Invoke();
            },
            showLoading: showLoading
        );
    }

    /// <summary>The usual request: the error is shown, and the callback hears null after an error or a time-out.</summary>
    static void Send<TResponse>(INetRequest<TResponse> request, Action<TResponse?>? callback, Action<TResponse> effect)
        where TResponse : INetData, INetResponse =>
        Send(
            request,
            response =>
            {
                effect(response);
                callback?.Invoke(response);
            },
            (_, error) =>
            {
                ServerErrorHandler.HandleError(error);
                callback?.Invoke(null);
            },
            () => callback?.Invoke(null)
        );

    /// <summary>A message with data comes from the clan client; one without goes by its name alone.</summary>
    static void Post(string message, object? data = null) =>
        MessageBus.Send(message, data is null ? null : Instance, data);
}
