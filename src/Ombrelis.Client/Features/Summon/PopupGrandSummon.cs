namespace Ombrelis.Features.Summon;

/// <summary>
/// The grand summon on a screen of its own, as the summon page's door opens it: the tavern's grand summon page, which
/// refreshes itself each time the screen is shown, and the way back.
/// </summary>
public sealed class PopupGrandSummon : UIDialog
{
    UIGrandSummonTab page = null!;

    protected override Node Layout() =>
        Skin.Page("UI_GRAND_SUMMON", CloseDialog, Ui.View(out page).Hidden()).Name("PopupGrandSummon");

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
