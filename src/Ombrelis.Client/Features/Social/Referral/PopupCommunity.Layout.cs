/*
 * Builds the community dialog's interface: a description, a three-column grid of tappable tiles
 * and a caption about the reward. Each tile comes from Page, which sets a coloured plate with an
 * icon above a label and passes the tap to one of the dialog's OnClickedVisit handlers. Whether a
 * page has a link is not checked here, so a tile is laid out even when its tap will do nothing.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupCommunity
{
    protected override Node Layout() =>
        Skin.Dialog(
            "UI_COMMUNITY",
            CloseDialog,
            Skin.Paper(Skin.Body("UI_COMMUNITY_DESC")),
            Ui.Grid(
                    3,
                    Page("btn_facebook", "UI_COMMUNITY_FACEBOOK", "#3b6fd8", "share", OnClickedVisitFB),
                    Page("btn_group_facebook", "UI_COMMUNITY_GROUP", "#5a86e0", "crown", OnClickedVisitGroupFB),
                    Page("btn_youtube", "UI_COMMUNITY_YOUTUBE", "#e0413b", "play", OnClickedVisitYoutube),
                    Page("btn_discord", "UI_COMMUNITY_DISCORD", "#6a6fe8", "cloud", OnClickedVisitDiscord),
                    Page("btn_twitter", "UI_COMMUNITY_TWITTER", "#3aa5e8", "flash", OnClickedVisitTwitter),
                    Page("btn_instagram", "UI_COMMUNITY_INSTAGRAM", "#d8469b", "star", OnClickedVisitInstagram),
                    Page("btn_reddit", "UI_COMMUNITY_REDDIT", "#f0692a", "bookmark", OnClickedVisitReddit),
                    Page("btn_telegram", "UI_COMMUNITY_TELEGRAM", "#36a0d8", "next", OnClickedVisitTelegram),
                    Page("btn_tiktok", "UI_COMMUNITY_TIKTOK", "#2b2b3a", "sparkle", OnClickedVisitTiktok)
                )
                .Gap(20f),
            Skin.Caption("UI_COMMUNITY_REWARD")
        );

    /// <summary>
    /// The tap belongs to the whole 250 by 230 column, so the label answers as well as the 150-unit
    /// plate. The with expression copies Plates.Card, so the colour stays on this tile and the
    /// shared plate keeps its own fill.
    /// </summary>
    static Node Page(string name, string term, string colour, string glyph, Action onClick) =>
        Ui.Column(
                Ui.Plate(Plates.Card with { Fill = Color.Parse(colour) }, Skin.Icon(glyph, 96f)).Size(150f),
                Ui.Term(term, Lettering.Small)
            )
            .Gap(8f)
            .Name(name)
            .Size(250f, 230f)
            .OnClick(onClick);
}
