/*
 * Builds the row at zero alpha around one inactive charge image, which is both the first marker
 * and the pattern that further markers are copied from.
 */
namespace Ombrelis.Battle;

public sealed partial class WukongShieldComp
{
    public SceneObject container = null!;
    public SceneObject shield = null!;
    public CanvasGroup canvasGroup = null!;

    protected override Node Layout() =>
        Ui.Row(Ui.Image(Catalogs.Sprites.Find("hud_shield_charge")).Size(46f, 54f).Hidden().Bind(out shield))
            .Gap(2f)
            .Bind(out container)
            .At(Anchor.BottomLeft)
            .Pivot(Anchor.Center)
            .Alpha(0f)
            .PassThrough()
            .Bind(out canvasGroup);
}
