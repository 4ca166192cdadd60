namespace Ombrelis.Features.Events;

/// <summary>The heroes that players are building now, as the table lists them; a tap reads about one.</summary>
public sealed class UIEventComebackHero : View
{
    RowList<UIComebackHeroComp> pnlContent = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Scroll(
                        Ui.Grid(3)
                            .Cells(270f, 360f)
                            .Gap(20f)
                            .Rows(out pnlContent, Ui.View<UIComebackHeroComp>().Size(270f, 360f))
                    )
                    .Grow()
            )
            .Gap(20f)
            .Name("UIEventComebackHero");

    public void ShowPopularHeroes() =>
        pnlContent.Show(
            GameConfigManager.ConfigHeroPopular.GetListPopular(),
            (cell, popular) => cell.LoadData(GameConfigManager.configHero.GetConfigRecordById(popular.id))
        );
}
