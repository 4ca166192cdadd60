namespace Ombrelis.Features.Social;

/// <summary>A friend in the exploration picker: who they are, their power, and whether they are picked or away.</summary>
public sealed partial class UIFriendExploreFriendRow : View
{
    Action<Toggle>? onPick;

    public bool Locked => img_lock.ActiveSelf;

    public void Render(FriendInfo friend, bool away, Action<Toggle> pick)
    {
        onPick = pick;
        friendView.Render(friend);
        Toggle.SetWithoutNotify(false);
        Toggle.SceneObject.SetActive(!away);
        img_lock.SetActive(away);
    }

    public void Pick()
    {
        if (!Locked)
            onPick?.Invoke(Toggle);
    }

    public void SetPicked(bool on) => Toggle.SetWithoutNotify(on);
}
