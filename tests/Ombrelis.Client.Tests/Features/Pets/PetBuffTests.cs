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

    // The read-only form writes the team values and the hero rows; the upgrade texts and the rest stay as they were.
    [Fact]
    public void TheReadOnlyFormKeepsTheTeamUpgradeTextsAndTheUpgradePart()
    {
        buff.LoadUI(EAttribute.Strength, Pet(copies: 3), 0);
        var upgrade = buff.buffTeamHP.upgrade;
        Assert.NotEqual("", upgrade);

        buff.LoadUIStatsOnly(EAttribute.Agility, "pet_Clucker", 6);

        Assert.Equal(upgrade, buff.buffTeamHP.upgrade);
        Assert.EndsWith("%", buff.buffTeamHP.value);
        Assert.True(buff.btnUpgrade.SceneObject.ActiveInHierarchy);
        Assert.Equal(Localization.Get("UI_AGILITY_BASED_BUFF"), buff.txtNameRoleBuff.Value);
    }
}
