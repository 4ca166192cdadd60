/*
 * Shows the preview of a hidden challenge stage built in the test itself and checks that two
 * captions are absent from the visible texts. The stage goes in as the dialog's parameter, so no
 * map has to be opened first.
 */
using Ombrelis.Client.Tests.Model;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class HiddenChallengePreviewTests : PlayerTest
{
    // A stage's preview puts no caption over the foes' runes or over the foes, with runes or a pet or neither.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ThePreviewReadsNoCaptionOverTheFoesOrTheirRunes(bool rune, bool pet)
    {
        // The rune id comes from the table's first record, so it is one the configuration knows;
        // without a rune the list is empty, not null.
        var stage = new ConfigFormationHiddenChallenge
        {
            stage = 1,
            enemyStageRequires = [EnemyStageRequireType.Win],
            buffs = rune ? [GameConfigManager.configRune.Records[0].id] : [],
            pet = pet ? new BattlePetData() : null,
        };
        UIManager.ShowDialog(
            UIDialogName.PopupHiddenChallengeBattle,
            new PopupHiddenChallengeBattle.HiddenChallenge { stage = stage, canAdvance = true }
        );
        Host.Wait(0.5f);

        var texts = VisibleTexts();
        Assert.DoesNotContain(Localization.Get("UI_HIDDEN_CHALLENGE_ENEMY_RUNES"), texts);
        Assert.DoesNotContain(Localization.Get("UI_ENEMY_TEAM"), texts);
    }
}
