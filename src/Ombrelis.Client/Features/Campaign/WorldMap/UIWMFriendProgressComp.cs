/*
 * Setup reads the friend's numbers through UIWMFriendComp.Stat and overwrites the avatar, name and
 * level together, so a reused or copied row shows nothing of its former friend.
 */
using System.Globalization;

namespace Ombrelis.Features.Campaign;

/// <summary>A row of the friends panel: the friend's picture, name and level.</summary>
public sealed partial class UIWMFriendProgressComp : View
{
    /// <summary>
    /// Names of this length or more are cut to ShortName characters and three dots: "Maximillian",
    /// 11 long, becomes "Maximil...", while a name of 10 stays whole.
    /// </summary>
    const int LongName = 11;
    const int ShortName = 7;

    FriendInfo? friendInfo;
    int server;
    int avatarId;
    int frameId;
    int level;

    public void Setup(FriendInfo friend)
    {
        friendInfo = friend;
        (server, avatarId) = (UIWMFriendComp.Stat(friend, "server"), UIWMFriendComp.Stat(friend, "avatar"));
        (frameId, level) = (UIWMFriendComp.Stat(friend, "frame"), UIWMFriendComp.Stat(friend, "level"));
        avatarComp.RenderUserAvatar(
            avatarId,
            true,
            frameId,
            friend.FriendPlayFabId,
            server,
            PopupProfile.Tab.Info,
            friend.Profile?.AvatarUrl
        );
        var name = friend.Profile?.DisplayName is { Length: > 0 } given ? given : "New Player";
        txtName.Value = name.Length >= LongName ? name[..ShortName] + "..." : name;
        txtLevel.Value = level.ToString(CultureInfo.InvariantCulture);
    }
}
