namespace Ombrelis.Features.PvP;

public sealed partial class PopupHallOfFame
{
    SceneObject content = null!;
    public List<UIHallOfFameComp> comps = [];

    protected override Node Layout() =>
        Skin.Page(
                "UI_HALL_OF_FAME",
                OnExitClick,
                Ui.Column(
                        Skin.Caption("UI_HALL_OF_FAME_DESC"),
                        Ui.Grid(
                                3,
                                [
                                    .. HallOfFameBoards.Honoured.Select(board =>
                                        Ui.View<UIHallOfFameComp>()
                                            .Set<UIHallOfFameComp>(card => card.type = board)
                                            .Name("card_" + board.ToString().ToLowerInvariant())
                                            .BindInto(comps)
                                    ),
                                ]
                            )
                            .Cells(300f, 430f)
                            .Gap(24f)
                            .Bind(out content)
                    )
                    .Gap(24f)
                    .Align(Anchor.Center)
            )
            .Name("PopupHallOfFame");
}
