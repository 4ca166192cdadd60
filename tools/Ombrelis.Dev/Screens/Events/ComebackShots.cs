using Ombrelis.Features.Events;

namespace Ombrelis.Dev.Screens;

/// <summary>
/// A player two days into a comeback, with a handful of friends (two of them away for months) and players suggested,
/// on the welcome's monthly card.
/// </summary>
class ComebackEventShot() : FriendShot(UIDialogName.PopupEventComeback)
{
    public override void Prepare()
    {
        base.Prepare();
        var track = GameManager.PlayerMe.Data.KeyReward.ComebackLoginReward;
        (track.activeAt, track.EventConcludeAt) = (UtcTime.Now.AddDays(-2), UtcTime.Now.AddDays(5));
        (track.currentDayIdx, track.canClaimAt) = (1, UtcTime.Now.AddHours(4));
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(1f);
        // Nobody answers here the seen mark the welcome sends.
        UIManager.HideLoading();
    }

    protected static void OpenTab(HeadlessHost host, string name)
    {
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupEventComeback, name);
        UIManager.HideLoading();
    }

    protected static PopupEventComeback Shown() =>
        (PopupEventComeback)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupEventComeback)!;
}

/// <summary>Lively clans with room for a player who has none.</summary>
sealed class ComebackClansShot : ComebackEventShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        Shown().SceneObject.GetComponentInChildren<UIEventComebackClan>(includeInactive: true)!.poolClans =
        [
            Clan("Dawnwatch", 4, 17, 48_200, 3),
            Clan("Mossgrove", 2, 9, 9_600, 7),
            Clan("Sternenwacht", 3, 12, 21_900, 12),
            Clan("Emberfall", 1, 5, 1_300, 9),
        ];
        OpenTab(host, "btn_comeback_clan");
    }

    static ClanSuggestData Clan(string name, int level, int members, int points, int badge) =>
        new()
        {
            info = new()
            {
                id = name.ToLowerInvariant(),
                name = name,
                level = level,
                expPoint = points,
                badge = badge,
                CountMember = members,
            },
            numMember = members,
        };
}

/// <summary>The friends away for more than three days, over the players suggested as friends.</summary>
sealed class ComebackFriendsShot : ComebackEventShot
{
    public override void Prepare()
    {
        base.Prepare();
        // Two of the friends last seen days ago.
        foreach (var (friend, days) in PFFriendManager.GetFriendList().Skip(1).Take(2).Zip([4, 9]))
            friend.Profile!.Statistics!.Find(statistic => statistic.Name == "status")!.Value =
                UtcTime.CurrentShiftSeconds - days * 86_400;
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        OpenTab(host, "btn_comeback_friend");
    }
}

/// <summary>The players suggested as friends, the first one asked already.</summary>
sealed class ComebackFriendAskedShot : ComebackEventShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        OpenTab(host, "btn_comeback_friend");
        Shown().SceneObject.GetComponentInChildren<UIEventComebackFriend>()?.OnHidePanelInActiveFriends();
        host.Wait(0.5f);
        // The first suggestion as the friend list reads once the request has gone.
        var asked = Shown()
            .SceneObject.GetComponentsInChildren<UIComebackFriendComp>()
            .First(row => row.SceneObject.ActiveInHierarchy && row.PlayerId is not null);
        PFFriendManager.FriendInfos?.Add(
            new() { FriendPlayFabId = asked.PlayerId!, Tags = [nameof(FriendStatus.REQUESTED)] }
        );
        asked.RefreshAddText();
        host.Wait(0.3f);
        // Nobody answers here the seen mark that closing the away friends sends.
        UIManager.HideLoading();
    }
}

/// <summary>The heroes that players are building now.</summary>
sealed class ComebackHeroesShot : ComebackEventShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        OpenTab(host, "btn_comeback_hero");
    }
}
