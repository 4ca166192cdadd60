/*
 * Sets up the hero trial offer and the arena trial dialogs with sample data. Sample gives each
 * popup its parameter, while Prepare runs the base step and then fills in the heroes; the arena
 * shot adds its progress after that.
 */
using Ombrelis.Dev.Shots;
using Ombrelis.Features.PvE;

namespace Ombrelis.Dev.Screens;

/// <summary>Two heroes offered on trial, the first not yet taken.</summary>
sealed class TrialHeroShot() : DialogShot(UIDialogName.PopupTrialHero)
{
    /// <summary>
    /// Both windows are reckoned from the current time, one day back to four days ahead, so the
    /// offers are running on whatever day the shot is taken.
    /// </summary>
    protected override object? Sample =>
        new PopupTrialHeroParam
        {
            trialHero =
            [
                new()
                {
                    heroId = "hero_Neptune",
                    startAt = UtcTime.Now.AddDays(-1),
                    endAt = UtcTime.Now.AddDays(4),
                    daysTrial = 3,
                },
                new()
                {
                    heroId = "hero_Balerion",
                    startAt = UtcTime.Now.AddDays(-1),
                    endAt = UtcTime.Now.AddDays(4),
                    daysTrial = 3,
                },
            ],
        };

    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
    }
}

/// <summary>Balerion's arena trial, three floors climbed.</summary>
sealed class ArenaTrialShot() : DialogShot(UIDialogName.PopupArenaTrial)
{
    protected override object? Sample => new PopupArenaTrial.Param { heroCatalogId = "hero_Balerion" };

    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        // Replaces the list of trials with one entry. Its heroId must match the heroCatalogId in
        // Sample, or the three floors would belong to another hero than the one shown.
        GameManager.PlayerMe.Data.KeyArenaTrial.TrialHero.arenaTrials =
        [
            new() { heroId = "hero_Balerion", currentFloor = 3 },
        ];
    }
}
