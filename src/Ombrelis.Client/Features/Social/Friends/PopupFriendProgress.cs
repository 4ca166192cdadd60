namespace Ombrelis.Features.Social;

/// <summary>Every friend who stands where the player does: at the same campaign stage or the same tower floor.</summary>
public sealed partial class PopupFriendProgress : UIDialog
{
    public sealed class Param
    {
        public List<FriendInfo>? friendList;
    }

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        var friends = (Parameter as Param)?.friendList;
        if (friends is null or [])
        {
            contents.SetActive(false);
            return;
        }
        contents.SetActive(true);
        // An entry reaches these lists only by its profile's statistics, so each has one.
        avatars.Show(
            friends.Where(friend => friend.Profile is not null),
            (slot, friend) => slot.Render(friend.Profile!)
        );
    }
}
