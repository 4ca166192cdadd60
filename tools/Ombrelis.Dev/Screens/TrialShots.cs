/*
 * Prepares the gods' trial, hidden challenge and rune dialogs with a player whose progress is made
 * up locally. TrialSamples holds the shared steps: SignIn must come before RunTrial or WinStars,
 * as both write to the signed-in player. Shots call these after the base Prepare, and those that
 * show an inner view then reach it in Pose through Tap. Battle and rune dialogs get their
 * parameters from Sample instead.
 */
using Ombrelis.Dev.Shots;
using QUV.Rune;

namespace Ombrelis.Dev.Screens;

/// <summary>A player far enough into the campaign for the gods' trials and the hidden challenge.</summary>
static class TrialSamples
{
    public const int Stage = 2140;

    public static void SignIn()
    {
        CampaignSample.SignIn(Stage);
        // The database is created only if no valid instance exists, so shots taken in one run
        // share it rather than load it again.
        if (!RuneDatabase.IsInstanceValid)
            new SceneObject("Runes").AddComponent<RuneDatabase>().Load();
    }

    /// <summary>The first trial running with three runes chosen and two floors cleared.</summary>
    public static void RunTrial()
    {
        var block = GameManager.PlayerMe.Data.KeyGameMode.GodsTrial;
        // Two runes are the player's and one the enemy's, which makes the three. Challenges 0 and
        // 1 are cleared, so the next is index 2, the one that GodsTrialBattleShot opens; keep the
        // two in step.
        block.CurrentTrial = new(GodsTrialType.Map1)
        {
            ListSkillSelected = new()
            {
                [GodsTrialTeams.Player] = ["RuneBrittleBones", "RuneDullBlade"],
                [GodsTrialTeams.Enemy] = ["RuneTitanHeart"],
            },
            ListChallengeCompleted = [0, 1],
        };
        // The map's own record is kept apart from the running trial, so both are set, under the
        // same Map1 key.
        block.GodsTrialDict[GodsTrialType.Map1] = new(GodsTrialType.Map1) { CurrentPoint = 8, RewardsClaimed = [0, 1] };
    }

    /// <summary>Taps the first shown widget of a name in the top dialog.</summary>
    public static void Tap(HeadlessHost host, string name)
    {
        // Only the top dialog is searched, so a widget in a dialog beneath is not found, and First
        // throws if nothing shown bears the name.
        var dialog = UIManager.Instance.GetTopDialogShowing()!;
        var target = dialog
            .SceneObject.GetComponentsInChildren<RectTransform>()
            .First(rect => rect.SceneObject.Name == name && rect.SceneObject.ActiveInHierarchy);
        // This taps a point on the screen rather than calling a handler, so the widget must
        // already be laid out; callers wait beforehand where a view needs time to open.
        host.Tap(target.ScreenRect.Center);
        host.Wait(0.3f);
    }

    /// <summary>
    /// The first argument stays 1 throughout, the same map that the shots below open through
    /// mapIndex or mapId.
    /// </summary>
    public static void WinStars()
    {
        var map = GameManager.PlayerMe.Data.KeyEvent.eventHiddenChallenge;
        map.countAttack = 7;
        map.IncStars(1, 1, [0]);
        map.IncStars(1, 2, [0, 9]);
        map.IncStars(1, 3, [0, 5]);
    }
}

sealed class GodsTrialShot() : DialogShot(UIDialogName.PopupGodsTrial)
{
    public override void Prepare()
    {
        base.Prepare();
        TrialSamples.SignIn();
    }
}

/// <summary>The rune setup of a trial, with a few runes chosen.</summary>
sealed class GodsTrialSetupShot() : DialogShot(UIDialogName.PopupGodsTrial)
{
    public override void Prepare()
    {
        base.Prepare();
        TrialSamples.SignIn();
        // Only the map's record is written and no trial is started, which is why tapping the map
        // in Pose leads to the rune setup and not to the floors.
        GameManager.PlayerMe.Data.KeyGameMode.GodsTrial.GodsTrialDict[GodsTrialType.Map1] = new(GodsTrialType.Map1)
        {
            CurrentPoint = 6,
        };
    }

    public override void Pose(HeadlessHost host)
    {
        TrialSamples.Tap(host, "trial_Map1");
        host.Wait(0.5f);
        // The rune widgets bear the rune's name, and they can be tapped only once the tap on the
        // map has opened the setup.
        TrialSamples.Tap(host, "RuneDullBlade");
        TrialSamples.Tap(host, "RuneTitanHeart");
        host.Wait(0.5f);
    }
}

