/*
 * Builds the hero rune screen: the portrait and power on top, three groups of rune slots, the rune
 * skill, the stat rows and a holder for panels that start hidden. Layout fills the fields and
 * lists that the rest of the class draws into, so it has to run before Setup or any redraw. Groups
 * are numbered from 0 in the same order everywhere: in the terms, the marks, the slot lists and
 * the equipped plan.
 */
namespace Ombrelis.Features.Runes;

public sealed partial class PopupHeroRuneInfo
{
    const float SlotSide = 150f;

    static readonly string[] groupTerms =
    [
        "UI_RUNE_GROUP_STRENGTH",
        "UI_RUNE_GROUP_AGILITY",
        "UI_RUNE_GROUP_INTELLIGENCE",
    ];

    /// <summary>
    /// Cells by group, then by position. Slot appends to these while the layout is built, and
    /// SetupListRuneSlot matches position n in a list with entry n of the equipped plan, so
    /// creation order matters.
    /// </summary>
    readonly List<List<ItemConsumableComp>> slotGroups =
    [
        [],
        [],
        [],
    ];
    /// <summary>
    /// Despite the name, this holds the group's whole row, and so do the next two. The button
    /// itself is the row's last child.
    /// </summary>
    SceneObject btnQuickUpgrade1 = null!;
    SceneObject btnQuickUpgrade2 = null!;
    SceneObject btnQuickUpgrade3 = null!;
    readonly List<ArtifactEffectDetailComp> skillDetails = [];

    Image img_hero_portrait = null!;
    Image img_skill_hero = null!;
    Image img_bg_hero = null!;
    Text txtPower = null!;
    SceneObject ActiveSkill = null!;
    Text TxtNameSkill = null!;
    RowList<RuneStatRow> stats = null!;
    /// <summary>
    /// Never shown itself: ShowStatChange copies it for each message and switches the copy on.
    /// </summary>
    SceneObject statChangeTemplate = null!;
    SceneObject pnl_suggestion = null!;
    SceneObject pnlSetup = null!;
    SceneObject btnSave = null!;
    SceneObject main_content = null!;

    /// <summary>
    /// The skill block gets two detail lines, because SetupSkillHero gives the first a threshold of
    /// 3 and any later one 9.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
                "UI_HERO_RUNES",
                OnClickExit,
                Ui.Row(
                        Ui.Plate(
                                Plates.Well.Round(),
                                Ui.Image(out img_bg_hero).Stretch(8f),
                                Ui.Image(out img_hero_portrait).Stretch(8f)
                            )
                            .Size(170f),
                        Ui.Row(Skin.Icon("flash", 48f), Skin.Heading(out txtPower).Tint(Palette.Gold))
                            .Gap(10f)
                            .Align(Anchor.Left)
                            .Grow(),
                        Skin.IconButton("btn_rate", "star", onRateButtonClicked),
                        Skin.PrimaryButton("btn_quick_equip_hero", "UI_RUNE_QUICK_EQUIP", OnClickedQuickEquipHero)
                    )
                    .Gap(24f),
                Ui.Column(
                        Group(0).Bind(out btnQuickUpgrade1),
                        Group(1).Bind(out btnQuickUpgrade2),
                        Group(2).Bind(out btnQuickUpgrade3)
                    )
                    .Gap(12f),
                Skin.Paper(
                        Ui.Row(
                                Ui.Image(out img_skill_hero).Size(72f),
                                Ui.Text(out TxtNameSkill, Lettering.PaperHeading).Grow()
                            )
                            .Gap(16f),
                        Ui.Column(Ui.Repeat(2, _ => ArtifactEffectDetailComp.Into(skillDetails))).Gap(8f)
                    )
                    .Bind(out ActiveSkill),
                Skin.Paper(Ui.Column().Rows(out stats).Gap(2f)),
                Ui.Stack(
                        Ui.View<UIStatsChangeInfo>().Bind(out statChangeTemplate).Hidden(),
                        Ui.Stack().Bind(out pnl_suggestion).Hidden(),
                        Ui.View<UIPnlSetupHeroSuggestion>().Bind(out pnlSetup).Hidden(),
                        Skin.SecondaryButton("btn_save_suggestion", "UI_SAVE", OnClickedSaveListSuggestion)
                            .Bind(out btnSave)
                            .Hidden()
                    )
                    .Size(10f)
                    .Float()
            )
            .Bind(out main_content);

    /// <summary>
    /// The quick-upgrade button must stay the last child of this row, since QuickUpgrade finds it
    /// by that position. It starts hidden until SetupListRuneSlot finds a rune in the group that
    /// can be raised.
    /// </summary>
    Node Group(int group) =>
        Ui.Row(
                Ui.Column(
                        Ui.Image($"Sprites/Kit/mark_{new[] { "strength", "agility", "intelligence" }[group]}")
                            .Size(64f),
                        Skin.Small(out Text name).Set<Text>(text => text.Value = Localization.Get(groupTerms[group]))
                    )
                    .Gap(4f)
                    .Width(170f),
                Ui.Row(Ui.Repeat(RunePlanner.Slots, slot => Slot(group, slot))).Gap(14f).Grow(),
                Skin.Button(
                        $"btn_quick_upgrade_{group + 1}",
                        Plates.Blue,
                        () => OnClickedQuickUpgradeSlot(group),
                        Skin.Icon("upgrade", 56f)
                    )
                    .Size(110f)
                    .Set<Button>(button => button.SceneObject.SetActive(false))
            )
            .Gap(16f)
            .Padding(14f)
            .Background(Plates.Well);

    /// <summary>
    /// The cell's name carries one running number over the groups: group 1, slot 2 becomes
    /// rune_slot_5.
    /// </summary>
    Node Slot(int group, int slot)
    {
        var node = ItemConsumableComp
            .Cell(out var cell, opensItem: false)
            .Size(SlotSide)
            .Name($"rune_slot_{group * 3 + slot}");
        slotGroups[group].Add(cell);
        // The click hands the cell a single flat index made from group and slot, so the receiver
        // needs no separate group number.
        return node.OnClick(() => cell.OnClickedShowBagRuneEquip(group * RunePlanner.Slots + slot));
    }
}
