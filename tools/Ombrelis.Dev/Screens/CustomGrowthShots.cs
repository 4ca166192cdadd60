namespace Ombrelis.Dev.Screens;

/// <summary>The choice of a hero for the growth packs of the player's choice, Neptune held and chosen before.</summary>
sealed class HeroGrowthChoiceShot() : DialogShot(UIDialogName.PopupHeroGrowthChoice)
{
    protected override object? Sample => new PopupHeroGrowthChoice.Param { lastHeroSelected = "hero_Neptune" };

    public override void Prepare()
    {
        MenuShot.SignIn();
        OutfitSamples.Item("hero_Neptune", PFConstants.CLASS_HERO);
        MenuScene.BuildWithoutTutorial();
    }
}
