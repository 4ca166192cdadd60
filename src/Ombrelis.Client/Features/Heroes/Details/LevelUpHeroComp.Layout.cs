/*
 * Builds the level-up panel: a row of prices, a line for the reason levelling is blocked, the main
 * buttons and the quick-level pill. Layout fills the fields below through out parameters, and the
 * panel's other methods then switch these objects on and off or write their texts. None of the
 * fields may be touched before Layout has run.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class LevelUpHeroComp
{
    /// <summary>
    /// Wraps the three price rows, so a blocked hero hides them together while ShowCost still
    /// decides on each row alone.
    /// </summary>
    SceneObject requireContainer = null!;
    SceneObject goldRow = null!;
    SceneObject expRow = null!;
    SceneObject essenceRow = null!;
    Text txtGold = null!;
    Text txtExp = null!;
    Text txtEssence = null!;
    /// <summary>
    /// Visibility and Interactable are separate here: a blocked button may stay in view but refuses
    /// presses, while a trial hero or a reached cap hides it.
    /// </summary>
    Button btnLevelUp = null!;
    SceneObject glowLevelUp = null!;
    Text txtLevelUp = null!;
    /// <summary>
    /// Shares its place in the column with no other text; ShowBlocked keeps it hidden when the
    /// reason is empty.
    /// </summary>
    Text txtLevelUpOtherRequire = null!;
    /// <summary>
    /// Shown when the hero stands at its ascension cap, and hidden again by the next render that
    /// gets past the trial and player checks.
    /// </summary>
    SceneObject btnAscend = null!;
    SceneObject btnStrengthenBlessing = null!;
    /// <summary>
    /// Switched through flagShowQuickLvlUp, which also writes the level into txtQuickLevel.
    /// </summary>
    SceneObject pnlQuickLevel = null!;
    Text txtQuickLevel = null!;

    /// <summary>
    /// The level button's click action is empty on purpose of the hold handlers: press and release
    /// do the work, and a short tap passes through both.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Cost(CurrencyType.GOLD, out goldRow, out txtGold),
                        Cost(CurrencyType.HERO_EXP, out expRow, out txtExp),
                        Cost(CurrencyType.HERO_ESSENCE, out essenceRow, out txtEssence)
                    )
                    .Gap(14f)
                    .Align(Anchor.Center)
                    .Bind(out requireContainer),
                Skin.Caption(out txtLevelUpOtherRequire).Hidden(),
                // At the cap the ascend button and the blessing's stand side by side.
                Ui.Row(
                        Skin.Button(
                                "btn_level_up",
                                Plates.Gold,
                                () => { },
                                Ui.Plate(Plates.Gold with { Radius = 40f })
                                    .Stretch(-8f)
                                    .Alpha(0.35f)
                                    .PassThrough()
                                    .Bind(out glowLevelUp),
                                Skin.Label(out txtLevelUp)
                            )
                            .OnHold(OnLevelUpPressed, OnLevelUpReleased)
                            .With<TutorialPlaceHolder>()
                            .Bind(out btnLevelUp)
                            .Size(480f, 124f),
                        Skin.SecondaryButton("btn_ascend_hero", "UI_ASCEND", OnAscendClick)
                            .Size(480f, 124f)
                            .Bind(out btnAscend)
                            .Hidden(),
                        Skin.SecondaryButton("btn_strengthen", "UI_STRENGTHEN_BLESSING", OnClickedStrengthenBlessing)
                            .With<TutorialPlaceHolder>()
                            .Size(480f, 124f)
                            .Bind(out btnStrengthenBlessing)
                            .Hidden()
                    )
                    .Gap(16f)
                    .Align(Anchor.Center)
                    .Height(124f),
                Ui.Plate(
                        Plates.Violet with
                        {
                            Radius = PlateStyle.Pill,
                        },
                        Ui.Row(
                                Skin.Icon("flash", 44f),
                                Skin.Label("UI_QUICK_LEVEL"),
                                Ui.Text(out txtQuickLevel, Lettering.Label)
                            )
                            .Gap(10f)
                    )
                    .Name("btn_quick_level")
                    .Height(90f)
                    .OnClick(OnBtnQuickLevelUpClick)
                    .Bind(out pnlQuickLevel)
                    .Hidden()
            )
            .Gap(16f);

    /// <summary>
    /// Hands back the row as well as the text, because ShowCost hides a whole row, icon included,
    /// when that currency is not needed.
    /// </summary>
    static Node Cost(CurrencyType currency, out SceneObject row, out Text amount) =>
        Ui.Row(
                Ui.Image(SpriteResource.Instance.GetIconCurrency(currency, noFrame: true)).Size(60f),
                Skin.Label(out amount).FontSize(36f)
            )
            .Gap(8f)
            .Padding(new(12f, 6f, 24f, 6f))
            .Background(Plates.Groove)
            .Hug()
            .Bind(out row);
}
