/*
 * Builds the formation card as a stack: the card's body, a selection outline, and a settings panel
 * with rename, move up and clear. The body has a row for name, races and power above a row for the
 * heroes and the pet. Layout assigns the fields through its out arguments, so the card's handlers
 * and loads can use them only after it has run.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class UIFormationComp
{
    /// <summary>
    /// Its text is also handed to the rename dialog as the current name, so anything added for show
    /// would end up there.
    /// </summary>
    public Text txtTitle = null!;
    public Text txtPowerRating = null!;
    /// <summary>
    /// The tower's race check reads its heroes from these portraits, so they must be loaded before
    /// a team is selected.
    /// </summary>
    public RowList<HeroTierComp> contentListHero = null!;
    public RowList<RaceActiveComp> raceActiveContent = null!;
    public UIPetComp uiPetComp = null!;
    /// <summary>
    /// Starts hidden and opens only for a spare team; rename and move up close it again.
    /// </summary>
    public SceneObject pnlSettings = null!;
    public SceneObject btnSetting = null!;
    /// <summary>
    /// The same element as txtTitle, bound as a scene object; its tap goes to OnClickedName.
    /// </summary>
    public SceneObject pnlName = null!;
    SceneObject selectedMark = null!;

    /// <summary>
    /// The outline lets taps through, as it lies over the body and would otherwise keep them from
    /// the card. The whole stack answers with OnClickedCard, while the name and the buttons have
    /// handlers of their own.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Column(
                        Ui.Row(
                                Skin.Label(out txtTitle)
                                    .Align(Anchor.Left)
                                    .Grow()
                                    .OnClick(OnClickedName)
                                    .Bind(out pnlName),
                                Ui.Row().Height(84f).Rows(out raceActiveContent, Ui.View<RaceActiveComp>()),
                                Skin.Icon("sword", 48f),
                                Skin.Label(out txtPowerRating).Tint(Palette.Gold),
                                Skin.IconButton("btn_setting", "info", OnClickedOpenSetting)
                                    .Size(84f)
                                    .Bind(out btnSetting)
                            )
                            .Gap(12f),
                        Ui.Row(
                                // Every portrait a card makes comes locked; a load through a formation tab clears
                                // them, so only a card shown on its own keeps the marks.
                                Ui.Row()
                                    .Gap(10f)
                                    .Rows(
                                        out contentListHero,
                                        Ui.View<HeroTierComp>()
                                            .Size(150f)
                                            .Set<HeroTierComp>(hero => hero.Blocked = true)
                                    ),
                                Ui.Spacer(),
                                Ui.View(out uiPetComp).Size(150f)
                            )
                            .Gap(10f)
                    )
                    .Gap(10f)
                    .Padding(20f, 16f)
                    .Background(Plates.Card),
                Ui.Plate(Plates.Clear with { Outline = new(Palette.Good, 8f), Radius = 28f })
                    .PassThrough()
                    .Bind(out selectedMark)
                    .Hidden(),
                Ui.Row(
                        Skin.SecondaryButton("btn_rename", "UI_RENAME", OnClickedChangeName),
                        Skin.SecondaryButton("btn_move_up", "UI_MOVE_UP", OnClickedMoveUp),
                        Skin.DangerButton("btn_clear", "UI_CLEAR", OnClickedRemoveHeroes)
                    )
                    .Gap(16f)
                    .Padding(16f)
                    .Background(Plates.Bubble)
                    .At(Anchor.Center)
                    .Bind(out pnlSettings)
                    .Hidden()
            )
            .OnClick(OnClickedCard);
}
