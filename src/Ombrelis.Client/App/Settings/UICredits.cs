/*
 * Builds the credits roll as a scroll view of role and names pairs and lets a separate scroller
 * move it. Layout hands the scroll view to the scroller, Init prepares the scroller, and Shown
 * starts the roll each time the dialog opens.
 */
namespace Ombrelis.App;

/// <summary>Who made the game, and with what.</summary>
[Dialog(Name = UIDialogName.Credits)]
public sealed class UICredits : UIDialog
{
    /// <summary>
    /// Both halves of a pair are text terms, not the words themselves; Layout draws one Credit for
    /// each pair, in this order.
    /// </summary>
    static readonly (string Role, string Names)[] credits =
    [
        ("UI_CREDITS_GAME", "UI_CREDITS_GAME_NAMES"),
        ("UI_CREDITS_LIBRARIES", "UI_CREDITS_LIBRARIES_NAMES"),
        ("UI_CREDITS_TYPE", "UI_CREDITS_TYPE_NAMES"),
        ("UI_CREDITS_THANKS", "UI_CREDITS_THANKS_NAMES"),
    ];

    UIAutoScroll _AutoScroll = null!;

    public override void Init()
    {
        base.Init();
        _AutoScroll?.Init();
    }

    public override void Shown()
    {
        base.Shown();
        // The scroller's object is off after a finished roll, so it must be switched on before
        // Show when the dialog opens again.
        _AutoScroll.SetActive(true);
        _AutoScroll.Show();
    }

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_CREDITS",
            CloseDialog,
            Skin.Paper(
                Ui.Scroll(
                        out ScrollView roll,
                        Ui.Column(Ui.Image("Sprites/Menu/Fortress/place_clan").Size(320f), Ui.Each(credits, Credit))
                            .Gap(44f)
                    )
                    .Height(860f),
                // On an object of its own, which it hides when the roll ends: the names stay to be read.
                Ui.Stack().Float().With(out _AutoScroll, scroller => scroller.scrollRect = roll)
            )
        );

    static Node Credit((string Role, string Names) credit) =>
        Ui.Column(Ui.Term(credit.Role, Lettering.PaperHeading), Skin.Body(credit.Names)).Gap(8f);
}
