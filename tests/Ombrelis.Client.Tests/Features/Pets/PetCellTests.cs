/*
 * Checks what a pet cell and the pet ability panel write for pets that are owned, unowned or part
 * of a battle team. The constructor puts both widgets in one column, and each test loads one of
 * them directly and reads its texts and marks. Row and Pet build made-up data, so those cases rest
 * on no shipped pet; the tests that name pet_Clucker need that pet's configured row.
 */
using Ombrelis.Client.Tests.UI;
using Ombrelis.Core;
using Ombrelis.Features.Pets;

namespace Ombrelis.Client.Tests.Features.Pets;

public sealed class PetCellTests : WidgetTest
{
    readonly UIPetComp cell;
    readonly UIPetAbilityComp ability;

    public PetCellTests() => Show(Ui.Column(Ui.View(out cell).Size(160f), Ui.View(out ability)));

    static ConfigPetRecord Row(string rarity = "Epic") =>
        new()
        {
            id = 9,
            catalogId = "pet_Sample",
            avatar = "avatar_pet_Sample",
            rarity = rarity,
            ability = "3;9;18",
        };

    /// <summary>
    /// The strength level is written only when it is above zero, so a pet built with the default
    /// carries no level set by the test.
    /// </summary>
    static ItemInstance Pet(int copies, int strength = 0)
    {
        ItemInstance pet = new()
        {
            ItemInstanceId = "sample-pet",
            ItemId = "pet_Sample",
            ItemClass = PFConstants.CLASS_PET,
            RemainingUses = copies,
        };
        if (strength > 0)
            PFPet.SetLevelStr(pet, strength);
        return pet;
    }

    // Only an owned pet's cell weighs its upgrade mark: the others keep it as the filled cell shows it.
    [Fact]
    public void APetThatIsNotOwnedShowsLevelZeroAndLeavesItsUpgradeMarkShown()
    {
        cell.LoadUI(Row());

        Assert.Null(cell.Item);
        Assert.EndsWith("0", cell.txtLevel.Value);
        Assert.True(cell.notiGO.ActiveSelf);
    }

    // A list of pet items names its pets: each cell shows the pet as the player owns it, not the listed item.
    [Fact]
    public void APetListOfItemsShowsEachPetByItsRow()
    {
        // The listed item has strength 4 while the player owns no such pet, so a cell that wrongly
        // took the listed item would show 4 and hold an Item.
        var listed = Pet(copies: 1, strength: 4);
        listed.ItemId = "pet_Clucker";

        // The loader is given the cell's parent, and the test then reads the same cell, so the
        // list has to fill the cell already there.
        GameLoadComponentUtils.LoadPet([listed], cell.SceneObject.Parent!);

        Assert.Equal("pet_Clucker", cell.Record?.catalogId);
        Assert.Null(cell.Item);
        Assert.EndsWith("0", cell.txtLevel.Value);
    }

    [Fact]
    public void TheManaBarShowsOnlyWhileThereIsMana()
    {
        cell.LoadPetMana(0.5f);
        Assert.True(cell.imgPetMana.SceneObject.ActiveSelf);
        Assert.Equal(0.5f, cell.imgPetMana.FillAmount);

        cell.LoadPetMana(0f);
        Assert.False(cell.imgPetMana.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// At level 11 the panel reads tier 2, and the tiers that open at 12 and 18 are still greyed.
    /// Splitting on the grey tag gives one piece more than there are tags, hence the minus one.
    /// </summary>
    [Fact]
    public void TheUltimateShowsItsTierAndGreysTheTiersNotYetOpen()
    {
        ability.LoadUI(Row(), 11);

        Assert.Equal("2", ability.txtLevel.Value);
        var lines = ability.txtPetAbilityLevel.Value;
        Assert.Contains("<color=#6fe07a>", lines);
        Assert.Equal(2, lines.Split("<color=#b9b3e0> (").Length - 1);
        Assert.Contains($"({Localization.Format("UI_UNLOCK_AT_LEVEL", 12)})", lines);
        Assert.Contains($"({Localization.Format("UI_UNLOCK_AT_LEVEL", 18)})", lines);
    }

    /// <summary>
    /// Level 18 is past the unlock level of 12, so the title turns to the open colour yet still
    /// names 12.
    /// </summary>
    [Fact]
    public void ABonusAbilityKeepsItsUnlockLevelOnceOpen()
    {
        ability.OnLoadBonusAbility(Row(), 18, "12");

        Assert.Equal("12", ability.txtLevel.Value);
        Assert.Contains(
            $"<color=#6fe07a> ({Localization.Format("UI_UNLOCK_AT_LEVEL", 12)})",
            ability.txtPetAbilityTitle.Value
        );
    }

    [Fact]
    public void ABattleTeamsPetShowsTheSumOfItsLevels()
    {
        // The three levels differ, so the 9 can only be their sum: 2 + 3 + 4.
        cell.LoadUI(
            new BattlePetData
            {
                id = "pet_Clucker",
                lv_str = 2,
                lv_int = 3,
                lv_agl = 4,
            }
        );

        Assert.EndsWith("9", cell.txtLevel.Value);
        // A battle's pet is no item of the player's: its upgrade mark stays as the filled cell shows it.
        Assert.True(cell.notiGO.ActiveSelf);
    }
}
