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
}
