using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.Pets;

namespace Ombrelis.Client.Tests.Features.Pets;

public sealed class PetBuffTests : WidgetTest
{
    readonly UIPetBuff buff;

    public PetBuffTests() => Show(Ui.View(out buff));

    static ItemInstance Pet(int copies) =>
        new()
        {
            ItemInstanceId = "sample-pet",
            ItemId = "pet_Clucker",
            ItemClass = PFConstants.CLASS_PET,
            RemainingUses = copies,
        };

    // Three copies hold two spare: one level up costs one copy, two levels cost three.
    [Theory]
    [InlineData(0, "2/1", true)]
    [InlineData(1, "2/3", false)]
    public void TheCopiesAStrengthUpgradeCostsAreWhiteWhileHeld(int added, string cost, bool held)
    {
        var pet = Pet(copies: 3);
        buff.LoadUI(EAttribute.Strength, pet, 0);

        buff.OnClickedUpdateLevel(added);

        Assert.Equal(cost, buff.txtMaterialUpgrade.Value);
        Assert.Equal(held ? Color.White : GameColorUtils.ColorNotEnoughRes, buff.txtMaterialUpgrade.Color);
    }
}
