/*
 * Builds the elder tree popup and binds the labels, pictures and panels that change while it is
 * open. A row of class buttons stands on top, a page area in the middle and the costs and actions
 * at the foot. General statistics, class statistics, skill details and the reset question are
 * stacked in the same 860 by 1060 area, and only the general page starts visible. Layout fills
 * listClassComp in button order, and Init then gives each button its class from buttonOrder by
 * position.
 */
namespace Ombrelis.Features.HeroManagement;

public sealed partial class PopupElderTree
{
    // The general tree's button first, then one for each class.
    static readonly EClass[] buttonOrder =
    [
        EClass.None,
        EClass.Assassin,
        EClass.Ranger,
        EClass.Knight,
        EClass.Mage,
        EClass.Supporter,
        EClass.Warrior,
    ];

    /// <summary>
    /// Roots of the two statistics pages, bound so that each can be shown or hidden as a whole.
    /// </summary>
    SceneObject pnlStatsAll = null!;
    SceneObject pnlStatsHeroes = null!;
    RowList<HeroTierComp> contentListHeroes = null!;
    /// <summary>
    /// The rows are bound as well as their amounts, so that a cost's picture and number can be
    /// hidden together.
    /// </summary>
    SceneObject dropletRow = null!;
    SceneObject twistedRow = null!;
    Text txtDropletRequire = null!;
    Text txtTwistedRequire = null!;
    Text txtButtonLevelUp = null!;
    Button btnLevelUpTree = null!;
    SceneObject btnResetClassTree = null!;
    /// <summary>
    /// Holds one button per entry of buttonOrder, at the same index; Init depends on that match.
    /// </summary>
    readonly List<UIElderTreeClassComp> listClassComp = [];
    /// <summary>
    /// These three belong to the general page. The Attr labels below belong to the class page,
    /// where each statistic has a flat row and a percent row.
    /// </summary>
    Text txtHP = null!;
    Text txtAtk = null!;
    Text txtDef = null!;
    Text txtHPAttr = null!;
    Text txtHPPercentAttr = null!;
    Text txtAtkAttr = null!;
    Text txtAtkPercentAttr = null!;
    Text txtDefAttr = null!;
    Text txtDefPercentAttr = null!;
    /// <summary>
    /// The two bonus rows have no fixed term: name, value and tooltip are all bound so they can be
    /// set at run time.
    /// </summary>
    Text txtBonus1Name = null!;
    Text txtBonus1Attr = null!;
    Text txtBonus2Name = null!;
    Text txtBonus2Attr = null!;
    UITooltipComponent bonus1Tooltip = null!;
    UITooltipComponent bonus2Tooltip = null!;
    /// <summary>
    /// Sized up front because Skill passes single elements as out arguments. Another passive needs
    /// all three arrays lengthened and one more Skill call in ClassStats.
    /// </summary>
    readonly Text[] skillLevels = new Text[3];
    readonly Image[] skillIcons = new Image[3];
    readonly SceneObject[] skillLocks = new SceneObject[3];
    SceneObject pnlSkillInfo = null!;
    SceneObject skillLine2 = null!;
    Text txtSkillName = null!;
    Text txtSkillInfo1 = null!;
    Text txtSkillInfo2 = null!;
    SceneObject pnlResetGO = null!;
    Image imgIconItemReq = null!;
    Text txtNumReq = null!;
    Text txtNumRefund = null!;

    /// <summary>
    /// Pairs by position, so the button at index 3 becomes the Knight's. The loop runs over the
    /// bound buttons: if Layout had not filled the list yet, no button would get a class.
    /// </summary>
    public override void Init()
    {
        base.Init();
        for (var i = 0; i < listClassComp.Count; i++)
            listClassComp[i].SetClass(buttonOrder[i]);
    }

    // The foot holds a cost and two buttons within the width of the panels above it.
    const float FootButtonWidth = 280f;

