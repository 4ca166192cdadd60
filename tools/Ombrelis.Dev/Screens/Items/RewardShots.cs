/*
 * Poses the reward dialog for small and large packs, for rewards in flight and for two kinds of
 * summon, and then the dialog that asks whether to keep a reward. The shots consist mostly of the
 * parameters in Sample, with packs from ItemSamples imported statically. RewardFlyingShot alone
 * adds steps in Pose, after its dialog is up.
 */
using static Ombrelis.Dev.Screens.ItemSamples;

namespace Ombrelis.Dev.Screens;

sealed class RewardShot() : ItemDialogShot(UIDialogName.PopupReward)
{
    /// <summary>
    /// The callback is handed to the dialog and not run here, so its floating text is missing from
    /// the picture unless the dialog invokes it.
    /// </summary>
    protected override object Sample =>
        new PopupReward.Param
        {
            rewards = Small,
            callbacks = () =>
                UIManager.Instance.AddFloatingText("Received Rewards", new Vector2(0f, -500f), FloatingType.OK),
        };
}

sealed class RewardManyShot() : ItemDialogShot(UIDialogName.PopupReward)
{
    protected override object Sample => new PopupReward.Param { rewards = Large };
}

sealed class RewardFlyingShot() : ItemDialogShot(UIDialogName.PopupReward)
{
    protected override object Sample =>
        new PopupReward.Param
        {
            rewards = Pack(("GO", 50_000), ("GE", 300), ("GRAND_SCROLL", 1), ("shard_Sample", 10)),
        };

    /// <summary>
    /// The base pose comes first so that the tap meets an open dialog. The wait after it sets the
    /// moment that is pictured: a longer one shows the rewards further on their way.
    /// </summary>
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        host.Tap(new(540f, 300f));
        host.Wait(0.6f);
    }
}

sealed class RewardSummonShot() : ItemDialogShot(UIDialogName.PopupReward)
{
    /// <summary>
    /// Converted heroes travel in packs of their own, apart from rewards: here 480 HC and 15 HE for
    /// commons, and 60 shards for duplicates.
    /// </summary>
    protected override object Sample =>
        new PopupReward.Param
        {
            type = PopupReward.Type.Summon,
            rewards = Pack(("GE", 100), ("RARE_ELF_CARD", 1)),
            convertedCommons = Pack(("HC", 480), ("HE", 15)),
            convertedDuplicated = Pack(("shard_Sample", 60)),
        };
}

sealed class RewardGrandSummonShot() : ItemDialogShot(UIDialogName.PopupReward)
{
    /// <summary>
    /// Leaves convertedCommons unset, so this covers a summon with converted duplicates alone,
    /// beside the fourteen entries of Large.
    /// </summary>
    protected override object Sample =>
        new PopupReward.Param
        {
            type = PopupReward.Type.GrandSummon,
            rewards = Large,
            convertedDuplicated = Pack(("shard_Sample", 60)),
        };
}

sealed class ConfirmRewardShot() : ItemDialogShot(UIDialogName.PopupConfirmReward)
{
    protected override object Sample =>
        new PopupConfirmReward.Param
        {
            giftPack = Small,
            title = "The Beast Retreats",
            content = "Keep these spoils, or fight again for better ones?",
            labelNegative = "Fight again",
            labelPositive = "Keep",
        };
}
