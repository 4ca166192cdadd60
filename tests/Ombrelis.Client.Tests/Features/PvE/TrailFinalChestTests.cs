using Ombrelis.Client.Tests.App;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The final chest's picks are saved each time the player leaves the list of choices.</summary>
public sealed class TrailFinalChestTests : MenuTest
{
    readonly List<TrailAscensionUpdateItemRewardRequest> saves = [];

    public TrailFinalChestTests()
    {
        var trail = Player.Data.KeyTrailAscension.info;
        trail.currentFloorUnlocked = 5;
        trail.timeEnd = UtcTime.Now.AddDays(10);
        trail.listUltiRewardsChoiced = [];
        trail.listUltiRewardsClaimed = [];
        // The server is slow: the first save is still under way when the second leaves.
        Api.On<TrailAscensionUpdateItemRewardRequest>(request =>
        {
            saves.Add(request);
            return null;
        });
    }

    [Fact]
    public void APickMadeWhileTheLastSaveIsUnderWayIsSavedToo()
    {
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupTrailAscension);
        Host.Wait(0.5f);
        ((PopupTrailAscension)UIManager.Instance.GetTopDialogShowing()!).ShowChest();
        Host.Wait(0.2f);
        var chest = Scenes.Find<UIAscensionCollectReward>()!;
        var row = GameConfigManager.ConfigTrailAscensionUltiReward.Records.First(each =>
            TrailAscensionChoices.ChoicesOf(each).Count >= 2
        );

        var first = PickAndLeave(chest, row, 0);
        // The network sends the same command again only after a second.
        Host.Wait(1f);
        var second = PickAndLeave(chest, row, 1);
        Assert.Equal([first, second], saves.Select(save => save.choiceItems![row.id].itemId));

        foreach (var save in saves)
            Api.Send(new TrailAscensionUpdateItemRewardResponse(save));
        Host.Wait(0.5f);

        Assert.Equal(second, PopupTrailAscension.PlayerTSInfo.listUltiRewardsChoiced![row.id].itemId);
    }

    /// <summary>
    /// A slot claimed when the chest opened only says so; one that a collect has just given the claimed look without
    /// collecting it (nothing was picked there) still opens its choices.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, true)]
    public void OnlyASlotClaimedWhenTheChestOpenedRefusesATap(bool claimedBefore, int tapped, bool opensChoices)
    {
        var trail = Player.Data.KeyTrailAscension.info;
        trail.currentFloorUnlocked = 21;
        Player.Statistic.Stage = 1600;
        var rows = GameConfigManager.ConfigTrailAscensionUltiReward.Records;
        trail.listUltiRewardsChoiced![rows[0].id] = TrailAscensionChoices.ChoicesOf(rows[0])[0];
        if (claimedBefore)
            trail.listUltiRewardsClaimed!.Add(rows[0].id);
        Api.On<TrailAscensionClaimUltiRewardRequest>(request => new TrailAscensionClaimUltiRewardResponse(request)
        {
            listUltiRewardsClaimed = [rows[0].id],
            giftPack = new(),
        });
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupTrailAscension);
        Host.Wait(0.5f);
        ((PopupTrailAscension)UIManager.Instance.GetTopDialogShowing()!).ShowChest();
        Host.Wait(0.2f);
        var chest = Scenes.Find<UIAscensionCollectReward>()!;
        if (!claimedBefore)
        {
            chest.OnClickedCollect();
            Host.Wait(0.5f);
            UIManager.HideDialog(UIDialogName.PopupReward);
            Host.Wait(1f);
        }

        Slots(chest)[tapped].button.Clicked.Raise();
        Host.Wait(0.2f);

        Assert.Equal(opensChoices, Shown(chest).Count > rows.Count);
    }

    /// <summary>
    /// A slot the campaign has not opened yet is only locked: the item picked for it ahead shows neither when the chest
    /// opens nor once the pick made in it has been saved.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALockedSlotShowsNoItemPickedForItAhead(bool pickedNow)
    {
        Player.Statistic.Stage = 1600;
        var rows = GameConfigManager.ConfigTrailAscensionUltiReward.Records;
        var last = rows[^1];
        Assert.True(Player.Statistic.Stage < last.unlockedAt);
        if (!pickedNow)
            Player.Data.KeyTrailAscension.info.listUltiRewardsChoiced![last.id] = TrailAscensionChoices.ChoicesOf(last)[
                0
            ];
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupTrailAscension);
        Host.Wait(0.5f);
        ((PopupTrailAscension)UIManager.Instance.GetTopDialogShowing()!).ShowChest();
        Host.Wait(0.2f);
        var chest = Scenes.Find<UIAscensionCollectReward>()!;
        if (pickedNow)
        {
            Slots(chest)[^1].button.Clicked.Raise();
            Host.Wait(0.2f);
            Shown(chest)[rows.Count].button.Clicked.Raise();
            Assert.NotNull(Slots(chest)[^1].Item);
            chest.OnClickedBack();
            Host.Wait(0.2f);
            Api.Send(new TrailAscensionUpdateItemRewardResponse(Assert.Single(saves)));
            Host.Wait(0.5f);
            Assert.True(PopupTrailAscension.PlayerTSInfo.listUltiRewardsChoiced!.ContainsKey(last.id));
        }

        var slot = Slots(chest)[^1];
        Assert.True(slot.isLocked);
        Assert.False(slot.IsEmpty);
        Assert.Null(slot.Item);
        Assert.Null(slot.img_item.Sprite);
        Assert.False(slot.pnl_shard.ActiveSelf || slot.pnlHero.ActiveSelf || slot.txt_num.SceneObject.ActiveSelf);
        // An open slot still shows what was picked for it.
        Player.Data.KeyTrailAscension.info.listUltiRewardsChoiced![rows[0].id] = TrailAscensionChoices.ChoicesOf(
            rows[0]
        )[0];
        chest.LoadUI();
        Assert.NotNull(Slots(chest)[0].Item);
        Assert.NotNull(Slots(chest)[0].img_item.Sprite);
    }

    static List<ItemDetailsComp> Slots(UIAscensionCollectReward chest) =>
        [.. Shown(chest).Take(GameConfigManager.ConfigTrailAscensionUltiReward.Records.Count)];

    static List<ItemDetailsComp> Shown(UIAscensionCollectReward chest) =>
        [
            .. chest
                .SceneObject.GetComponentsInChildren<ItemDetailsComp>()
                .Where(cell => cell.SceneObject.ActiveInHierarchy),
        ];

    /// <summary>Opens the row's choices, picks the one at <paramref name="place"/> and leaves the list.</summary>
    string PickAndLeave(UIAscensionCollectReward chest, ConfigTrailAscensionUltimateRewardRecord row, int place)
    {
        var slot = chest.SceneObject.GetComponentsInChildren<ItemDetailsComp>().First();
        chest.LoadItemChoiceList(row.id, TrailAscensionChoices.ChoicesOf(row), slot);
        Host.Wait(0.2f);
        var choices = chest
            .SceneObject.GetComponentsInChildren<ItemDetailsComp>()
            .Where(cell => cell.SceneObject.ActiveInHierarchy)
            .Skip(GameConfigManager.ConfigTrailAscensionUltiReward.Records.Count)
            .ToList();
        choices[place].button.Clicked.Raise();
        chest.OnClickedBack();
        Host.Wait(0.2f);
        return TrailAscensionChoices.ChoicesOf(row)[place].itemId!;
    }
}
