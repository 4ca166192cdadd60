/*
 * Lays out the view of one floor before its battle: the floor title, five enemy cards, the three
 * quest rows, a count-down, the buttons and the log panel. The tree is built once with its
 * changing parts bound to fields, and the other half of the class fills and toggles them. Parts
 * that depend on the floor or on progress start hidden: ticks, required heroes, count-down and
 * logs.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UITrailAscensionBattleInfo
{
    Text txtFloor = null!;
    /// <summary>
    /// Filled while the layout is built, in the order the cards are made, so the index is the
    /// formation slot. The count of five must match Slots, because LoadEnemies indexes this list up
    /// to it.
    /// </summary>
    readonly List<HeroTierComp> enemyContent = [];
    Text txtBronzeCondition = null!;
    Text txtSilverCondition = null!;
    Text txtGoldCondition = null!;
    /// <summary>
    /// Shares the gold row with txtGoldCondition; LoadGold shows one of the two, this one when the
    /// quest names heroes.
    /// </summary>
    Text txtGoldConditionHero = null!;
    /// <summary>
    /// Holds two cards, the most the gold quest can picture. LoadGold hides the second when one
    /// hero is named, and hides the whole row for any other count.
    /// </summary>
    readonly List<HeroTierComp> listHeroRequired = [];
    SceneObject heroesRequired = null!;
    SceneObject imgTickBronze = null!;
    SceneObject imgTickSilver = null!;
    SceneObject imgTickGold = null!;
    /// <summary>
    /// Each group covers a whole quest row, so lowering its alpha to 0.5 for a quest already done
    /// fades the chest, the tick and the text together.
    /// </summary>
    CanvasGroup cgBronze = null!;
    CanvasGroup cgSilver = null!;
    CanvasGroup cgGold = null!;
    /// <summary>
    /// Attached to the caption itself, so switching its scene object hides both the text and the
    /// timer.
    /// </summary>
    CountTimerComp txtTimeUnlock = null!;
    Button btnBattle = null!;
    UITrailAscensionLogComp uiBattleLogs = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Text(out txtFloor, Lettering.Heading),
                Skin.Card(
                    Ui.Row(Ui.Repeat(5, _ => Ui.View(out HeroTierComp card).Size(160f).BindInto(enemyContent))).Gap(14f)
                ),
                Skin.Card(
                    Ui.Column(
                            Quest(
                                "bronze",
                                out imgTickBronze,
                                out cgBronze,
                                Skin.Label(out txtBronzeCondition).Align(Anchor.Left)
                            ),
                            Quest(
                                "silver",
                                out imgTickSilver,
                                out cgSilver,
                                Skin.Label(out txtSilverCondition).Align(Anchor.Left)
                            ),
                            Quest(
                                "gold",
                                out imgTickGold,
                                out cgGold,
                                Ui.Column(
                                    Skin.Label(out txtGoldCondition).Align(Anchor.Left),
                                    Skin.Label(out txtGoldConditionHero).Align(Anchor.Left).Hidden(),
                                    Ui.Row(
                                            Ui.Repeat(
                                                2,
                                                _ =>
                                                    Ui.View(out HeroTierComp need).Size(120f).BindInto(listHeroRequired)
                                            )
                                        )
                                        .Gap(12f)
                                        .Bind(out heroesRequired)
                                        .Hidden()
                                )
                            )
                        )
                        .Gap(18f)
                ),
                Skin.Caption(out _).With(out txtTimeUnlock).Hidden(),
                Ui.Row(
                        Skin.SecondaryButton("btn_trail_logs", "UI_TRAIL_BATTLE_LOGS", OnClickedBattleLogs),
                        Skin.PrimaryButton("btn_trail_battle", "UI_BATTLE", OnClickedBattle, out btnBattle)
                    )
                    .Gap(20f),
                Ui.View(out uiBattleLogs).Grow().Hidden()
            )
            .Gap(18f)
            .Name("UITrailAscensionBattleInfo");

    // Each grade wears its own chest.
    static string ChestOf(string grade) =>
        grade switch
        {
            "bronze" => "chest_wooden",
            "silver" => "chest_silver",
            _ => "chest_golden",
        };

    /// <summary>
    /// Makes one quest row. The grade chooses the chest picture and the row's name, "quest_bronze"
    /// for example; a grade ChestOf does not list gets the golden chest. The tick and the alpha
    /// group are handed back for LoadQuests to set, while the text node comes from the caller
    /// because the gold row needs more than one label.
    /// </summary>
    Node Quest(string grade, out SceneObject tick, out CanvasGroup alpha, Node text) =>
        Ui.Row(
                Ui.Stack(
                        Ui.Image(Catalogs.Sprites.Find(ChestOf(grade))).Size(80f),
                        Skin.Icon("check", 60f).At(Anchor.BottomRight).Bind(out tick).Hidden()
                    )
                    .Size(90f),
                text.Grow()
            )
            .Gap(16f)
            .Name("quest_" + grade)
            .With(out alpha);
}
