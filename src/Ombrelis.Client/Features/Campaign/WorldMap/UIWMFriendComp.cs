using System.Globalization;

namespace Ombrelis.Features.Campaign;

/// <summary>A friend's picture on the chapter they have reached.</summary>
public sealed partial class UIWMFriendComp : View
{
    FriendInfo? friend;
    int avatarId;
    int frameId;

    /// <summary>A number from the friend's profile; a missing one reads as the game's start.</summary>
    public static int Stat(FriendInfo friend, string name) =>
        PFStatistic.GetValueFromStatisticModel(friend.Profile?.Statistics, name);

    public void Load(FriendInfo info)
    {
        friend = info;
        (avatarId, frameId) = (Stat(info, "avatar"), Stat(info, "frame"));
        txtLevel.Value = Stat(info, "level").ToString(CultureInfo.InvariantCulture);
        avatarComp.RenderUserAvatar(
            avatarId,
            true,
            frameId,
            info.FriendPlayFabId,
            1,
            PopupProfile.Tab.Info,
            info.Profile?.AvatarUrl
        );
    }
}
