namespace Ombrelis.Features.PvE;

public sealed partial class UIDungeonNode3D
{
    readonly List<DungeonStepRow> listNodes = [];
    readonly List<Image> clouds = [];
    readonly List<Animator> listFxNode = [];
    readonly List<Image> trail = [];
    ScrollView mapScroll = null!;
    SceneObject chest = null!;
    SceneObject door = null!;
    Animator animGate = null!;
    Image modelAnim = null!;

    const int Fx = 4;
    const int TrailDots = 5;

    protected override Node Layout() =>
        Ui.Scroll(
                Ui.Stack(
                        Ui.Image("Sprites/PvE/Dungeon/dn_board").Stretch(0f),
                        Ui.Stack(Ui.Each(Enumerable.Range(0, DungeonBoard.Steps * TrailDots), Dot)),
                        Ui.Stack(Ui.Each(Enumerable.Range(1, DungeonBoard.Steps), Stone)),
                        Ui.Stack(
                            Ui.Each(
                                Enumerable.Range(1, DungeonBoard.Steps),
                                step =>
                                    Ui.View(out DungeonStepRow row)
                                        .At(Anchor.Center, DungeonBoard.PointOf(step).X, DungeonBoard.PointOf(step).Y)
                                        .Name(
                                            "step_" + step.ToString(System.Globalization.CultureInfo.InvariantCulture)
                                        )
                                        .BindInto(listNodes)
                                        .Hidden()
                            )
                        ),
                        Gate(),
                        Ui.Button(
                                "chest",
                                OnClickedClaimRewardEndFloor,
                                Ui.Image("Sprites/PvE/Dungeon/dn_floor_chest").Size(300f)
                            )
                            .At(Anchor.Center, Top.X, Top.Y - 40f)
                            .Bind(out chest)
                            .Hidden(),
                        Ui.Image(out modelAnim).Size(200f).At(Anchor.Center, 0f, 0f).Name("model"),
                        Ui.Stack(
                            Ui.Repeat(
                                Fx,
                                _ =>
                                    Ui.Image(Skin.Glyph("sparkle"))
                                        .Size(220f)
                                        .At(Anchor.Center)
                                        .With<Animator>(animator => animator.Graph = Graph("DungeonNodeFx"))
                                        .BindInto(listFxNode)
                                        .Hidden()
                            )
                        ),
                        Ui.Stack(Ui.Each(Enumerable.Range(0, 10), Cloud))
                    )
                    .Height(DungeonBoard.Height)
            )
            .Bind(out mapScroll)
            .Stretch(0f);

    static Vector2 Top => DungeonBoard.PointOf(DungeonBoard.Steps + 1);

    Node Gate() =>
        Ui.Stack(
                Ui.Image("Sprites/PvE/Dungeon/dn_gate").Size(420f, 380f),
                Ui.Image(Skin.Glyph("lock")).Size(110f).At(Anchor.Center, 0f, -40f).Name("lock"),
                Ui.Button(
                        "Gate",
                        () => OnClickedChangeNextFloor(false),
                        Ui.Image("Sprites/PvE/Dungeon/dn_gate_open").Size(420f, 380f)
                    )
                    .Bind(out door)
                    .Hidden()
            )
            .Size(420f, 380f)
            .At(Anchor.Center, Top.X, Top.Y + 40f)
            .With(out animGate, animator => animator.Graph = Graph("DungeonGate"));

    static AnimatorGraph Graph(string name) => Resources.Load<AnimatorGraph>("Interface/Dungeon/" + name)!;

    Node Cloud(int cloud)
    {
        var at = DungeonBoard.CloudOf(cloud);
        return Ui.Image("Sprites/PvE/Dungeon/dn_cloud")
            .Size(760f, 520f)
            .At(Anchor.Center, at.X, at.Y)
            .BindInto(clouds)
            .PassThrough();
    }

    /// <summary>A step's stone, part of the path whether or not anything waits on it.</summary>
    static Node Stone(int step)
    {
        var at = DungeonBoard.PointOf(step) + new Vector2(0f, -90f);
        return Ui.Image("Sprites/PvE/Dungeon/dn_step").Size(640f, 200f).At(Anchor.Center, at.X, at.Y);
    }

    Node Dot(int i)
    {
        var step = i / TrailDots + 1;
        var t = (i % TrailDots + 1) / (float)(TrailDots + 1);
        var at = Vector2.Lerp(DungeonBoard.PointOf(step), DungeonBoard.PointOf(step + 1), t) - new Vector2(0f, 90f);
        return Ui.Image("Sprites/PvE/Dungeon/dn_trail").Size(38f).At(Anchor.Center, at.X, at.Y).BindInto(trail);
    }
}
