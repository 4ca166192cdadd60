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
