/*
 * Lays out the normal and the hard card side by side in one toggle group, gives each its mode, and
 * gathers both into the list that Shown loads and SettleOthers walks to set the unchosen cards
 * back.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupChooseDungeonDifficulty
{
    readonly List<UIDungeonDifficultyComp> cards = [];

    protected override Node Layout() =>
        Skin.Untitled(
                onClose: null,
                Ui.Row(
                        Ui.View(out UIDungeonDifficultyComp normal)
                            .Set<UIDungeonDifficultyComp>(card => card.dungeonMode = DungeonMode.NORMAL)
                            .BindInto(cards),
                        Ui.View(out UIDungeonDifficultyComp hard)
                            .Set<UIDungeonDifficultyComp>(card => card.dungeonMode = DungeonMode.HARD)
                            .BindInto(cards)
                    )
                    .Gap(24f)
                    .ToggleGroup()
            )
            .Name("PopupChooseDungeonDifficulty");
}
