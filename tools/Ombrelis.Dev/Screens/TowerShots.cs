namespace Ombrelis.Dev.Screens;

/// <summary>A player far enough into the campaign for the race towers, a few floors up the common tower.</summary>
sealed class TowerRaceShot() : DialogShot(UIDialogName.PopupTowerRace)
{
    public override void Prepare()
    {
        MenuShot.SignIn();
        var statistic = GameManager.PlayerMe.Statistic;
        statistic.Stage = 1520;
        statistic.TowerLevel = 7;
        statistic.TowerLevelGoblin = 3;
        base.Prepare();
    }
}

/// <summary>The common tower's floor list, opened from the hall as after a battle.</summary>
sealed class TowerFloorsShot() : DialogShot(UIDialogName.PopupTowerRace)
{
    protected override object? Sample => new PopupTowerRace.Param { showTowerUI = true };

    public override void Prepare()
    {
        MenuShot.SignIn();
        GameManager.PlayerMe.Statistic.TowerLevel = 7;
        base.Prepare();
    }
}

/// <summary>The eighth floor of a week of the Seven Lords: two passed below, the battle, two ahead.</summary>
sealed class SevenLordsShot() : DialogShot(UIDialogName.PopupSevenLords)
{
    public override void Prepare()
    {
        MenuShot.SignIn();
        GameManager.PlayerMe.Statistic.Stage = 2440;
        var climb = GameManager.PlayerMe.Data.KeyGameMode.SevenLords;
        climb.ListFloorConfigId = [.. Enumerable.Range(31, PopupSevenLords.FloorsAWeek)];
        climb.currentFloor = 7;
        climb.nextReset = UtcTime.NextMonday;
        base.Prepare();
    }
}

/// <summary>The raid's floors for a player who has reached the fourth, with steps claimed on the first two.</summary>
sealed class RaidFloorsShot() : DialogShot(UIDialogName.PopupRaidBoss)
{
    public override void Prepare()
    {
        RaidSamples.Fill();
        base.Prepare();
    }
}

/// <summary>A raid floor's panel: its bosses, attempts and steps, one ready to claim and two claimed.</summary>
sealed class RaidFloorShot() : DialogShot(UIDialogName.PopupRaidBoss)
{
    public override void Prepare()
    {
        RaidSamples.Fill();
        base.Prepare();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupRaidBoss)!;
        var floor = dialog
            .SceneObject.GetComponentsInChildren<Button>()
            .First(button => button.SceneObject.Name == "btn_raid_floor" && button.SceneObject.ActiveInHierarchy);
        host.Tap(floor.RectTransform.ScreenRect.Center);
        host.Wait(0.5f);
    }
}

static class RaidSamples
{
    public static void Fill()
    {
        MenuShot.SignIn();
        GameManager.PlayerMe.Statistic.Stage = 2440;
        var raid = GameManager.PlayerMe.Data.KeyGameMode.RaidBoss;
        raid.floorsData.Clear();
        foreach (var row in ConfigTables.ConfigRaidBoss.Records.Take(4))
        {
            var data = raid.GetFloorData(row.id, row);
            if (row.id > 2)
                continue;
            var needs = row.ListReward.Select(step => step.require).ToList();
            data.listRewardsUnlocked = [.. needs.Take(row.id == 1 ? 3 : 6)];
            data.listRewardsClaimed = [.. needs.Take(2)];
            data.changeRemainning = 1;
        }
    }
}

/// <summary>The tower's rules, as its info button opens them.</summary>
sealed class TowerInformationShot() : DialogShot(UIDialogName.PopupInformation)
{
    public override void Prepare()
    {
        MenuShot.SignIn();
        base.Prepare();
    }
}
