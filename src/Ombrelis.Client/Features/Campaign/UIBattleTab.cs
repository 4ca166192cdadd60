/*
 * Draws a plain campaign page with the stage's name on a ribbon over a road scene, and a battle
 * button that only tells the player it is not available yet.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>The campaign's page of the menu.</summary>
[Unbuilt]
public sealed partial class UIBattleTab : View
{
    public Button btnStartBattle = null!;

    Text txtStage = null!;

    public void SetTextStageNode(int stage) =>
        txtStage.Value = Localization.Format("UI_MENU_STAGE", GameUtils.GetStageName(stage));

    /// <summary>
    /// Set at each enabling, so a stage gained while the page was hidden shows on return.
    /// </summary>
    protected override void OnEnable() => SetTextStageNode(GameManager.GetCurrentStageId());

    protected override Node Layout() =>
        MenuArt.Scene(
            "campaign_road",
            Skin.Ribbon(Ui.Text(out txtStage, Lettering.Title)).Width(700f).At(Anchor.Top, 0f, -220f),
            Skin.PrimaryButton("btn_Battle", "UI_BATTLE", UIManager.ShowNotAvailableYet, out btnStartBattle)
                .Size(460f, 140f)
                .At(Anchor.Bottom, 0f, MenuSlideButtonController.Height + 100f)
        );
}
