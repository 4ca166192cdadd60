using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Equipment;

public sealed class GearEquipTests : ConnectedTest
{
    public GearEquipTests() => Connect();

    // The hero details bring their hero back on this message: it must wait until the list has faded off.
    [Fact]
    public void TheHeroComesBackOnlyOnceTheListHasFaded()
    {
        List<bool> heard = [];
        MessageBus.Subscribe(
            MessageType.OnShowHideHeroModel,
            message => heard.Add(message.Data is true),
            immediate: true
        );
        UIManager.ShowDialog(UIDialogName.PopupGearEquip, new PopupGearEquip.Param { GearType = GearType.Head });
        Host.Wait(0.5f);

        UIManager.HideDialog(UIDialogName.PopupGearEquip);
        Assert.Equal([false], heard);

        Host.Wait(0.5f);
        Assert.Equal([false, true], heard);
    }

    // The preview ignores what it was opened with: no piece worn, nothing to choose.
    [Fact]
    public void ThePreviewShowsNoWornPiece()
    {
        ItemInstance sword = new()
        {
            ItemInstanceId = "gear-1",
            ItemId = "Gear_Sword_Ultimate_Own",
            ItemClass = PFConstants.CLASS_GEAR,
        };
        GameManager.PlayerMe.Inventory.Set(sword);
        PopupGearEquip.Param param = new() { curGear = sword, GearType = GearType.Weapon };
        UIManager.ShowDialog(UIDialogName.PopupGearEquip, param);
        Host.Wait(0.5f);
        var dialog = (PopupGearEquip)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupGearEquip)!;
        dialog.CloseDialog();
        Host.Wait(0.5f);
        dialog.useMockupData = true;

        UIManager.ShowDialog(UIDialogName.PopupGearEquip, param);
        Host.Wait(0.5f);

        Assert.Null(dialog.CurrentGear);
    }
}
