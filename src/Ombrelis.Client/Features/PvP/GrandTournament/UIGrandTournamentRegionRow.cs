/*
 * Draws one selectable region line; the view that owns the list sets the name, the check mark and
 * the action.
 */
namespace Ombrelis.Features.PvP;

/// <summary>A region of the region list, marked where it is the one shown.</summary>
public sealed class UIGrandTournamentRegionRow : View
{
    public Text txtName = null!;
    public SceneObject img_iconPlayerRegion = null!;
    /// <summary>
    /// Runs on a tap anywhere on the row; while it is null the tap does nothing.
    /// </summary>
    public Action? onChosen;

    public void OnClicked() => onChosen?.Invoke();

    protected override Node Layout() =>
        Ui.Row(
                Ui.Text(out txtName, Lettering.Label).Grow(),
                Skin.Icon("check", 56f).Bind(out img_iconPlayerRegion).Name("img_iconPlayerRegion").Hidden()
            )
            .Gap(12f)
            .Padding(20f, 10f)
            .Background(Plates.Card)
            .Height(110f)
            .OnClick(OnClicked)
            .Name("UIGrandTournamentRegionRow");
}
