using Ombrelis.Dev.Shots;
using Ombrelis.Features.HeroManagement;

namespace Ombrelis.Dev.Screens;

/// <summary>A hero tried from its details, once the trial's battle is under way, with the skill texts unfolded.</summary>
abstract class TrialShot(string catalogId) : MenuShot(MenuSlideButtonController.TAB_HEROES)
{
    public override void Build()
    {
        HeroSamples.Fill();
        Scenes.Load(SceneName.Main_Menu);
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        var card = HeroSamples.Portrait(catalogId);
        TestHeroManager.instance!.InitTestHero(PopupHeroInfo.Param.For(card), 0, false);
        host.Wait(6f);
    }
}

sealed class HeroTrialShot() : TrialShot("hero_Neptune");

/// <summary>The trial paused.</summary>
sealed class HeroTrialPausedShot() : TrialShot("hero_Neptune")
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TestHeroManager.instance!.OnTestHeroPause();
        host.Wait(0.5f);
    }
}

/// <summary>A Legendary hero's trial with its signature's milestones read out, the skill texts folded to the name.</summary>
sealed class HeroTrialSignatureShot() : TrialShot("hero_Kaiser")
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        var trial = TestHeroManager.instance!;
        trial.OnSignatureIconClicked();
        host.Wait(0.5f);
    }
}
