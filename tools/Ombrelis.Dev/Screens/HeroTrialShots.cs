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
        Enter(PopupHeroInfo.Param.For(HeroSamples.Portrait(catalogId)));
        host.Wait(6f);
    }

    protected virtual void Enter(PopupHeroInfo.Param param) => TestHeroManager.instance!.InitTestHero(param, 0, false);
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

/// <summary>Sonata's trial, her allies' fallen twins lying beside them, with her signature's milestones read out.</summary>
sealed class HeroTrialSignatureShot() : TrialShot("hero_Sonata")
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        var trial = TestHeroManager.instance!;
        trial.OnSignatureIconClicked();
        host.Wait(0.5f);
    }
}

/// <summary>
/// The effect preview on Neptune's trial: her ultimate's wave and its hits played on the enemy that stands still for it,
/// as a developer plays them from the preview's controls.
/// </summary>
sealed class HeroTrialEffectsShot() : TrialShot("hero_Neptune")
{
    static readonly string[] Effects = ["FxNeptuneUltimate", "FxHitMagic", "FxDebuff"];

    protected override void Enter(PopupHeroInfo.Param param) =>
        TestHeroManager.instance!.InitTestHeroVFXs(param, 0, false);

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        var preview = TestHeroVfxManager.instance!;
        var neptune = ConfigTables.configHero.GetConfigRecordByCatalogId("hero_Neptune")!.id;
        preview.testHeroVfxDatas.Add(
            new()
            {
                heroId = neptune,
                heroName = "Neptune",
                ultimateVfxs = [.. Effects.Select(name => new VFXSettings(name, 5f))],
            }
        );
        preview.LoadData();
        foreach (var effect in preview.currentTestHeroesVfxData[0].ultimateVfxs)
            preview.SpawnVfx(effect, neptune);
        host.Wait(0.3f);
    }
}
