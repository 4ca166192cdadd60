/*
 * Loads a clan's members, ranks them and keeps the list current while the dialog is open. Shown
 * subscribes to the pushes and fetches the clan named by its parameter, and LoadData sorts the
 * answer and fills the rows. Later pushes go through React, which works from the cached
 * ClientClanManager.myClan instead of fetching again. Hidden releases the subscriptions.
 */
namespace Ombrelis.Features.Clans;

/// <summary>A clan's members, the most active first, with the player's own row pinned below; it follows the pushes.</summary>
public sealed partial class PopupClanMember : UIDialog
{
    public record struct Param(string clanId);

    static readonly string[] Followed =
    [
        MessageType.OnClanNewPlayerJoined,
        MessageType.OnClanPlayerBeKicked,
        MessageType.OnClanPlayerLeft,
        MessageType.OnClanChangeMemberRole,
        MessageType.OnMainMenuChangeUserAvatar,
        MessageType.OnMainMenuChangeUserFrame,
    ];

    /// <summary>
    /// Keeps the last parameter given, so a showing without one asks for the same clan id again.
    /// </summary>
    Param param;

    const int PreviewRows = 10;

    /// <summary>The rows' frames by place: the first three places, then every later one.</summary>
    static readonly PlateStyle[] img_frame = ClanLook.PlaceFrames;

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    public override void Shown()
    {
        base.Shown();
        if (useMockupData)
        {
            // The framework's preview: ten blank rows and nothing else.
            pnlMembers.Show(
                Enumerable.Range(0, PreviewRows).Select(_ => new ClanMember()),
                (row, member) => row.LoadUI(member)
            );
            return;
        }
        if (Parameter is Param given)
            param = given;
        // Subscribed after the preview's early return, so a preview neither listens nor asks the
        // server.
        foreach (var name in Followed)
            MessageBus.Subscribe(name, React, immediate: true);
        ClientClanManager.RequestFetchMembers(
            param.clanId,
            response =>
            {
                if (response is not null && this.IsAlive())
                    LoadData(response.members);
            }
        );
    }

    public override void Hidden()
    {
        base.Hidden();
        foreach (var name in Followed)
            MessageBus.Unsubscribe(name, React);
    }

    /// <summary>
    /// A departure hides one row, a new picture or frame updates the player's cached entry first,
    /// and the other messages reload the cached list.
    /// </summary>
    void React(BusMessage message)
    {
        switch (message.Name)
        {
            case MessageType.OnClanPlayerBeKicked or MessageType.OnClanPlayerLeft:
                // The rows that remain keep the places and frames they had, since nothing is
                // sorted again until the next LoadData.
                if (message.Data is ClanCommonMessage { senderId: var gone })
                    FindRemoveMemberLeftComp(gone);
                UpdateNumClanMember();
                break;
            case MessageType.OnMainMenuChangeUserAvatar or MessageType.OnMainMenuChangeUserFrame:
                // The player's own row follows a new picture or frame.
                if (
                    ClientClanManager.myClan is not { members: [_, ..] } mine
                    || Player is not { } player
                    || mine.FindMemberById(player.PlayerId) is not { } me
                )
                    return;
                // Copies the player's new look into the cached member, because LoadData draws from
                // that entry and not from the player.
                if (message.Name == MessageType.OnMainMenuChangeUserAvatar)
                    (me.avatar, me.avatarUrl) = (player.Statistic.Avatar, player.Profile.Avatar);
                else
                    me.frame = player.Statistic.Frame;
                LoadData(mine.members);
                break;
            default:
                if (ClientClanManager.myClan is { } clan)
                    LoadData(clan.members);
                break;
        }
    }

    /// <summary>By activity, then rank, then as the server sent them.</summary>
    public static List<ClanMember> Ordered(IEnumerable<ClanMember> members) =>
        [.. members.OrderByDescending(member => member.activityPoint).ThenByDescending(member => member.role)];

    /// <summary>The list, the most active first; an empty one hides every row.</summary>
    public void LoadData(List<ClanMember>? members)
    {
        // The pattern catches both null and an empty list. It returns before the count is updated,
        // so the caption keeps its last text.
        if (members is not [_, ..])
        {
            Log.Error("Empty Clan Member???");
            pnlMembers.Show(Array.Empty<ClanMember>(), (_, _) => { });
            return;
        }
        UpdateNumClanMember();
        var ordered = Ordered(members);
        pnlMembers.Show(
            ordered,
            (row, member, index) =>
            {
                // Index 0 is the most active member. An index beyond the end of the array is
                // capped to its last entry, so a long list never reads past it.
                var frame = img_frame[Math.Min(index, img_frame.Length - 1)];
                row.SetPlace(index, frame);
                row.LoadUI(member);
                // The pinned row repeats the place and frame from the list. A player who is not
                // among the members never switches it on here.
                if (member.playFabId == Player?.PlayerId)
                {
                    myplayer.SetActive(true);
                    myplayer.LoadUI(member);
                    myplayer.SetPlace(index, frame);
                }
            }
        );
    }

    void UpdateNumClanMember()
    {
        if (ClientClanManager.myClan?.sharedInfo is { } info)
            txtNumMember.Value =
                $"{Localization.Get("UI_MEMBER_NO_ICON")}: {ClanLook.Members(info.CountMember, info.level)}";
    }

    /// <summary>
    /// Looks for the first shown row with this id and hides it; no match changes nothing.
    /// </summary>
    void FindRemoveMemberLeftComp(string? playerId)
    {
        foreach (var row in pnlMembers.Shown)
        {
            if (row.memberInfo?.playFabId != playerId)
                continue;
            // Cleared so that a later search by id no longer finds this hidden row.
            row.memberInfo = null;
            row.SetActive(false);
            return;
        }
    }
}
