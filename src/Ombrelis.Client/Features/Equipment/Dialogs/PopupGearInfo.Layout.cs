/*
 * Builds the gear info dialog and binds the parts that the rest of the class fills. Layout stacks
 * the header, the class and race hint, the stat paper, the level requirement and the buttons, with
 * the hero suggestion panel added on top of them. Everything the dialog can show for any piece is
 * built once, and Setup then switches parts on and off to suit the current one. The lists of stats
 * and classes start with a single child, which is copied when more are needed.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class PopupGearInfo
{
    static readonly TextStyle lineStyle = Lettering.Body with { Size = 34f, Alignment = Anchor.Left };

    /// <summary>
    /// This field and those below are filled by the out and Bind calls in Layout, so they are null
    /// until it has run.
    /// </summary>
    GearComp gearView = null!;
    /// <summary>
    /// Serves as the dialog's title. Setup hands it to gearView, so the view and not this class
    /// writes the name.
    /// </summary>
    Text txtName = null!;
    Text txtRarity = null!;
    Text txtPower = null!;
    /// <summary>
    /// Its first child is the pattern that ShowClasses copies for further classes, so that child
    /// must exist and carry a GearClassRaceComp.
    /// </summary>
    SceneObject HeroClazzes = null!;
    GearClassRaceComp raceIcon = null!;
    SceneObject HeroRaces = null!;
    GearRaceClassInfo gearRaceClassInfo = null!;
    SceneObject pnlRace = null!;
    SceneObject pnlHero = null!;
    Image heroBonusImage = null!;
    SceneObject pnlGearAttributes = null!;
    /// <summary>
    /// Holds the stat lines. It must keep at least one child with a Text in it, as the line filler
    /// copies the first one.
    /// </summary>
    SceneObject Attributes = null!;
    SceneObject pnlRaceBonusHeader = null!;
    SceneObject pnlRaceBonusInfo = null!;
    Image img_bonus = null!;
    Text txt_bonus = null!;
    /// <summary>
    /// Green rays behind the race bonus. ShowStats turns them on, and OnShowOtherDialog turns them
    /// off while another gear dialog covers this one.
    /// </summary>
    internal SceneObject fxRaceBonus = null!;
    SceneObject pnlHeroBonusHeader = null!;
    SceneObject pnlHeroBonusAttributes = null!;
    SceneObject heroBonusAttributes = null!;
    /// <summary>
    /// Sits in a wrapper that is built hidden. ShowHeroBonus switches that wrapper off again
    /// through Parent, so nothing put in here is seen.
    /// </summary>
    SceneObject pnlBonusAttributes = null!;
    Image img_heroBonus = null!;
    /// <summary>
    /// A property rather than a field, so the glyph is looked up each time it is read and not when
    /// the class is first loaded. Despite the name, the hero bonus mark uses this pair too.
    /// </summary>
    static Sprite sprRaceActive => Skin.Glyph("check");
    static Sprite sprRaceInactive => Skin.Glyph("close");
    /// <summary>
    /// Violet rays for the hero bonus, switched together with its mark by heroBonusActive.
    /// </summary>
    SceneObject fxHeroBonus = null!;
    SceneObject pnlLevelRequire = null!;
    Text txt_LevelRequire = null!;
    SceneObject btn_i = null!;
    SceneObject btn_remove = null!;
    SceneObject btn_enhance = null!;
    SceneObject btn_change = null!;
    SceneObject btn_purchase = null!;
    SceneObject btn_reset = null!;
    SceneObject btn_strengthen = null!;
    SceneObject strengthenDot = null!;
    SceneObject imgNotifySuggestionHeroes = null!;
    SceneObject pnlPrice = null!;
    Image imgCurrency = null!;
    Text txtPrice = null!;
    internal UIGearSuggestHero suggestedHero = null!;

    /// <summary>
    /// The level requirement, the class and race hint and the suggestion panel start hidden, since
    /// each waits for a condition or a tap. The stat paper is bound as a whole because its layout
    /// is rebuilt after its texts change.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
                out txtName,
                CloseDialog,
                Header(),
                Ui.View(out gearRaceClassInfo).Hidden(),
                Skin.Paper(Ui.Column(Line()).Gap(6f).Bind(out Attributes), RaceBonus(), HeroBonus())
                    .Bind(out pnlGearAttributes),
                Ui.Row(Skin.Icon("lock", 44f), Skin.Label("UI_GEAR_LEVEL_REQUIRE"), Skin.Label(out txt_LevelRequire))
                    .Gap(12f)
                    .Bind(out pnlLevelRequire)
                    .Hidden(),
                Buttons()
            )
            .Add(Ui.View(out suggestedHero).Hidden());

    /// <summary>
    /// One race icon is enough, as a piece has a single race bonus, while the classes get a row
    /// that can grow. The red dot lies inside the stack bound as btn_i, so it shows only while that
    /// button does.
    /// </summary>
    Node Header() =>
        Ui.Row(
                Ui.Stack(
                        Skin.Rays().Size(300f).At(Anchor.Center),
                        Skin.Rays().Size(300f).At(Anchor.Center).Tint(Palette.Good).Bind(out fxRaceBonus).Hidden(),
                        Skin.Rays().Size(280f).At(Anchor.Center).Tint(Palette.Violet).Bind(out fxHeroBonus).Hidden(),
                        Ui.View(out gearView)
                    )
                    .Size(GearComp.Side),
                Ui.Column(
                        Skin.Heading(out txtRarity).Align(Anchor.Left),
                        Ui.Row(Skin.Icon("flash", 44f), Skin.Label(out txtPower)).Gap(10f).Align(Anchor.Left),
                        Ui.Row(
                                Ui.Row(Ui.View<GearClassRaceComp>()).Gap(8f).Bind(out HeroClazzes),
                                Ui.Row(Ui.Row(Ui.View(out raceIcon)).Bind(out HeroRaces)).Bind(out pnlRace),
                                Ui.Plate(Plates.Well.Round(), Ui.Image(out heroBonusImage).Stretch(6f).Name("hero_img"))
                                    .Size(84f)
                                    .Name("heroBonus")
                                    .Bind(out pnlHero)
                            )
                            .Gap(12f)
                            .Align(Anchor.Left)
                    )
                    .Gap(10f)
                    .Grow(),
                Ui.Stack(
                        Skin.IconButton("btn_i", "info", OnSuggestHeroClick),
                        Skin.RedDot(out imgNotifySuggestionHeroes).At(Anchor.TopRight, 4f, 4f)
                    )
                    .Bind(out btn_i)
            )
            .Gap(28f)
            .Padding(20f, 0f);

    /// <summary>
    /// Makes the pattern line of a list. The Text is not kept, because the code that fills a line
    /// finds it again through the line's children.
    /// </summary>
    static Node Line() => Ui.Text(out Text _, lineStyle);

    /// <summary>
    /// The header and the description are bound separately, and ShowRace switches the two together.
    /// The image beside the title takes the check or the cross.
    /// </summary>
    Node RaceBonus() =>
        Ui.Column(
                Ui.Row(Skin.Label("UI_GEAR_RACE_BONUS").Tint(Palette.PaperText), Ui.Image(out img_bonus).Size(44f))
                    .Gap(12f)
                    .Align(Anchor.Left)
                    .Bind(out pnlRaceBonusHeader),
                Skin.Body(out txt_bonus).Align(Anchor.Left).Bind(out pnlRaceBonusInfo)
            )
            .Gap(6f);

    /// <summary>
    /// The outer column is bound as pnlHeroBonusAttributes, so switching it off takes the title and
    /// the lines with it. To show the title, both it and this column must be on.
    /// </summary>
    Node HeroBonus() =>
        Ui.Column(
                Ui.Row(Skin.Label("UI_GEAR_HERO_BONUS").Tint(Palette.PaperText), Ui.Image(out img_heroBonus).Size(44f))
                    .Gap(12f)
                    .Align(Anchor.Left)
                    .Bind(out pnlHeroBonusHeader),
                Ui.Column(Line()).Gap(6f).Bind(out heroBonusAttributes),
                // An older block of bonus lines, kept closed: the lines above took its place.
                Ui.Column(Ui.Column().Bind(out pnlBonusAttributes)).Hidden()
            )
            .Gap(6f)
            .Bind(out pnlHeroBonusAttributes);

    /// <summary>
    /// Builds every button the dialog can offer; SetupButtons then shows those that suit the
    /// dialog's type. The price row is part of the purchase button and the red dot is part of the
    /// strengthen button, so each needs its button to be on as well as itself.
    /// </summary>
    Node Buttons() =>
        Ui.Column(
                Skin.Buttons(
                    Skin.Button("btn_remove", Plates.Red, OnButtonRemoveClick, Skin.Label("UI_REMOVE"))
                        .Bind(out btn_remove),
                    Skin.Button("btn_change", Plates.Blue, OnButtonChangeClick, Skin.Label("UI_CHANGE"))
                        .Bind(out btn_change)
                ),
                Skin.Buttons(
                    Skin.Button("btn_reset", Plates.Violet, OnResetGearClicked, Skin.Label("UI_RESET_RACE"))
                        .Bind(out btn_reset),
                    Skin.Button("btn_enhance", Plates.Gold, OnButtonEnhanceClick, Skin.Label("UI_ENHANCE"))
                        .Bind(out btn_enhance),
                    Skin.Button(
                            "btn_strengthen",
                            Plates.Green,
                            OpenGearStengthen,
                            Skin.Label("UI_STRENGTHEN"),
                            Skin.RedDot(out strengthenDot).At(Anchor.TopRight, 4f, 4f)
                        )
                        .Bind(out btn_strengthen),
                    Skin.Button(
                            "btn_purchase",
                            Plates.Gold,
                            OnClickedPurchaseItem,
                            Skin.Label("UI_BUY"),
                            Ui.Row(Ui.Image(out imgCurrency).Size(64f), Skin.Label(out txtPrice))
                                .Gap(10f)
                                .Bind(out pnlPrice)
                        )
                        .Bind(out btn_purchase)
                )
            )
            .Gap(24f);
}
