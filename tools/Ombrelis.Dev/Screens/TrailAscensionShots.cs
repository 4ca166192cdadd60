using Ombrelis.Features.PvE;

namespace Ombrelis.Dev.Screens;

/// <summary>March's trail, three floors cleared, the first floor's chests open and one of them claimed.</summary>
sealed class TrailAscensionShot() : DialogShot(UIDialogName.PopupTrailAscension)
{
    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        TrailSamples.Climbed();
    }
}

/// <summary>The fourth floor's battle panel: its guardians and the three conditions.</summary>
sealed class TrailAscensionFloorShot() : DialogShot(UIDialogName.PopupTrailAscension)
{
    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        TrailSamples.Climbed();
    }

    public override void Pose(HeadlessHost host) =>
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupTrailAscension, "btn_trail_challenge_4");
}

/// <summary>A friend's call for help, waiting in the help view.</summary>
sealed class TrailAscensionHelpShot() : DialogShot(UIDialogName.PopupTrailAscension)
{
    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        TrailSamples.Climbed();
    }

    public override void Pose(HeadlessHost host) =>
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupTrailAscension, "btn_trail_help");
}

/// <summary>The rewards view's final rewards: the chapter that opens each and its choices.</summary>
sealed class TrailAscensionRewardsShot() : DialogShot(UIDialogName.PopupTrailAscension)
{
    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        TrailSamples.Climbed();
    }

    public override void Pose(HeadlessHost host)
    {
        LuckyWheelShot.TapNamed(host, UIDialogName.PopupTrailAscension, "btn_trail_rewards");
        var rewards = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupTrailAscension)!
            .SceneObject.GetComponentInChildren<UITrailAscensionRewardComp>()!;
        rewards.SceneObject.GetComponentsInChildren<Toggle>()[1].IsOn = true;
        host.Wait(1f);
    }
}

/// <summary>
/// The final chest at stage 1600: the first slot picked, the second open and empty, the last two still locked, the
/// last of them picked ahead.
/// </summary>
sealed class TrailAscensionChestShot() : DialogShot(UIDialogName.PopupTrailAscension)
{
    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        TrailSamples.Climbed();
        GameManager.PlayerMe.Statistic.Stage = 1600;
        var rows = GameConfigManager.ConfigTrailAscensionUltiReward.Records;
        GameManager.PlayerMe.Data.KeyTrailAscension.info.listUltiRewardsChoiced = new()
        {
            [rows[0].id] = TrailAscensionChoices.ChoicesOf(rows[0])[0],
            [rows[^1].id] = TrailAscensionChoices.ChoicesOf(rows[^1])[^1],
        };
        GameManager.PlayerMe.Data.KeyTrailAscension.info.listUltiRewardsClaimed = [];
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        (
            (PopupTrailAscension)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupTrailAscension)!
        ).ShowChest();
        host.Wait(0.5f);
    }
}

static class TrailSamples
{
    public static void Climbed()
    {
        var now = UtcTime.Now;
        // A climber's floors grow from the campaign team's power.
        GameManager.PlayerMe.Statistic.PowerLostSigil = 40_000;
        GameManager.PlayerMe.Data.KeyTrailAscension.info = new()
        {
            currentFloorUnlocked = 4,
            timeEnd = new DateTime(now.Year, now.Month, 1, 0, 0, 0, DateTimeKind.Utc).AddMonths(1),
            nextTimeOpenFullFloor = now.AddDays(3),
            listRewardsUnlocked = new()
            {
                [1] = [0, 1, 2],
                [2] = [0],
                [3] = [0, 2],
            },
            listRewardsClaimed = new() { [1] = [0] },
            friendPointEarned = 20,
            listHelpRequest =
            [
                new()
                {
                    playFabId = "5a1e0c4d9b7f3e21",
                    displayName = "Marrow Finch",
                    level = 41,
                    avatar = 1,
                    frame = 0,
                    server = 1,
                    floorToHelp = 2,
                },
            ],
        };
    }
}

/// <summary>The three daily challenges, the second cleared, with the hard difficulty chosen.</summary>
sealed class DailyChallengeShot() : DialogShot(UIDialogName.PopupDailyChallenge)
{
    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var dialog = (PopupDailyChallenge)
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupDailyChallenge)!;
        dialog.OnDifficultyClicked(1);
        host.Wait(0.2f);
        dialog.SceneObject.GetComponentsInChildren<UIDailyChallengeComp>().ElementAt(1).OnClickedChallenge();
        host.Wait(0.5f);
    }
}
