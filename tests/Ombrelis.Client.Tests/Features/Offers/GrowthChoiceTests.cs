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
}
