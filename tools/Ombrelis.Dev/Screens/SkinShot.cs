/*
 * Shows the skin's widgets on a sample page that opens over the scenery. Build mounts the sample
 * texts, puts two private dialogs in the catalog under existing dialog names, and opens the page
 * by its name. From there the page's buttons drive UIManager: they stack a second dialog, ask for
 * one that isn't built, or send several messages in a row.
 */
using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Screens;

/// <summary>Every piece of the skin on one page, with buttons that stack dialogs and queue messages on top of it.</summary>
sealed class SkinShot : Shot
{
    /// <summary>
    /// Both names are borrowed: once Build has substituted them, showing either one opens a sample
    /// class. They must stay different, since each stands for its own dialog.
    /// </summary>
    const UIDialogName PageName = UIDialogName.PopupMainMenuSettings;
    const UIDialogName DialogName = UIDialogName.Credits;

    /// <summary>A dialog still to be built, found afresh so that building any one leaves the sample working.</summary>
    static UIDialogName Unbuilt =>
        Enum.GetValues<UIDialogName>().Except(DialogCatalog.Built).First(name => name != UIDialogName.None);

    /// <summary>
    /// Each row is a key, a tab and its English text. The raw string drops the indentation of its
    /// closing quotes, so rows begin at the key. A new SAMPLE_ key used in a layout needs a row
    /// here.
    /// </summary>
    const string Texts = """
        SAMPLE_PAGE	The Lantern Room
        SAMPLE_DIALOG	A Letter
        SAMPLE_STORY	The sun has rested on the mountains for a hundred years, and someone has to keep the lamps lit.
        SAMPLE_NOTE	Keepers are paid at every dusk, which is always.
        SAMPLE_HEROES	Heroes
        SAMPLE_GEAR	Gear
        SAMPLE_RUNES	Runes
        SAMPLE_REMIND	Remind me
        SAMPLE_NAME	Your name
        SAMPLE_OPEN	Read
        SAMPLE_ASK	Ask thrice
        SAMPLE_UNBUILT	Arena
        """;

    public override void Build()
    {
        // Mount runs at once; only the Dispose of what it returns waits for the world to end, so
        // the texts last as long as the shot's world.
        World.Current.Ended += Resources.Mount([ContentFile.FromText("Texts/English/samples.tsv", Texts)]).Dispose;
        // Both substitutions come before ShowDialog, which finds the page by the borrowed name.
        DialogCatalog.Substitute<SamplePage>(PageName);
        DialogCatalog.Substitute<SampleDialog>(DialogName);
        Scenery.Build();
        UIManager.ShowDialog(PageName);
    }

    [Dialog(Motion = DialogMotion.Fade)]
    sealed class SamplePage : UIDialog
    {
        /// <summary>
        /// The slider and bar are assigned while the card's arguments are evaluated, before Set is
        /// called, so its lambda can capture them and give them 0.4 and 0.7.
        /// </summary>
        protected override Node Layout() =>
            Skin.Page(
                "SAMPLE_PAGE",
                CloseDialog,
                Ui.Column(
                        Skin.Tabs(_ => { }, "SAMPLE_HEROES", "SAMPLE_GEAR", "SAMPLE_RUNES")
                            .Add(Skin.RedDot(out _).Hidden(false)),
                        Skin.Paper(Skin.Body("SAMPLE_STORY")),
                        Skin.Card(
                            Skin.Icon("lock", 96f),
                            Skin.Caption("SAMPLE_NOTE").Align(Anchor.Left).Grow(),
                            Skin.IconButton("btn_info", "info", Explain)
                        ),
                        Skin.Card(
                            Skin.Checkbox("SAMPLE_REMIND", out _).On(),
                            Ui.Spacer(),
                            Skin.Switch("off", out _),
                            Skin.Switch("on", out _).On()
                        ),
                        Skin.Card(
                                Ui.Column(
                                        Skin.Slider(out var slider),
                                        Skin.Bar(out var bar),
                                        Skin.Input(out _, "SAMPLE_NAME")
                                    )
                                    .Gap(Skin.Gap)
                                    .Grow()
                            )
                            .Set<Slider>(_ => (slider.Value, bar.Value) = (0.4f, 0.7f)),
                        Skin.Buttons(
                            Skin.DangerButton("btn_unbuilt", "SAMPLE_UNBUILT", ShowUnbuilt),
                            Skin.SecondaryButton("btn_ask", "SAMPLE_ASK", AskThrice)
                        )
                    )
                    .Gap(Skin.Gap),
                Skin.PrimaryButton("btn_open", "SAMPLE_OPEN", () => UIManager.ShowDialog(DialogName))
            );

        // The sample reaches a missing dialog on purpose, so its error line is expected here.
        static void ShowUnbuilt()
        {
            // Must precede ShowDialog, whose error it allows. Both lines read Unbuilt afresh and
            // agree because nothing is built between them. First throws if no unbuilt name but
            // None is left.
            Log.AllowOnOrdinaryPaths($"Dialogs/{Unbuilt} not found!");
            UIManager.ShowDialog(Unbuilt);
        }

        static void Explain() =>
            UIManager.ShowDialog(
                UIDialogName.PopupFeatureLocked,
                new PopupFeatureLocked.Param { text = "Keepers only" }
            );

        static void AskThrice()
        {
            // One tap sends four requests without waiting for an answer: these three, then the
            // confirmation.
            foreach (var question in (string[])["Dropped question", "First question", "Second question"])
                UIManager.ShowMessage(question);
            UIManager.ShowConfirmMessage(
                "Third question",
                "",
                answer =>
                {
                    // Yes asks for one more message from inside the callback and returns true; any
                    // other answer returns false and shows nothing.
                    if (answer == MessageBox.DialogResult.Yes)
                        UIManager.ShowMessage("Follow-up question");
                    return answer == MessageBox.DialogResult.Yes;
                }
            );
        }
    }

    sealed class SampleDialog : UIDialog
    {
        /// <summary>
        /// UI_CONFIRM has no row in Texts, so its wording must come from texts mounted elsewhere.
        /// </summary>
        protected override Node Layout() =>
            Skin.Dialog(
                "SAMPLE_DIALOG",
                CloseDialog,
                Skin.Paper(Skin.Body("SAMPLE_STORY")),
                Skin.Caption("SAMPLE_NOTE"),
                Skin.PrimaryButton("btn_ask", "UI_CONFIRM", () => UIManager.ShowMessage("Sealed"))
            );
    }
}
