/*
 * Builds the chest as a glow behind four stacked pictures and keeps hold of the stack in
 * coin_stage, so that Render can switch between its children.
 */
namespace Ombrelis.Features.Campaign;

public sealed partial class IdleChest
{
    /// <summary>Its children are the chest's looks, one shown at a time.</summary>
    public Transform coin_stage = null!;

    /// <summary>The chest's drawing, with the chest on it.</summary>
    public static Node Drawn(out IdleChest chest) => (chest = new()).Layout();

    /// <summary>
    /// The order of the pictures matters: Render takes the config row's index as a child index, so
    /// index 2 shows idle_chest_2. Until Render first runs, only the first picture is visible.
    /// </summary>
    Node Layout() =>
        Ui.Stack(
                Skin.Rays().Size(260f).Float().Alpha(0.45f),
                Ui.Stack(
                        Ui.Image("Sprites/Campaign/idle_chest_0").Size(180f),
                        Ui.Image("Sprites/Campaign/idle_chest_1").Size(180f).Hidden(),
                        Ui.Image("Sprites/Campaign/idle_chest_2").Size(180f).Hidden(),
                        Ui.Image("Sprites/Campaign/idle_chest_3").Size(180f).Hidden()
                    )
                    .Name("coin_stage")
                    .Bind(out coin_stage)
                    .With<Twinkle>(bob => (bob.Smallest, bob.Seconds) = (0.96f, 1.8f))
            )
            .Name("IdleChest")
            .With(this)
            .Size(210f)
            .Background(Plates.Clear)
            .OnPress(OnTouched);
}
