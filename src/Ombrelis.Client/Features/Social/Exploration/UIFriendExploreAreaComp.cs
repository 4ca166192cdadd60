namespace Ombrelis.Features.Social;

/// <summary>One quest of a quick assignment and the friends picked for it, against the power it needs.</summary>
public sealed partial class UIFriendExploreAreaComp : View
{
    public void LoadUI(List<FriendInfo> friends, ConfigFriendExploreQuestRecord conf)
    {
        FriendComp.Show(friends, (row, friend) => row.Render(friend));
        Txt_Title.Value = Localization.Get(conf.questName);
        var power = friends.Aggregate(
            0UL,
            (sum, friend) => sum + (ulong)Math.Max(UIFriendExploreSelect.PowerOf(friend), 0)
        );
        Txt_Power_Required.Value =
            $"{GameUtils.MinimizeValue(power, true)}/{GameUtils.MinimizeValue(conf.powerRequired, true)}";
    }
}
