/*
 * Rotates one visible banner between two events on a timer and opens the dialog of the one on
 * show. OnUpdate adds up the frame time, fills the current bar and flips isMagicHat when the time
 * is up. A tap on a choice below sets isMagicHat directly and restarts the timer. Both paths go
 * through SwitchBanner, which copies a picture and title from hidden nodes to the visible pair,
 * and isMagicHat also decides which dialog a banner tap opens.
 */
namespace Ombrelis.Features.Events;

/// <summary>
/// The magic trick's banner: the hat and the circus take turns every five seconds, each with its bar filling, and a tap
/// opens the one shown. The two marks below choose one at once.
/// </summary>
public sealed class CompEventMagicTrick : View
{
    /// <summary>
    /// Seconds per turn. It must stay above zero, because OnUpdate divides by it.
    /// </summary>
    public float timeSwitchBanner = 5f;
    public float timeCount;
    /// <summary>
    /// The single record of whose turn it is; change it together with SwitchBanner, or the picture
    /// and the dialog a tap opens will disagree.
    /// </summary>
    public bool isMagicHat = true;

    Image bgMain = null!;
    Text titleMain = null!;
    /// <summary>
    /// Hidden, and used as a store: SwitchBanner reads its sprite, as it does the titles and the
    /// circus image.
    /// </summary>
    Image bgMagicHat = null!;
    Text titleMagicHat = null!;
    Toggle toggleMagicHat = null!;
    Slider sliderMagicHat = null!;
    Image bgMagicCircus = null!;
    Text titleMagicCircus = null!;
    Toggle toggleMagicCircus = null!;
    Slider sliderMagicCircus = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(
                        Ui.Image(out bgMain, Catalogs.Sprites.Find("magic_hat_banner")).Stretch(0f),
                        Ui.Term("UI_MAGICIAN_HAT", Lettering.Heading)
                            .Bind(out titleMain)
                            .At(Anchor.BottomLeft, 30f, 20f),
                        Ui.Image(out bgMagicHat, Catalogs.Sprites.Find("magic_hat_banner")).Hidden(),
                        Ui.Term("UI_MAGICIAN_HAT", Lettering.Heading).Bind(out titleMagicHat).Hidden(),
                        Ui.Image(out bgMagicCircus, Catalogs.Sprites.Find("magic_circus_banner")).Hidden(),
                        Ui.Term("UI_MAGIC_CIRCUS_TITLE", Lettering.Heading).Bind(out titleMagicCircus).Hidden()
                    )
                    .Size(960f, 300f)
                    .Clip(28f)
                    .Name("btn_magic_trick_banner")
                    .OnClick(OnClickedBanner),
                Ui.Row(
                        Choice(true, out toggleMagicHat, out sliderMagicHat),
                        Choice(false, out toggleMagicCircus, out sliderMagicCircus)
                    )
                    .Gap(24f)
                    .Align(Anchor.Center)
            )
            .Gap(12f)
            .Name("CompEventMagicTrick");

    /// <summary>
    /// Builds one choice, a round mark over a bar. The hat value is captured by the tap, so each
    /// choice calls OnClickedBanner with its own side.
    /// </summary>
    Node Choice(bool hat, out Toggle mark, out Slider bar) =>
        Ui.Column(
                // The mark shows the turn and takes no tap of its own: a tap anywhere on the choice makes it.
                Ui.Toggle(
                        hat ? "toggle_magic_hat" : "toggle_magic_circus",
                        Ui.Plate(Plates.Groove.Round()).Size(34f),
                        Ui.Plate(Plates.Gold.Round()).Size(34f)
                    )
                    .Size(34f)
                    .Bind(out mark)
                    .PassThrough(),
                Skin.Bar(out bar).Width(200f)
            )
            .Gap(10f)
            .Align(Anchor.Center)
            .Padding(0f, 8f)
            .OnClick(() => OnClickedBanner(hat));

    protected override void OnUpdate()
    {
        // The bar shows the share of the turn that has passed: 2 seconds out of 5 give 0.4.
        timeCount += Time.Delta;
        (isMagicHat ? sliderMagicHat : sliderMagicCircus).Value = timeCount / timeSwitchBanner;
        if (timeCount < timeSwitchBanner)
            return;
        // The count restarts from zero, so time past the limit is dropped: a turn that ends at
        // 5.02 seconds does not shorten the next by 0.02.
        timeCount = 0f;
        isMagicHat = !isMagicHat;
        toggleMagicHat.IsOn = isMagicHat;
        toggleMagicCircus.IsOn = !isMagicHat;
        SwitchBanner(isMagicHat);
        // Both bars are emptied, since the one that just filled would otherwise stay full through
        // the other's turn.
        sliderMagicHat.Value = sliderMagicCircus.Value = 0f;
    }

    /// <summary>
    /// Reads isMagicHat at the tap, so it opens the event whose banner is showing at that moment.
    /// </summary>
    public void OnClickedBanner() =>
        UIManager.ShowDialog(isMagicHat ? UIDialogName.PopupMagicianHat : UIDialogName.PopupMagicianCircus);

    /// <summary>
    /// Restarting the count gives the chosen banner a full turn, and clearing both bars removes
    /// what the interrupted turn had filled.
    /// </summary>
    public void OnClickedBanner(bool hat)
    {
        timeCount = 0f;
        isMagicHat = hat;
        ToggleOffAll();
        SwitchBanner(hat);
        sliderMagicHat.Value = sliderMagicCircus.Value = 0f;
    }

    public void SwitchBanner(bool hat)
    {
        bgMain.Sprite = (hat ? bgMagicHat : bgMagicCircus).Sprite;
        titleMain.Value = (hat ? titleMagicHat : titleMagicCircus).Value;
    }

    public void ToggleOffAll()
    {
        toggleMagicHat.IsOn = false;
        toggleMagicCircus.IsOn = false;
    }
}
