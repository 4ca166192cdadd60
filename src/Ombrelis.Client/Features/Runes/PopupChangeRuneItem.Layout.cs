/*
 * Builds the dialog around a scrolling column whose one hidden hero row is the template that
 * LoadUI copies.
 */
namespace Ombrelis.Features.Runes;

public sealed partial class PopupChangeRuneItem
{
    SceneObject content = null!;
    UIHeroChangeRuneComp heroEquip = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_RUNE_CHANGE_TITLE",
            CloseDialog,
            Ui.Scroll(Ui.Column(Ui.View(out heroEquip).Hidden()).Gap(16f).Bind(out content)).Height(1100f)
        );
}
