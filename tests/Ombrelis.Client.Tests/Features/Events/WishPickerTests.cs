using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class WishPickerTests : ConnectedTest
{
    // The picker opens on the first slot without marking it; a slot is marked once it is tapped.
    [Fact]
    public void ThePickerOpensWithNoCellMarked()
    {
        Connect();
        GameManager.PlayerMe.Data.KeyEvent.eventWishBox.wishList.Clear();
        Ui.Canvas("Wishes", 0, Ui.View(out UIWishBoxSelectList picker)).Build();
        Host.Step();

        picker.Show();
        Host.Step();

        Assert.Equal(0, picker.selectContentIndex);
        Assert.DoesNotContain(picker.SceneObject.GetComponentsInChildren<ItemDetailsComp>(), cell => cell.isSelected);
    }

    // The saved wishes keep the order the picks were made in, not the order of the slots.
    [Fact]
    public void SavedWishesFollowThePicksOwnOrder()
    {
        Connect();
        var box = GameManager.PlayerMe.Data.KeyEvent.eventWishBox;
        box.wishList.Clear();
        Ui.Canvas("Wishes", 0, Ui.View(out UIWishBoxSelectList picker)).Build();
        Host.Step();
        picker.Show();
        foreach (var (slot, id) in new[] { (2, "GE"), (0, "GO"), (3, "HE"), (1, "BE") })
            picker.itemSelect[slot] = new() { [id] = 10 };

        picker.OnSaveListWish();

        Assert.Equal(["GE", "GO", "HE", "BE"], box.wishList.Keys);
    }
}
