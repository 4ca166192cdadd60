/*
 * Shows an icon, a title, a smaller muted line and a go button in one row. PopupHeroSkin calls
 * SetUp each time its acquire panel opens, and the button then runs the action stored there.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>One place where a skin is found, with when it stops dropping there and a button that goes there.</summary>
public sealed class PopupHeroSkinAcquireComp : View
{
    public Text txtTitle = null!;
    public Text txtDropEnds = null!;
    /// <summary>
    /// Null until SetUp runs, and a click before then does nothing. Another SetUp replaces the
    /// action rather than adding to it.
    /// </summary>
    public Action? actionGo;

    public void SetUp(string title, string dropEnds, Action go) =>
        (txtTitle.Value, txtDropEnds.Value, actionGo) = (title, dropEnds, go);

    public void OnClickedGo() => actionGo?.Invoke();

    protected override Node Layout() =>
        Ui.Row(
                Skin.Icon("treasure", 80f),
                Ui.Column(
                        Ui.Text(out txtTitle, Lettering.Label).Align(Anchor.Left),
                        Ui.Text(out txtDropEnds, Lettering.Small).Tint(Palette.Muted).Align(Anchor.Left)
                    )
                    .Gap(4f)
                    .Grow(),
                Skin.PrimaryButton("btn_acquire_go", "UI_GO", OnClickedGo)
            )
            .Gap(20f)
            .Padding(20f)
            .Background(Plates.Well);
}
