using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Pets;

namespace Ombrelis.Client.Tests.Features.Pets;

public sealed class PetScreenTests : ConnectedTest
{
    public PetScreenTests() => Connect();

    PopupPet Open(int pets)
    {
        var rows = GameConfigManager.ConfigPet.Records;
        for (var index = 0; index < pets; index++)
            GameManager.PlayerMe.Inventory.Set(
                new()
                {
                    ItemInstanceId = $"pet-{index:00}",
                    ItemId = rows[index % rows.Count].catalogId,
                    ItemClass = PFConstants.CLASS_PET,
                    RemainingUses = 1,
                }
            );
        UIManager.ShowDialog(UIDialogName.PopupPet);
        Host.Wait(0.5f);
        return Assert.IsType<PopupPet>(UIManager.Instance.GetTopDialogShowing());
    }

    static ScrollView List(PopupPet dialog) => dialog.SceneObject.GetComponentsInChildren<ScrollView>().Single();

    [Fact]
    public void SteppingToAPetBeyondTheListsWindowGlidesTheListToIt()
    {
        var dialog = Open(12);
        var list = List(dialog);
        Assert.Equal(0f, list.Offset.X);

        dialog.OnClickedPrevPet();
        Host.Wait(0.5f);

        Assert.Equal("pet-11", dialog.petSelected?.ItemInstanceId);
        Assert.True(list.Offset.X > 0f);
        Assert.Equal(list.OffsetFor(Chosen(dialog).RectTransform), list.Offset);
    }

    [Fact]
    public void AfterTheListFillsItBringsTheChosenPetBackIntoView()
    {
        var dialog = Open(12);
        var list = List(dialog);
        dialog.OnClickedPrevPet();
        Host.Wait(0.5f);
        list.Offset = Vector2.Zero;

        dialog.Reload();
        Host.Wait(0.6f);

        Assert.Equal("pet-11", dialog.petSelected?.ItemInstanceId);
        Assert.Equal(list.OffsetFor(Chosen(dialog).RectTransform), list.Offset);
    }

    static UIPetComp Chosen(PopupPet dialog) =>
        dialog
            .SceneObject.GetComponentsInChildren<UIPetComp>()
            .First(cell => cell.Item?.ItemInstanceId == dialog.petSelected?.ItemInstanceId);
}
