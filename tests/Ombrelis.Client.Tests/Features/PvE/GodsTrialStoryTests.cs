using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The running trial's story panel.</summary>
public sealed class GodsTrialStoryTests : ConnectedTest
{
    public GodsTrialStoryTests() => Connect();

    [Fact]
    public void TheStoryReadsTheRunningTrialsOwnWords()
    {
        GameManager.PlayerMe!.Data.KeyGameMode.GodsTrial.CurrentTrial = new() { godsTrialType = GodsTrialType.Map2 };
        UIManager.ShowDialog(UIDialogName.PopupGodsTrial);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupGodsTrial>(UIManager.Instance.GetTopDialogShowing());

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
        UIManager.ShowDialog(UIDialogName.PopupGodsTrial);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupGodsTrial>(UIManager.Instance.GetTopDialogShowing());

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
        UIManager.ShowDialog(UIDialogName.PopupGodsTrial);
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupGodsTrial>(UIManager.Instance.GetTopDialogShowing());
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
}
