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
