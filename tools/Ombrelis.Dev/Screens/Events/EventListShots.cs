using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Screens;

/// <summary>The events list of a player far into the campaign, with the world boss's tile still unseen today.</summary>
sealed class EventsShot() : ItemDialogShot(UIDialogName.PopupEvents)
{
    public override void Prepare()
    {
        base.Prepare();
        GameManager.PlayerMe.Statistic.Stage = 420;
    }
}

/// <summary>The list's arena-trial page: a hero on trial for two more days, and Balerion's trial three floors up.</summary>
sealed class EventsArenaTrialShot() : DialogShot(UIDialogName.PopupEvents)
{
    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        var player = GameManager.PlayerMe;
        player.Statistic.Stage = 420;
        var record = player.Data.KeyArenaTrial.TrialHero;
        record.arenaTrials = [new() { heroId = "hero_Balerion", currentFloor = 3 }];
        record.trialHeroes =
        [
            new()
            {
                heroId = "hero_Neptune_trial",
                startAt = UtcTime.Now.AddDays(-1),
                endAt = UtcTime.Now.AddDays(2),
                daysTrial = 3,
            },
        ];
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var dialog = UIManager.Instance.GetTopDialogShowing()!.SceneObject;
        dialog.GetComponentsInChildren<Toggle>().First(toggle => toggle.SceneObject.Name == "UI_ARENA_TRIAL").IsOn =
            true;
        host.Wait(0.5f);
    }
}

/// <summary>A rise of empire with nine days left: three epic heroes gathered, the first milestone claimed.</summary>
sealed class EventRiseOfEmpireShot() : DialogShot(UIDialogName.PopupEventRiseOfEmpire)
{
    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        GameManager.PlayerMe.Data.KeyActivity.riseOfEmpire = new()
        {
            expireAt = UtcTime.Now.AddDays(9).AddHours(5),
            dictLookup = ConfigTables.ConfigRiseOfEmpire.Records.ToDictionary(row => row.id, row => row.id == 1),
            numEpicOrAboveAcquired = 3,
            seen = true,
        };
    }
}
