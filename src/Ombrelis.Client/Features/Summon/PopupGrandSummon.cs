namespace Ombrelis.Features.Summon;

/// <summary>
/// The grand summon on a screen of its own, as the summon page's door opens it: the tavern's grand summon page, which
/// refreshes itself each time the screen is shown, and the way back.
/// </summary>
public sealed class PopupGrandSummon : UIDialog
{
    UIGrandSummonTab page = null!;

    // A whole screen without a title of its own: the page's banner names it.
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Night),
                Ui.Column(
                        Ui.Stack().Height(110f),
                        Ui.Stack(Ui.View(out page).Hidden()).Padding(30f, 10f).Grow(),
                        Ui.Row(Skin.BackButton(CloseDialog), Ui.Stack().Grow())
                            .Padding(30f, 24f)
                            .Background(Plates.Strip)
                    )
                    .Gap(14f)
            )
            .Name("PopupGrandSummon");

    public override void Shown()
    {
        base.Shown();
        StartRoutine(ShowPage());
    }

    public override void Hidden()
    {
        base.Hidden();
        page.OrNull()?.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The page comes on once this screen's opening has been announced, as it does in the tavern: it dims its glows
    /// while any other screen stands over it, and this one is not over it.
    /// </summary>
    IEnumerable<Wait> ShowPage()
    {
        yield return Wait.Frame;
        page.SceneObject.SetActive(true);
    }
}
