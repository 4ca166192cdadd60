using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.Stores;

public sealed class VipLevelUpTests : MenuTest
{
    // Closing waits for a second and a half of the game's own clock, whatever speed the game runs at.
    [Theory]
    [InlineData(0.5f, 1.6f, true)]
    [InlineData(3f, 0.6f, false)]
    public void CloseTapsWaitForASecondAndAHalfOfGameTime(float speed, float seconds, bool stillOpen)
    {
        UIManager.ShowDialog(UIDialogName.PopupVipLevelUp, new GiftPack { source = 2, tag = 1 });
        Host.Wait(0.5f);
        Time.Scale = speed;
        Host.Wait(seconds);

        UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupVipLevelUp)!.CloseDialog();
        Time.Scale = 1f;
        Host.Wait(1f);
        Host.TakeErrors();

        Assert.Equal(stillOpen, IsOpen(UIDialogName.PopupVipLevelUp));
    }

    // A dialog flagged for a look at its layout shows its sample gift with the new level's reward, from level 0.
    [Fact]
    public void AMockupShowsTheSampleGift()
    {
        GameManager.PlayerMe.Statistic.VipLevel = 1;
        UIManager.ShowDialog(UIDialogName.PopupVipLevelUp, new GiftPack { tag = 1 });
        Host.Wait(0.5f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupVipLevelUp)!;
        Host.Wait(1.6f);
        dialog.CloseDialog();
        Host.Wait(1f);

        dialog.useMockupData = true;
        UIManager.ShowDialog(UIDialogName.PopupVipLevelUp);
        Host.Wait(0.5f);
        Host.TakeErrors();

        var shown = dialog.SceneObject.GetComponentsInChildren<ItemGrid>(includeInactive: true).Single().giftPack!;
        Assert.Equal(100, shown.GetPrimitiveInt("GE"));
        Assert.Equal(100, shown.GetPrimitiveInt("GO"));
        Assert.Equal(0, shown.tag);
        Assert.Contains("shard_RuinedKing", shown.Items!);
        Assert.Contains("Gear_Ulti_Weapon_K_W_Stack", shown.Items!);
        Assert.All(
            GameConfigManager.ConfigVip.GetConfigRecordByLevel(1)!.IdOfItems,
            id => Assert.Contains(id, shown.Items!)
        );
    }
}
