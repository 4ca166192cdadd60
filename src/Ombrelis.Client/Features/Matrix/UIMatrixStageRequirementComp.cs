/*
 * Shows one line of the locked-stage notice. The owner calls LoadRequirement for the words and
 * SetHighlight for the state; this view does not test the requirement itself.
 */
namespace Ombrelis.Features.Matrix;

/// <summary>One thing that a sealed stage waits for, ticked and lit once it is done.</summary>
public sealed class UIMatrixStageRequirementComp : View
{
    public enum RequirementType
    {
        UNLOCK_AT = 0,
        PROGRESSION = 1,
    }

    /// <summary>
    /// Used in the text only. The tests elsewhere use 0.6, so a change here must be made there too.
    /// </summary>
    const int ProgressionPercent = 60;

    public Color colorHighlight = Palette.GoodDeep;
    public Color colorNormal = Palette.PaperText;
    public TextStyle materialHighlight = Lettering.Body with { Weight = FontWeight.ExtraBold };
    public TextStyle materialNormal = Lettering.Body;

    SceneObject imgTick = null!;
    Text txtRequirement = null!;

    public void LoadRequirement(RequirementType type, ConfigMatrixGameModeRecord row) =>
        txtRequirement.Value = MakeText(type, row);

    /// <summary>
    /// Style, colour and tick change together, so a row can go back to unmet as well.
    /// </summary>
    public void SetHighlight(bool on)
    {
        txtRequirement.Style = on ? materialHighlight : materialNormal;
        txtRequirement.Color = on ? colorHighlight : colorNormal;
        imgTick.SetActive(on);
    }

    /// <summary>
    /// unlockAt packs two numbers: 305 gives 3 and 5. The progression text names the stage before
    /// row, since that is the one to be explored.
    /// </summary>
    public static string MakeText(RequirementType type, ConfigMatrixGameModeRecord row) =>
        type switch
        {
            RequirementType.UNLOCK_AT => Localization.Format(
                "UI_UNLOCK_AT_CHAPTER",
                row.unlockAt / 100,
                row.unlockAt % 100
            ),
            RequirementType.PROGRESSION => Localization.Format(
                "UI_COMPLETE_MATRIX_STAGE_PROGRESSION",
                ProgressionPercent,
                Localization.Get(GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(row.stage - 1)?.title ?? "")
            ),
            _ => "",
        };

    protected override Node Layout() =>
        Ui.Row(Skin.Icon("check", 60f).Bind(out imgTick), Ui.Text(out txtRequirement, Lettering.Body).Grow()).Gap(16f);
}
