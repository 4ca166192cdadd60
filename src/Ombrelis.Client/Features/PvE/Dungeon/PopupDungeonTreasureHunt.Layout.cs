/*
 * Stacks the boss's card, 260 in size, over a ray glyph of 420, then adds the reward cells and
 * advance button supplied by other methods.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupDungeonTreasureHunt
{
    HeroTierComp bossComp = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                out txtTitle,
                onClose: null,
                Ui.Stack(Ui.Image(Skin.Glyph("rays")).Size(420f).PassThrough(), Ui.View(out bossComp).Size(260f))
                    .Size(420f),
                Rewards(),
                AdvanceButton()
            )
            .Name("PopupDungeonTreasureHunt");
}
