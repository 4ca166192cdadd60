/*
 * Builds the rune bag: three rows of filters, the rune grid with its count, and a recycle panel
 * stacked over the dialog and hidden until its button is pressed. The filters report to SortClass,
 * SortRace and SortStyle, and the panel's controls call the recycling methods. Layout assigns the
 * objects that those methods use, so it has to run before runes are loaded. Both grids share one
 * shape but have separate template cells, because a cell in the panel is picked and not opened.
 */
namespace Ombrelis.Features.Items;

public sealed partial class PopupBagRuneItem
{
    const int Columns = 4;
    const float Cell = ItemConsumableComp.Side;

    /// <summary>
    /// A filter's name is used three ways: as the toggle's name, as the value given to the sort
    /// method and, in lower case, as the end of its picture's path. "Mage" thus loads
    /// Sprites/Kit/mark_mage, and a new name needs a matching picture.
    /// </summary>
    static readonly string[] classes = ["Assassin", "Ranger", "Knight", "Warrior", "Mage", "Supporter"];
    static readonly string[] races = ["Beast", "Elf", "Goblin", "Human", "Undead", "Demon", "God"];
    static readonly string[] styles = ["Strength", "Agility", "Intelligence"];

    static readonly PlateStyle veil = new(Palette.Well with { A = 0.55f }) { Radius = 26f };

    /// <summary>
    /// Gathers the toggles of the three rows, 6 + 7 + 3 = 16, whereas the list made in Filters
    /// covers a single row.
    /// </summary>
    readonly List<Toggle> filterToggles = [];

    SceneObject content = null!;
    ItemConsumableComp template = null!;
    SceneObject Nothing = null!;
    Text txt_countItem = null!;
    ToggleGroup toggleGroupClass = null!;
    ToggleGroup toggleGroupRace = null!;
    ToggleGroup toggleGroupStyle = null!;
    SceneObject pnl_recycle = null!;
    SceneObject contentRecycle = null!;
    ItemConsumableComp recycleTemplate = null!;
    Text txt_oreReceive = null!;
    Toggle toggle_select_recycle_epic = null!;
    Toggle toggle_select_recycle_legend = null!;
    SceneObject btn_show_bag_recycle = null!;
    Toggle toggle_recycle_epic = null!;
    Toggle toggle_recycle_legend = null!;
    Toggle toggle_recycle_immotal = null!;

    protected override Node Layout() =>
        Ui.Stack(
            Skin.Dialog(
                "UI_RUNE_BAG",
                CloseDialog,
                Filters(classes, SortClass, out toggleGroupClass),
                Filters(races, SortRace, out toggleGroupRace),
                Filters(styles, SortStyle, out toggleGroupStyle),
                Skin.Well(
                        Ui.Scroll(Grid().Bind(out content)).Height(900f),
                        Ui.Column(
                                Ui.Image("Sprites/Items/img_collect_rune").Size(160f).Alpha(0.5f),
                                Skin.Caption("UI_RUNE_BAG_EMPTY")
                            )
                            .Gap(20f)
                            .Width(700f)
                            .At(Anchor.Center)
                            .Bind(out Nothing)
                            .Hidden()
                    )
                    .Height(940f),
                Ui.Row(
                        Skin.Label(out txt_countItem).Grow().Align(Anchor.Left),
                        Skin.SecondaryButton(
                                "btn_show_bag_recycle",
                                "UI_RUNE_RECYCLE",
                                () => pnl_recycle.SetActive(true)
                            )
                            .Bind(out btn_show_bag_recycle)
                    )
                    .Gap(20f),
                Templates()
            ),
            RecyclePanel()
        );

    /// <summary>
    /// Makes a row in which at most one filter is on. Switching off is allowed, so that pressing
    /// the chosen filter again can leave the row without one.
    /// </summary>
    Node Filters(string[] names, Action<string> sort, out ToggleGroup group)
    {
        // Shared by the row's filters. It is still empty while the row is being built, but the
        // callbacks look into it when a toggle changes, and by then it holds the whole row.
        List<Toggle> toggles = [];
        return Ui.Row(Ui.Repeat(names.Length, index => Filter(names[index], sort, toggles)))
            .Gap(8f)
            .Padding(8f)
            .Background(Plates.Well)
            .ToggleGroup(allowSwitchOff: true)
            .Bind(out group);
    }

