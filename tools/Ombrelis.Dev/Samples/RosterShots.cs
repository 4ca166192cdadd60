using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Samples;

/// <summary>Sheets on which to judge the heroes' puppets. Best drawn at 1080x1920.</summary>
abstract class PuppetSheet : Shot
{
    const float Width = 1060f;
    const float Height = 1900f;
    const float CaptionHeight = 30f;

    static readonly PlateStyle backdrop = new(Color.Rgb(0x6a62ad), Color.Rgb(0x453d82));
    static readonly TextStyle caption = new(20f, Color.White, FontWeight.SemiBold);

    /// <summary>The room that each puppet is given, in world units.</summary>
    protected virtual float Reach => 4.2f;

    protected static List<SceneObject> Models() =>
        [
            .. Directory
                .GetDirectories(Path.Combine(ContentFolder.Root, "Heroes"))
                .Order(StringComparer.Ordinal)
                .Select(folder => GameResourceManager.GetPrefab(Path.GetFileName(folder)))
                .OfType<SceneObject>(),
        ];

    /// <summary>Lays the figures out in rows, each frozen at that share of its state's clip.</summary>
    protected void Show(List<(SceneObject Model, string Caption, string State, float Time)> all, int columns)
    {
        var width = Width / columns;
        var height = MathF.Min(width, Height / MathF.Ceiling((float)all.Count / columns) - CaptionHeight);
        List<StageView> views = [];
        // The names lie on a layer of their own above the figures, so that a crown or a weapon reaching up out of its
        // cell passes behind the name over it rather than across it.
        Ui.Canvas("Sheet", 0, Ui.Plate(backdrop), Sheet(figures: true)).Build();
        Ui.Canvas("Names", 1, Sheet(figures: false)).Build();

        foreach (var (figure, view) in all.Zip(views))
        {
            (view.Zoom, view.Origin) = (height / Reach, new(0.5f, 0.1f));
            var animator = figure.Model.Copy(view.SceneObject).GetComponent<Animator>()!;
            animator.Play(figure.State, figure.Time);
            animator.Enabled = false;
        }

        Node Sheet(bool figures) =>
            Ui.Column(Ui.Each(all.Chunk(columns), row => Ui.Row(Ui.Each(row, figure => Cell(figure.Caption, figures)))))
                .Padding(10f);

        Node Cell(string text, bool figure) =>
            Ui.Column(
                    (figure ? Ui.Stack().With(out StageView _, views.Add) : Ui.Stack()).Height(height),
                    Ui.Text(figure ? "" : text, caption).Height(CaptionHeight)
                )
                .Width(width);
    }
}

/// <summary>Every hero, standing.</summary>
sealed class RosterShot : PuppetSheet
{
    public override void Build()
    {
        var models = Models();
        Show(
            [.. models.Select(model => (model, model.Name, "Idle", 0f))],
            (int)MathF.Ceiling(MathF.Sqrt(models.Count * 0.6f))
        );
    }
}

/// <summary>The telling moments of the clips, on one hero for each kind of weapon.</summary>
sealed class PosesShot : PuppetSheet
{
    static readonly (string Caption, string State, float Time)[] ownMoments =
    [
        ("wind-up", "Attack", 0.28f),
        ("strike", "Attack", 0.42f),
        ("second", "Attack 2", 0.42f),
        ("cast", "Cast", 1f),
        ("perform", "Perform", 0.3f),
    ];

    static readonly string[] sharedStates = ["Move", "ChannelingPerform", "Stun", "Victory", "Dead"];

    protected override float Reach => 6f;

    public override void Build()
    {
        var kinds = Models().DistinctBy(model => model.GetComponent<Animator>()!.Graph).ToList();
        Show(
            [
                .. kinds.SelectMany(model =>
                    ownMoments.Select(moment => (model, moment.Caption, moment.State, moment.Time))
                ),
                .. sharedStates.Select(state => (kinds[0], state, state, state == "Dead" ? 1f : 0.45f)),
            ],
            ownMoments.Length
        );
    }
}

/// <summary>
/// Every hero at the size of a battle, with the far half facing the other way: a board's worth a page, as
/// "roster-board", "roster-board-2" and on.
/// </summary>
sealed class RosterBoards : IShotFamily
{
    const int Columns = 5;
    const int Rows = 7;
    const int PerPage = Columns * Rows;

    public IEnumerable<Shot> Shots =>
        Enumerable
            .Range(
                0,
                (Directory.GetDirectories(Path.Combine(ContentFolder.Root, "Heroes")).Length + PerPage - 1) / PerPage
            )
            .Select(page => new Page(page));

    sealed class Page(int page) : PuppetSheet
    {
        const float BoardScale = 1.5f;

        public override string Name => page == 0 ? "roster-board" : $"roster-board-{page + 1}";

        public override void Build()
        {
            new FieldShot("Meadow").BuildScenery();
            foreach (var (index, model) in Models().Skip(page * PerPage).Take(PerPage).Index())
            {
                var (row, column) = Math.DivRem(index, Columns);
                var facing = Quaternion.Euler(0f, row < Rows / 2 ? 30f : -150f, 0f);
                model.Copy(BoardGeometryHexagon.PointFromGrid(column, row), facing).Transform.LocalScale =
                    Vector3.One * BoardScale;
            }
        }
    }
}