    /// <summary>
    /// Both foot buttons together take 2 × 280 = 560 of the 860 width, which leaves 300 for the
    /// cost, the spacer and the gaps. The empty growing row is that spacer and pushes the buttons
    /// to the right edge. Widening a button takes room from the cost.
    /// </summary>
    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Ui.Row(Ui.Repeat(buttonOrder.Length, _ => Ui.View<UIElderTreeClassComp>().BindInto(listClassComp)))
                .Gap(10f),
            Ui.Stack(
                    TreeStats().Stretch(0f),
                    ClassStats().Stretch(0f),
                    SkillInfo().Stretch(0f),
                    ResetInfo().Stretch(0f)
                )
                .Size(860f, 1060f),
            Ui.Row(
                    Cost("img_holy_droplet", out txtDropletRequire).Bind(out dropletRow),
                    Cost("img_twisted_essence", out txtTwistedRequire).Bind(out twistedRow).Hidden(),
                    Ui.Row().Grow(),
                    Skin.SecondaryButton("btn_reset_class_tree", "UI_RESET", OnClickedShowResetElderTreeInfo)
                        .Width(FootButtonWidth)
                        .Bind(out btnResetClassTree)
                        .Hidden(),
                    Skin.Button("btn_level_up_tree", Plates.Gold, OnClickedLevelUp, Skin.Label(out txtButtonLevelUp))
                        .Width(FootButtonWidth)
                        .Bind(out btnLevelUpTree)
                )
                .Gap(18f)
                .Width(860f)
        );

    /// <summary>
    /// Returns the whole row and hands out only the amount label, so the caller can bind the row
    /// itself for hiding.
    /// </summary>
    static Node Cost(string picture, out Text amount) =>
        Ui.Row(Ui.Image(SpriteResource.Instance.GetSprite(picture)).Size(64f), Skin.Label(out amount).FontSize(38f))
            .Gap(12f)
            .Padding(new(14f, 6f, 30f, 6f))
            .Background(Plates.Groove);

    /// <summary>
    /// The only page of the stack without Hidden, hence the one seen until another is shown.
    /// </summary>
    Node TreeStats() =>
        Skin.Paper(
                Ui.Image("Sprites/Menu/Heroes/place_elder_tree").Size(320f),
                Skin.Heading("UI_ELDER_TREE_GENERAL"),
                StatRow("stat_heal", "UI_MAX_HP", out txtHP),
                StatRow("stat_damage", "UI_ATTACK_DAMAGE", out txtAtk),
                StatRow("stat_defense", "UI_DEFENSE", out txtDef)
            )
            .Bind(out pnlStatsAll);

    /// <summary>
    /// Skill must be called once for each index from 0 to 2, since each call fills one element of
    /// the three skill arrays; an index left out would stay null. The hero row starts empty and is
    /// bound as a RowList, to be filled with one HeroTierComp per row item.
    /// </summary>
    Node ClassStats() =>
        Skin.Paper(
                Ui.Column(
                        StatRow("stat_heal", "UI_MAX_HP", out txtHPAttr),
                        StatRow("stat_heal", "UI_ELDER_TREE_HP_PERCENT", out txtHPPercentAttr),
                        StatRow("stat_damage", "UI_ATTACK_DAMAGE", out txtAtkAttr),
                        StatRow("stat_damage", "UI_ELDER_TREE_ATK_PERCENT", out txtAtkPercentAttr),
                        StatRow("stat_defense", "UI_DEFENSE", out txtDefAttr),
                        StatRow("stat_defense", "UI_ELDER_TREE_DEF_PERCENT", out txtDefPercentAttr),
                        BonusRow(out txtBonus1Name, out bonus1Tooltip, out txtBonus1Attr),
                        BonusRow(out txtBonus2Name, out bonus2Tooltip, out txtBonus2Attr)
                    )
                    .Gap(4f),
                Skin.Heading("UI_ELDER_TREE_PASSIVES"),
                Ui.Row(Skill(0), Skill(1), Skill(2)).Gap(40f),
                Skin.Heading("UI_ELDER_TREE_HEROES"),
                Skin.Well(Ui.ScrollSideways(Ui.Row().Gap(12f).Padding(8f, 8f).Rows(out contentListHeroes)).Height(180f))
            )
            .Bind(out pnlStatsHeroes)
            .Hidden();

    /// <summary>
    /// The label grows to fill the row, which pushes the value to the right edge. The fixed 780
    /// width makes the values of all rows line up, and BonusRow uses the same width for that
    /// reason.
    /// </summary>
    static Node StatRow(string glyph, string term, out Text value) =>
        Ui.Row(Skin.Icon(glyph, 44f), Skin.Label(term).Grow(), Skin.Label(out value)).Gap(14f).Width(780f);

    /// <summary>
    /// Differs from StatRow in handing out the name label too, with a tooltip attached to it, as
    /// the bonus is not known when the row is built.
    /// </summary>
    static Node BonusRow(out Text name, out UITooltipComponent tooltip, out Text value) =>
        Ui.Row(
                Skin.Icon("info", 44f),
                Skin.Label(out name).Verbatim().Grow().Tooltip(out tooltip),
                Skin.Label(out value)
            )
            .Gap(14f)
            .Width(780f);

    /// <summary>
    /// Slot counts from 0 but the node name counts from 1: slot 0 is named elder_skill_1 and its
    /// click calls OnClickedSkillInfo(0). Picture and lock are marked PassThrough because the click
    /// handler sits on the plate beneath them. The negative gap draws the level plate 16 units up
    /// over the icon's plate.
    /// </summary>
    Node Skill(int slot) =>
        Ui.Column(
                Ui.Plate(
                        Plates.Well,
                        Ui.Image(out skillIcons[slot]).Stretch(10f).PassThrough(),
                        Skin.Icon("lock", 56f).At(Anchor.Center).PassThrough().Bind(out skillLocks[slot]).Hidden()
                    )
                    .Size(120f)
                    .Name($"elder_skill_{slot + 1}")
                    .OnClick(() => OnClickedSkillInfo(slot)),
                Ui.Plate(Plates.Gold.Round(), Skin.Small(out skillLevels[slot]).Tint(Palette.PaperText))
                    .Padding(18f, 2f)
            )
            .Gap(-16f);

    /// <summary>
    /// The click handler is on the outer plate, which covers the page, so a click anywhere on the
    /// details closes them. The thin gold plate divides the two texts and is bound separately, so
    /// it can be hidden when there is no second text to divide off.
    /// </summary>
    Node SkillInfo() =>
        Ui.Plate(
                Plates.Clear,
                Skin.Paper(
                        Skin.Heading(out txtSkillName),
                        Skin.Body(out txtSkillInfo1),
                        Ui.Plate(Plates.Gold).Height(3f).Bind(out skillLine2),
                        Skin.Body(out txtSkillInfo2)
                    )
                    // Over the whole branch page: laid across its middle, it cut a heading or a row of it in two.
                    .Align(Anchor.Center)
                    .Stretch(0f)
            )
            .Name("elder_skill_info")
            .OnClick(CloseSkillInfo)
            .Bind(out pnlSkillInfo)
            .Hidden();

    /// <summary>
    /// Unlike the skill details, the outer plate has no click handler, so a stray click does not
    /// dismiss the question; the cancel button calls CloseResetInfo. The cost's picture is bound
    /// because it is set at run time, while the refund's is fixed to twisted essence.
    /// </summary>
    Node ResetInfo() =>
        Ui.Plate(
                Plates.Clear,
                Skin.Paper(
                        Skin.Heading("UI_ELDER_TREE_RESET"),
                        Ui.Row(
                                Skin.Label("UI_ELDER_TREE_RESET_COST"),
                                Ui.Image(out imgIconItemReq).Size(64f),
                                Skin.Label(out txtNumReq)
                            )
                            .Gap(12f),
                        Ui.Row(
                                Skin.Label("UI_ELDER_TREE_RESET_REFUND"),
                                Ui.Image(
                                        SpriteResource.Instance.GetItemReward(
                                            ItemRewardType.TWISTED_ESSENCE,
                                            noFrame: true
                                        )
                                    )
                                    .Size(64f),
                                Skin.Label(out txtNumRefund)
                            )
                            .Gap(12f),
                        Skin.Buttons(
                            Skin.SecondaryButton("btn_reset_cancel", "UI_CANCEL", CloseResetInfo),
                            Skin.DangerButton("btn_reset_confirm", "UI_RESET", OnClickedResetElderTree)
                        )
                    )
                    .Width(900f)
                    .At(Anchor.Center)
            )
            .Bind(out pnlResetGO)
            .Hidden();
}
