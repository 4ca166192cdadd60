/*
 * Turns a pool name into a detached widget, ready for the pool to hand out. The name picks a
 * layout, and the common anchor and pivot are then applied to whatever came back. Damage numbers
 * and status words share one text layout, speech has its own bubble, and both carry their timing
 * in a behaviour attached here.
 */
using TextKind = Ombrelis.Battle.HUDTextBehaviour.Type;

namespace Ombrelis.Battle;

/// <summary>The pooled widgets that float over a battle, by their names in the pool.</summary>
static class HudTemplates
{
    /// <summary>
    /// All are anchored at the lower left, as placing by viewport fraction times canvas size
    /// requires. The lost-shield marker also pivots there, so its position is its left edge and it
    /// grows rightwards from the remaining fill; the others centre on their point.
    /// </summary>
    public static SceneObject? Find(string name) =>
        Layout(name)
            ?.Name(name)
            .At(Anchor.BottomLeft)
            .Pivot(name == ShieldBarComponent.MarkerName ? Anchor.BottomLeft : Anchor.Center)
            .BuildDetached();

    /// <summary>
    /// An unknown name gives null, which passes through the whole chain in `Find`. The marker is as
    /// wide as the bar it lies on, so a value of 0.25 covers 24 units on both.
    /// </summary>
    static Node? Layout(string name) =>
        name switch
        {
            POOL.HUD_TEXT_NORMAL_DAMAGE => Floating(TextKind.NORMAL_DAMAGE, 44f, Color.White),
            POOL.HUD_TEXT_MAGIC_DAMAGE => Floating(TextKind.MAGIC_DAMAGE, 44f, Palette.Violet),
            POOL.HUD_TEXT_TRUE_DAMAGE => Floating(TextKind.TRUE_DAME, 48f, Palette.Of(ItemRarity.Ultimate)),
            POOL.HUD_TEXT_CRITICAL_DAMAGE => Floating(TextKind.CRITICAL_DAMAGE, 66f, Palette.Gold, punches: true),
            POOL.HUD_TEXT_HEAL => Floating(TextKind.HEAL, 44f, Palette.Good),
            POOL.HUD_TEXT_DAMAGE_ABSORB => Floating(TextKind.ABSORB, 36f, Palette.Muted, punches: true, duration: 1f),
            POOL.HUD_TEXT_STATUS => Floating(TextKind.STATUS, 36f, Palette.Paper),
            POOL.HUD_TEXT_STATUS_DODGE => Floating(TextKind.STATUS_DODGE, 36f, Palette.Blue),
            POOL.HUD_TEXT_STATUS_IMMUNE => Floating(TextKind.STATUS_IMMUNE, 36f, Palette.Gold),
            POOL.HUD_TEXT_STATUS_BLOCKED => Floating(TextKind.STATUS_BLOCKED, 36f, Palette.Muted),
            POOL.HUD_TEXT_CONVERSATION => Bubble(),
            POOL.POOL_HPBAR => Ui.View<HPBarController>(),
            StatusComp.TemplateName => Ui.View<StatusComp>(),
            nameof(WukongShieldComp) => Ui.View<WukongShieldComp>(),
            ShieldBarComponent.MarkerName => Ui.Bar(out _, Ui.Stack(), Ui.Plate(PlateStyle.Plain))
                .Size(LostHealthBar.BAR_WIDTH, 10f),
            _ => null,
        };

    /// <summary>
    /// The text starts empty. A kind that punches its scale also waits 0.3 seconds before it moves;
    /// the others set off at once.
    /// </summary>
    static Node Floating(TextKind kind, float size, Color color, bool punches = false, float duration = 1.8f) =>
        Ui.Text("", Lettering.Label with { Size = size, Color = color })
            .Size(520f, 110f)
            .With(
                new HUDTextBehaviour
                {
                    textType = kind,
                    duration = duration,
                    speed = 6f,
                    timeStartMove = punches ? 0.3f : 0f,
                    usePunchScale = punches,
                }
            );

    static Node Bubble() =>
        Ui.Plate(Plates.Paper, Ui.Text("", Lettering.Body with { Size = 32f }))
            .Padding(22f, 14f)
            .Width(380f)
            .PassThrough()
            .With(
                new HUDTextBehaviour
                {
                    textType = TextKind.CONVERSATION,
                    duration = 7f,
                    usePunchScale = true,
                }
            );
}
