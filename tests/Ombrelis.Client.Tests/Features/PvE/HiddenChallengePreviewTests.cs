using Ombrelis.Client.Tests.Model;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class HiddenChallengePreviewTests : PlayerTest
{
    // The heading of the foes' runes stands in every stage's preview, with runes or a pet or neither.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheFoesRunesHeadingStandsWhateverTheStageGives(bool rune, bool pet)
    {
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

        Assert.Contains(Localization.Get("UI_HIDDEN_CHALLENGE_ENEMY_RUNES"), VisibleTexts());
    }
}
