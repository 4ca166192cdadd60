/*
 * Opens the battle preview of a running trial and reads the words on screen. The trial and its one
 * chosen rune go into the player's data before the dialog is shown, so they are in place when it
 * opens.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class GodsTrialPreviewTests : ConnectedTest
{
    public GodsTrialPreviewTests() => Connect();

    // A floor's preview reads the chosen runes' lines and its button, and no caption over the foes or the runes.
    [Fact]
    public void ThePreviewReadsOnlyTheRunesAndItsButton()
    {
        GameManager.PlayerMe!.Data.KeyGameMode.GodsTrial.CurrentTrial = new()
        {
            godsTrialType = GodsTrialType.Map1,
            ListSkillSelected = new() { ["Player"] = ["RuneTitanHeart"] },
        };
        UIManager.ShowDialog(
            UIDialogName.PopupGodsTrialBattle,
            new PopupGodsTrialBattle.GodsTrialChallenge { canAdvance = true }
        );
        Host.Wait(0.5f);

        var texts = VisibleTexts();
        Assert.DoesNotContain(Localization.Get("UI_ENEMY_TEAM"), texts);
        Assert.DoesNotContain(Localization.Get("UI_GODS_TRIAL_CHOSEN_RUNES"), texts);
        Assert.Contains(Localization.Get("UI_ADVANCE"), texts);
        // The list is static, so it is read without a dialog instance; one rune chosen must leave
        // exactly one entry.
        Assert.Single(PopupGodsTrial.listRunesPlayer);
    }
}
