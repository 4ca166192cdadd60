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
