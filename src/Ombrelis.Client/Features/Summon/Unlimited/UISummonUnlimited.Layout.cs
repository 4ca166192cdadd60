namespace Ombrelis.Features.Summon;

public sealed partial class UISummonUnlimited
{
    SceneObject pnlDiaryFirst = null!;
    ItemGrid itemGridCurrent = null!;
    SceneObject pnlDiaryReplace = null!;
    ItemGrid itemGridSaved = null!;
    ItemGrid itemGridNewest = null!;
    Button btnDiary = null!;
    Button btnOpenAll = null!;
    Button btnBack = null!;
    Button btnShare = null!;
    Button btnSummon = null!;
    Button btnConfirm = null!;
    SceneObject contentCard = null!;
    SceneObject cardTemplate = null!;
    Animator animator10Cards = null!;
    Text txt_flip_card = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Ui.Plate(Plates.Night),
            Ui.Image(Resources.Load<Sprite>("Sprites/Menu/Backdrops/menu_fortress_town")).Stretch(0f).Alpha(0.3f),
            Skin.Rays().Size(1700f).At(Anchor.Center, 0f, 200f).Alpha(0.35f).PassThrough(),
            Ui.Term("UI_SUMMON_UNLIMITED", Lettering.Title).At(Anchor.Top, 0f, -120f),
            Ui.Stack()
                .Name("Summon10")
                .Size(1080f, 1200f)
                .At(Anchor.Center, 0f, 40f)
                .With(
                    out animator10Cards,
                    graph => graph.Graph = Resources.Load<AnimatorGraph>("Interface/Summon/SummonReveal")
                )
                .Bind(out contentCard),
            Ui.View<UICardSummonComponent>().Bind(out cardTemplate).Hidden(),
            Foot().At(Anchor.Bottom, 0f, 90f),
            Diary(
                    Skin.Label("UI_SUMMON_DIARY"),
                    Skin.Items(out itemGridCurrent, columns: 5),
                    Skin.SecondaryButton("btn_diary_close", "UI_CLOSE", () => pnlDiaryFirst.SetActive(false))
                )
                .Bind(out pnlDiaryFirst)
                .Hidden(),
            Diary(
                    Skin.Label("UI_SUMMON_DIARY"),
                    Skin.Items(out itemGridSaved, columns: 5),
                    Skin.Label("UI_SUMMON_NEWEST"),
                    Skin.Items(out itemGridNewest, columns: 5),
                    Ui.Row(
                            Skin.SecondaryButton("btn_diary_keep", "UI_CLOSE", () => pnlDiaryReplace.SetActive(false)),
                            Skin.PrimaryButton("btn_diary_replace", "UI_KEEP_NEWEST", OnClickedConfirmChangeDiary)
                        )
                        .Gap(Skin.Gap)
                )
                .Bind(out pnlDiaryReplace)
                .Hidden()
        );

    static Node Diary(params ReadOnlySpan<Node?> content) =>
        Ui.Stack(
            Ui.Plate(Plates.Shade with { Radius = 0f }),
            Ui.Column(content)
                .Gap(16f)
                .Padding(28f)
                .Width(Skin.DialogWidth)
                .Background(Plates.Panel with { Radius = 44f })
                .At(Anchor.Center)
        );

    Node Foot() =>
        Ui.Column(
                Skin.Button("btn_open_all", Plates.Blue, OnClickedOpenAllCard, Skin.Label(out txt_flip_card))
                    .Bind(out btnOpenAll),
                Skin.Button("btn_keep_newest", Plates.Violet, OnClickedConfirmDiary, Skin.Label("UI_KEEP_NEWEST"))
                    .Bind(out btnConfirm),
                Ui.Row(
                        Skin.SecondaryButton("btn_back", "UI_BACK", OnClickedBack).Bind(out btnBack),
                        Skin.IconButton("btn_share", "share", Share10Heroes, Plates.Violet).Bind(out btnShare),
                        Skin.IconButton("btn_diary", "bookmark", OnClickedDiary, Plates.Blue).Bind(out btnDiary),
                        Skin.Button("btn_summon_again", Plates.Gold, OnClickedSummon, Skin.Label("UI_SUMMON_AGAIN"))
                            .Bind(out btnSummon)
                    )
                    .Gap(Skin.Gap)
            )
            .Gap(Skin.Gap)
            .Align(Anchor.Center);
}
