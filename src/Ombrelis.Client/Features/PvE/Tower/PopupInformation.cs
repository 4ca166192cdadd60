/*
 * Shows a localized title and rules text on a sheet that scrolls once the text is taller than 1100
 * units.
 */
namespace Ombrelis.Features.PvE;

/// <summary>The tower's rules, behind the info button of its floor list.</summary>
public sealed class PopupInformation : UIDialog
{
    Text txtTitle = null!;
    Text txtContent = null!;
    ScrollView scroll = null!;

    public override void Shown()
    {
        base.Shown();
        txtTitle.Value = Localization.Get("UI_TOWER");
        txtContent.Value = Localization.Get("UI_TOWER_INFO");
        // The offset of an earlier showing would otherwise remain and open the text partway down.
        scroll.Offset = Vector2.Zero;
    }

    protected override Node Layout() =>
        Skin.Dialog(
            out txtTitle,
            CloseDialog,
            Skin.Paper(
                Ui.Scroll(out scroll, Ui.Column(Skin.Body(out txtContent).Align(Anchor.TopLeft))).MaxSize(height: 1100f)
            )
        );
}
