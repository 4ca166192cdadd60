/*
 * Builds the stage preview's widget tree and looks up its two star pictures. Layout binds the
 * widgets into fields, which LoadTargets, LoadBuffs and LoadEnemyFormation fill each time the
 * dialog is shown. The rune card shares the outer stack with the page and stays hidden until a
 * rune icon is clicked.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupHiddenChallengeBattle
{
    /// <summary>
    /// Three pictures in row order, collected as Layout builds them. LoadTargets addresses them by
    /// index.
    /// </summary>
    readonly List<Image> stars = [];
    RowList<Text> rewardNode = null!;
    RowList<RuneBuffIcon> buffNode = null!;
    Text txtFirstWin = null!;
    SceneObject petComp = null!;
    Image petPicture = null!;
    UIRuneComp popRune = null!;
    SceneObject popRuneHolder = null!;
    /// <summary>
    /// Set in Init and read by LoadTargets, so Init has to run before the first Shown.
    /// </summary>
    Sprite star = null!;
    Sprite starEmpty = null!;

    public override void Init()
    {
        base.Init();
        star = Skin.Glyph("star");
        starEmpty = SpriteResource.Instance.GetSprite("hc_star_slot")!;
    }

    /// <summary>
    /// The five cards put into enemyContent are matched by their index with an enemy's idx, 0 to 4.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Untitled(
                    onClose: null,
                    Ui.Row(Ui.Repeat(3, _ => Ui.Image().Size(90f).BindInto(stars))).Gap(10f),
                    Skin.Paper(
                        Ui.Column()
                            .Gap(8f)
                            .Rows(out rewardNode, Ui.Text("", Lettering.Body).Align(Anchor.Left).Name("text")),
                        Ui.Text(out txtFirstWin, Lettering.Body).Tint(Palette.GoldDeep)
                    ),
                    Ui.Row(
                            Ui.Row().Gap(12f).Rows(out buffNode, Ui.View<RuneBuffIcon>()),
                            Ui.Spacer(),
                            Ui.Row(Skin.Icon("sprout", 60f), Ui.Image(out petPicture).Size(100f))
                                .Gap(8f)
                                .Bind(out petComp)
                                .Hidden()
                        )
                        .Gap(12f),
                    Ui.Row(Ui.Repeat(5, _ => Ui.View<HeroTierComp>().Size(150f).BindInto(enemyContent))).Gap(14f),
                    Skin.PrimaryButton("btn_advance", "UI_ADVANCE", OnClickedAdvance).Bind(out btnAdvance)
                ),
                RuneCardOverlay.Of(out popRune, () => popRuneHolder.SetActive(false)).Bind(out popRuneHolder).Hidden()
            )
            .Name("PopupHiddenChallengeBattle");
}
