using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.Offers;

public sealed class GrowthChoiceTests : MenuTest
{
    PopupHeroGrowthChoice Open(PopupHeroGrowthChoice.Param given)
    {
        UIManager.ShowDialog(UIDialogName.PopupHeroGrowthChoice, given);
        Settle();
        return UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupHeroGrowthChoice)!
            .SceneObject.GetComponent<PopupHeroGrowthChoice>()!;
    }

    // Only the player's own record of growth sales takes a hero out of the choice; a pack row of the hero's in its sale
    // window does not.
    [Fact]
    public void AHeroWhosePackRowIsOnSaleStaysInTheChoice()
    {
        OpenMenu();
        var hero = GameConfigManager.configHero.Records.First(hero =>
            hero.GetHeroRarity >= ItemRarity.Epic && hero.unableSummon == 0
        );
        var packs = ConfigTables.ConfigHeroGrowthPack.Records;
        ConfigHeroGrowthPackRecord sale = new()
        {
            catalogId = hero.catalogId,
            dtStart = UtcTime.Now.AddDays(-1),
            dtEnd = UtcTime.Now.AddDays(1),
        };
        packs.Add(sale);
        try
        {
            var dialog = Open(new());

            Assert.Contains(
                hero.id,
                dialog
                    .SceneObject.GetComponentsInChildren<HeroTierComp>()
                    .Where(card => card.config is not null)
                    .Select(card => card.config!.id)
            );
        }
        finally
        {
            packs.Remove(sale);
        }
    }

    // The choice saved is the dialog's own, offered again at its next opening with its own record; the opener's record
    // stays as it was given.
    [Fact]
    public void TheSavedChoiceIsTheDialogsOwnAndNotTheOpenersRecord()
    {
        OpenMenu();
        PopupHeroGrowthChoice.Param given = new();
        var dialog = Open(given);
        var card = dialog.SceneObject.GetComponentsInChildren<HeroTierComp>().First(each => each.config is not null);
        card.OnClicked();
        dialog.OnClickedSave();
        Settle();

        Assert.Equal(
            ("", card.config!.catalogId),
            (given.lastHeroSelected, PopupHeroGrowthChoice.Shared.lastHeroSelected)
        );
        Open(PopupHeroGrowthChoice.Shared);
        Assert.Equal(card.config.catalogId, PopupHeroGrowthChoice.Shared.lastHeroSelected);
    }

    // The save button is grey while no hero is chosen: choosing one clears it, tapping the chosen card again greys it
    // once more, and a tap on the grey button still answers.
    [Fact]
    public void TheSaveButtonIsGreyExactlyWhileNoHeroIsChosen()
    {
        OpenMenu();
        var dialog = Open(new());
        var save = dialog
            .SceneObject.GetComponentsInChildren<Button>()
            .Single(button => button.SceneObject.Name == "btn_growth_choice_save");
        var card = dialog.SceneObject.GetComponentsInChildren<HeroTierComp>().First(each => each.config is not null);
        List<Material?> looks = [save.GetComponent<FillableGraphic>()!.Material];
        card.OnClicked();
        looks.Add(save.GetComponent<FillableGraphic>()!.Material);
        card.OnClicked();
        looks.Add(save.GetComponent<FillableGraphic>()!.Material);

        var grey = SpriteResource.Instance.UIGrayScale;
        Assert.Equal([grey, null, grey], looks);
        Assert.True(save.Interactable);
    }
}
