namespace Ombrelis.Features.PvE;

public sealed partial class UIDungeonNode3D
{
    /// <summary>The map's camera: what it sees is drawn here, and taps are cast from it.</summary>
    StageView dungeonCamera = null!;

    /// <summary>The titles of the node panels, drawn over the map under their models.</summary>
    readonly List<SceneObject> titleBubbles = [];
    readonly List<Text> titleTexts = [];
    SceneObject titles = null!;

    /// <summary>Two panels to each step object, the entrance's included.</summary>
    const int Panels = (DungeonBoard.Steps + 1) * 2;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image("Sprites/PvE/Dungeon/dn_board").Stretch(0f),
                Ui.Stack()
                    .With(
                        out dungeonCamera,
                        view =>
                            (view.Zoom, view.Origin, view.Pitch) = (
                                DungeonBoard.Zoom,
                                new(0.5f, 0.3f),
                                DungeonBoard.Pitch
                            )
                    )
                    .Stretch(0f)
                    .Name("map"),
                Ui.Stack(Ui.Each(Enumerable.Range(0, Panels), _ => Title())).Stretch(0f).PassThrough().Bind(out titles)
            )
            .Stretch(0f)
            .Set<StageView>(_ => BuildMap());

    Node Title() =>
        Ui.Row(Ui.Text(out Text _, Lettering.Small).BindInto(titleTexts))
            .Padding(18f, 8f)
            .Background(Plates.Bubble)
            .At(Anchor.Center)
            .PassThrough()
            .BindInto(titleBubbles)
            .Hidden();
}
