using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The gods trial's dialog: the running trial's floors, each locked floor with its boss standing in the door,
/// its story panel and its back key.</summary>
public sealed class GodsTrialDialogTests : ConnectedTest
{
    public GodsTrialDialogTests() => Connect();

    // A locked floor's boss stands on the interface's layer at the tower's scale of its placement.
    [Fact]
    public void ALockedFloorsBossStandsOnTheInterfaceAtTheTowersScale()
    {
        GameManager.PlayerMe!.Data.KeyGameMode.GodsTrial.CurrentTrial = new() { godsTrialType = GodsTrialType.Map1 };
        GameManager.PlayerMe.Statistic.Stage = 9999;
        var dialog = Open();

        // The running trial's row opens its floors, as a tap on it does.
        dialog.OnClickedTrial(ConfigGodsTrial.GetGodsTrial(GodsTrialType.Map1)!);
        Host.Wait(0.2f);

        var row = dialog
            .SceneObject.GetComponentsInChildren<UIGodsTrialFloorComp>(includeInactive: true)
            .Single(row => row.IsCurrentStage);
        var holder = row.SceneObject.GetComponentsInChildren<StageView>(includeInactive: true).Single();
        var boss = Assert.Single(holder.SceneObject.Children, child => child.ActiveSelf);
        var placement = boss.GetComponent<ChessPrefabTransformInformation>()!;
        Assert.Equal(5, boss.Layer);
        Assert.Equal(placement.LocalScaleInTower * 128f, boss.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void TheStoryReadsTheRunningTrialsOwnWords()
    {
        GameManager.PlayerMe!.Data.KeyGameMode.GodsTrial.CurrentTrial = new() { godsTrialType = GodsTrialType.Map2 };
        var dialog = Open();

        dialog.OnClickedStory();
        Host.Wait(0.2f);

        Assert.True(Shows("UI_GODS_TRIAL_Map2_STORY_DESC"));
        Assert.DoesNotContain("UI_GODS_TRIAL_Map2_STORY_DESC", VisibleTexts());
    }

    [Fact]
    public void EachReachedTierKeepsItsOwnCellsAndOnlyPaidTiersLookClaimed()
    {
        // Four points reach the tiers 0 to 4, each of them gems; the first two are paid.
        GameManager.PlayerMe!.Data.KeyGameMode.GodsTrial.CurrentTrial = new()
        {
            godsTrialType = GodsTrialType.Map2,
            ListSkillSelected = new() { ["Player"] = ["RuneBrittleBones", "RuneWitheredRoots"] },
            RewardsClaimed = [0, 1],
        };
        var dialog = Open();

        dialog.OnClickedStory();
        Host.Wait(0.2f);

        var story = dialog.SceneObject.GetComponentsInChildren<PopupGodsTrialDescComp>().Single();
        var cells = story.SceneObject.GetComponentsInChildren<ItemDetailsComp>();
        Assert.Equal([true, true, false, false, false], cells.Select(cell => cell.isSelected));
    }

    // The back key shuts the trial's panels in their own order; a rune's card read over the setup is not among them.
    [Fact]
    public void TheBackKeyShutsTheSetupUnderARunesCard()
    {
        GameManager.PlayerMe!.Statistic.Stage = 9999;
        var dialog = Open();
        dialog.OnClickedTrial(GameConfigManager.ConfigGodsTrial.GetListGodsTrialActive()[0]);
        var rune = GameConfigManager.configRune.GetConfigByID(ConfigRune.runeRareIdGodsTrial[0])!;
        dialog.OnClickedBuff(rune);
        Host.Wait(0.2f);

        dialog.OnEscapePress();
        Host.Wait(0.2f);

        // Only the card is left standing: the setup's own rune cards went with it.
        var left = Assert.Single(dialog.SceneObject.GetComponentsInChildren<UIRuneComp>());
        Assert.Equal(rune.id, left.confRune!.id);
    }

    // A setup card's tap is the trial's choice toggle, and the card still tells the rune list that it was tapped.
    [Fact]
    public void ASetupRuneCardTogglesItsChoiceAndStillSaysItWasTapped()
    {
        GameManager.PlayerMe!.Statistic.Stage = 9999;
        var dialog = Open();
        dialog.OnClickedTrial(GameConfigManager.ConfigGodsTrial.GetListGodsTrialActive()[0]);
        Host.Wait(0.2f);
        List<object?> heard = [];
        MessageBus.Subscribe("OnSelectedRune", message => heard.Add(message.Data), immediate: true);
        var card = dialog.SceneObject.GetComponentsInChildren<UIRuneComp>().First(shown => shown.btnSelect.ActiveSelf);
        var tap = card.btnSelect.GetComponent<Button>()!.Clicked;

        tap.Raise();
        Assert.True(card.SelectedFrame);
        tap.Raise();
        Assert.False(card.SelectedFrame);
        Assert.Equal([card, card], heard);
    }

    // The trials' list, a trial's setup and the running trial's story read no heading of their own: the trial's name,
    // its points and its runes speak for themselves.
    [Fact]
    public void TheTrialsListSetupAndStoryReadNoHeadings()
    {
        GameManager.PlayerMe!.Statistic.Stage = 9999;
        var dialog = Open();
        string[] headings =
        [
            "UI_GODS_TRIAL",
            "UI_GODS_TRIAL_BEST",
            "UI_GODS_TRIAL_CHOSEN_POINTS",
            "UI_GODS_TRIAL_RUN_REWARDS",
        ];
        void ReadsNoHeading()
        {
            Host.Wait(0.2f);
            foreach (var heading in headings)
                Assert.False(Shows(heading), heading);
        }

        ReadsNoHeading();
        dialog.OnClickedTrial(GameConfigManager.ConfigGodsTrial.GetListGodsTrialActive()[0]);
        ReadsNoHeading();
        GameManager.PlayerMe.Data.KeyGameMode.GodsTrial.CurrentTrial = new() { godsTrialType = GodsTrialType.Map1 };
        dialog.OnClickedStory();
        ReadsNoHeading();
    }

    PopupGodsTrial Open()
    {
        UIManager.ShowDialog(UIDialogName.PopupGodsTrial);
        Host.Wait(0.5f);
        return Assert.IsType<PopupGodsTrial>(UIManager.Instance.GetTopDialogShowing());
    }
}
