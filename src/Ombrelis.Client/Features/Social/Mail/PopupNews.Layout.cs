/*
 * Builds the news viewer: a glow behind a paper column with heading, picture and scrolled text, an
 * arrow on either side and a checkbox below. The fields are filled through out parameters and Bind
 * while Layout runs, so they are null before it, and Shown, Hidden and LightUp in the other half
 * depend on them. Glow and heading start hidden; LightUp switches the glow on later.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupNews
{
    Image TitleNewsImage = null!;
    Text ContentTitleNews = null!;
    Text Title = null!;
    SceneObject LeftArrow = null!;
    SceneObject RightArrow = null!;
    SceneObject Glow = null!;
    SceneObject TV = null!;
    ScrollView scroll = null!;
    Toggle IsMarkUnShowAgain = null!;

    /// <summary>
    /// The checkbox passes its new state to SaveCaching: on stores the ids of the news, off deletes
    /// the stored key.
    /// </summary>
    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Ui.Stack(
                    Skin.Rays().Size(900f).PassThrough().Bind(out Glow).Hidden(),
                    Ui.Column(
                            Ui.Text(out Title, Lettering.Heading).Hidden(),
                            Ui.Image(out TitleNewsImage).Height(300f),
                            Ui.Scroll(Skin.Body(out ContentTitleNews)).Height(420f).Bind(out scroll)
                        )
                        .Gap(Skin.Gap)
                        .Padding(30f)
                        .Background(Plates.Paper)
                        .Bind(out TV),
                    Skin.IconButton("btn_left", "previous", OnClickLeftArrow)
                        .At(Anchor.Left, -40f, 0f)
                        .Bind(out LeftArrow),
                    Skin.IconButton("btn_right", "next", OnClickRightArrow)
                        .At(Anchor.Right, 40f, 0f)
                        .Bind(out RightArrow)
                )
                .Height(820f),
            Ui.Row(Skin.Checkbox("UI_NEWS_DONT_SHOW_AGAIN", out IsMarkUnShowAgain)).OnToggle(SaveCaching)
        );
}
