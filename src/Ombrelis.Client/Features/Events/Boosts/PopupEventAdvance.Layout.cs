/*
 * Builds the one dialog that the timed boosts share, from the four strings a subclass gives in
 * Words. The countdown and the button label are kept in fields, because their contents are set
 * after the layout is made.
 */
namespace Ombrelis.Features.Events;

public abstract partial class PopupEventAdvance
{
    protected CountTimerComp ExpiredTime = null!;
    protected Text txtTitleButton = null!;

    /// <summary>The boost's name, what it gives, its picture and where its button leads.</summary>
    protected abstract (string Title, string Body, string Glyph, string Button) Words { get; }

    protected override Node Layout() =>
        Skin.Dialog(
            Words.Title,
            CloseDialog,
            Ui.Row(Ui.Stack(Skin.Rays().Stretch(-60f).PassThrough(), Skin.Icon(Words.Glyph, 180f)).Size(260f))
                .Align(Anchor.Center),
            Skin.Paper(Skin.Body(Words.Body)),
            Skin.Countdown(out ExpiredTime).Align(Anchor.Center),
            Skin.Button("btn_advance", Plates.Gold, OnClickedAdvance, Skin.Label(out txtTitleButton))
        );

    public override void Init()
    {
        base.Init();
        // Words.Button is a localization key such as UI_GO_CLAN, so it is looked up here.
        txtTitleButton.Value = Localization.Get(Words.Button);
    }
}