/// <summary>The floors of a running trial.</summary>
sealed class GodsTrialFloorsShot() : DialogShot(UIDialogName.PopupGodsTrial)
{
    public override void Prepare()
    {
        base.Prepare();
        TrialSamples.SignIn();
        TrialSamples.RunTrial();
    }

    public override void Pose(HeadlessHost host)
    {
        // The same tap as in the setup shot, but RunTrial has set a current trial, so the floors
        // open.
        TrialSamples.Tap(host, "trial_Map1");
        host.Wait(0.5f);
    }
}

sealed class GodsTrialBattleShot() : DialogShot(UIDialogName.PopupGodsTrialBattle)
{
    /// <summary>
    /// Gives null when the config has no record for Map1. Index 2 is the third challenger, after
    /// the two that RunTrial marks as cleared, so the record needs at least three.
    /// </summary>
    protected override object? Sample =>
        ConfigGodsTrial.GetGodsTrial(GodsTrialType.Map1) is { } trial
            ? new PopupGodsTrialBattle.GodsTrialChallenge
            {
                gameMode = GameMode.GODS_TRIAL,
                currentConfigGodsTrialRecord = trial,
                currentConfigGodsTrialChallenge = trial.ListChallenger[2],
                listEnemy = trial.ListChallenger[2].formation,
                canAdvance = true,
            }
            : null;

    public override void Prepare()
    {
        base.Prepare();
        TrialSamples.SignIn();
        TrialSamples.RunTrial();
    }
}

sealed class HiddenChallengeListShot() : DialogShot(UIDialogName.PopupHiddenChallengeList)
{
    public override void Prepare()
    {
        base.Prepare();
        TrialSamples.SignIn();
        TrialSamples.WinStars();
    }
}

sealed class HiddenChallengeShot() : DialogShot(UIDialogName.PopupHiddenChallenge)
{
    public override void Prepare()
    {
        base.Prepare();
        TrialSamples.SignIn();
        TrialSamples.WinStars();
        // The map is chosen through a static field of the popup, not through Sample. It must name
        // the map on which WinStars won its stars, or the shot would show none of them.
        PopupHiddenChallenge.mapIndex = 1;
    }

    public override void Pose(HeadlessHost host) => host.Wait(0.5f);
}

/// <summary>The star rewards of a map with some stars won.</summary>
sealed class HiddenChallengeRewardsShot() : DialogShot(UIDialogName.PopupHiddenChallenge)
{
    public override void Prepare()
    {
        base.Prepare();
        TrialSamples.SignIn();
        TrialSamples.WinStars();
        PopupHiddenChallenge.mapIndex = 1;
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        // The wait before lets the map open so that the button can be found.
        TrialSamples.Tap(host, "btn_star_rewards");
        host.Wait(0.5f);
    }
}

sealed class HiddenChallengeBattleShot() : DialogShot(UIDialogName.PopupHiddenChallengeBattle)
{
    /// <summary>
    /// Gives null when there is no map with id 1. The stage and its enemies are read from the same
    /// entry, so change both indexes together.
    /// </summary>
    protected override object? Sample =>
        ConfigTables.ConfigHiddenChallenge.GetConfigById(1) is { } map
            ? new PopupHiddenChallengeBattle.HiddenChallenge
            {
                gameMode = GameMode.HIDDEN_CHALLENGE,
                stage = map.ListStageEnemies[1],
                mapId = 1,
                listEnemy = map.ListStageEnemies[1].formation,
                canAdvance = true,
            }
            : null;

    public override void Prepare()
    {
        base.Prepare();
        TrialSamples.SignIn();
        TrialSamples.WinStars();
    }
}

sealed class ChooseRuneShot() : DialogShot(UIDialogName.PopupChooseRune)
{
    protected override object? Sample => new PopupChooseRune.Param { runesId = [5, 9, 2], gameMode = GameMode.DUNGEON };

    public override void Prepare()
    {
        base.Prepare();
        // Besides signing in, this makes sure that a rune database is loaded.
        TrialSamples.SignIn();
    }
}

sealed class RuneListShot() : DialogShot(UIDialogName.PopupRune)
{
    protected override object? Sample =>
        new PopupRune.Param
        {
            gameMode = GameMode.HIDDEN_CHALLENGE,
            type = PopupRune.Type.Info,
            runesId = [6, 8, 10],
        };

    public override void Prepare()
    {
        base.Prepare();
        TrialSamples.SignIn();
    }
}