    /// <summary>A filter that, switched off with none of its row left on, filters no more.</summary>
    Node Filter(string name, Action<string> sort, List<Toggle> row) =>
        Ui.Toggle(
                name,
                Ui.Plate(Plates.Card with { Radius = 20f }),
                Ui.Plate(Plates.Violet with { Radius = 20f, Shadow = default }),
                Ui.Image($"Sprites/Kit/mark_{name.ToLowerInvariant()}").Size(68f)
            )
            .Size(0f, 96f)
            .Grow()
            .OnToggle(on =>
            {
                // Going from "Elf" to "Human" ends on "Human" in either order of events. If "Elf"
                // goes off first, the empty filter is set and then replaced; if "Human" goes on
                // first, the check finds it on and clears nothing.
                if (on)
                    sort(name);
                else if (!row.Exists(toggle => toggle.IsOn))
                    sort("");
            })
            .With<Toggle>(toggle =>
            {
                row.Add(toggle);
                filterToggles.Add(toggle);
            });

    /// <summary>
    /// Makes a new node at each call, so the main list and the recycle panel get a grid each with
    /// the same columns and spacing.
    /// </summary>
    Node Grid() =>
        Ui.Grid(Columns)
            .Cells(Cell, Cell)
            .Gap(34f, 30f)
            .Padding(8f, 20f)
            .Align(Anchor.Top)
            .Set<GridLayout>(layout => layout.AlignsEachRow = true);

    /// <summary>
    /// Keeps the two cells to copy from out of sight. The recycle cell is made with opensItem false
    /// and carries a hidden veil with a check mark, which LoadRuneRecycles finds by the name
    /// ChosenMark, so the name must stay on that plate.
    /// </summary>
    Node Templates() =>
        Ui.Stack(
                ItemConsumableComp.Cell(out template).Size(Cell),
                ItemConsumableComp
                    .Cell(out recycleTemplate, opensItem: false)
                    .Size(Cell)
                    .Add(Ui.Plate(veil, Skin.Icon("check", 96f).Tint(Palette.Good)).Name(ChosenMark).Hidden())
            )
            .Size(Cell)
            .Float()
            .Hidden();

    /// <summary>
    /// Comes second in the outer stack, after the dialog it covers. The backdrop and the dialog's
    /// own close action both merely hide the panel, so neither of them touches the runes picked so
    /// far.
    /// </summary>
    Node RecyclePanel() =>
        Ui.Stack(
                Skin.Backdrop(() => pnl_recycle.SetActive(false)),
                Skin.Dialog(
                    "UI_RUNE_RECYCLE",
                    () => pnl_recycle.SetActive(false),
                    Ui.Row(
                            Skin.Checkbox("UI_RUNE_SELECT_EPIC", out toggle_select_recycle_epic)
                                .OnToggle(OnToggleSelectRecycleEpicChange),
                            Skin.Checkbox("UI_RUNE_SELECT_LEGENDARY", out toggle_select_recycle_legend)
                                .OnToggle(OnToggleSelectRecycleLegendChange)
                        )
                        .Gap(40f),
                    Skin.Well(Ui.Scroll(Grid().Bind(out contentRecycle)).Height(620f)),
                    Ui.Row(
                            Skin.Label("UI_RUNE_ORE_RECEIVE"),
                            Ui.Image("Sprites/Items/img_obsidian_ore").Size(72f),
                            Skin.Heading(out txt_oreReceive).Tint(Palette.Gold)
                        )
                        .Gap(14f),
                    Ui.Column(
                            AutoRecycle(
                                "UI_RUNE_AUTO_EPIC",
                                out toggle_recycle_epic,
                                () => OnToggleRecycleEpicChange(false)
                            ),
                            AutoRecycle(
                                "UI_RUNE_AUTO_LEGENDARY",
                                out toggle_recycle_legend,
                                () => OnToggleRecycleLegendChange(false)
                            ),
                            AutoRecycle(
                                "UI_RUNE_AUTO_IMMORTAL",
                                out toggle_recycle_immotal,
                                () => OnToggleRecycleImmotalChange(false)
                            )
                        )
                        .Gap(8f),
                    Skin.PrimaryButton("btn_recycle", "UI_RUNE_RECYCLE", OnClickedButtonRecycle)
                )
            )
            .Bind(out pnl_recycle)
            .Hidden();

    /// <summary>
    /// The switch's new value is dropped, because the handlers behind changed read the toggle
    /// themselves and compare it with the stored setting.
    /// </summary>
    static Node AutoRecycle(string term, out Toggle toggle, Action changed) =>
        Ui.Row(Skin.Label(term).Grow().Align(Anchor.Left), Skin.Switch(term, out toggle).OnToggle(_ => changed()))
            .Gap(20f);
}
