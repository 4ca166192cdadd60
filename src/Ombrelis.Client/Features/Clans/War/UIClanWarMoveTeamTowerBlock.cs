namespace Ombrelis.Features.Clans;

/// <summary>One own tower in the move-team panel: its name over a grid of its bases.</summary>
public sealed class UIClanWarMoveTeamTowerBlock : View
{
    Text txtName = null!;
    RowList<UIClanWarMoveTeamBaseComp> cells = null!;

    protected override Node Layout() =>
        Ui.Column(Ui.Text(out txtName, Lettering.Label).Align(Anchor.Left), Ui.Grid(1).Gap(10f).Rows(out cells))
            .Gap(8f)
            .Name("UIClanWarMoveTeamTowerBlock");

    public void Load<T>(string name, IEnumerable<T> bases, Action<UIClanWarMoveTeamBaseComp, T> fill)
    {
        txtName.Value = name;
        cells.Show(bases, fill);
    }
}
