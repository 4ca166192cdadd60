/*
 * Lays out three equal mode buttons in a row, each wired to its click handler and carrying a red
 * dot whose scene object is kept in a field for the notice code to switch.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UIFooterAdvanture
{
    SceneObject noti_Gods = null!;
    SceneObject noti_Hidden = null!;
    SceneObject noti_Raid = null!;

    protected override Node Layout() =>
        Ui.Row(
                Mode("btn_footer_gods", "place_ship", "UI_GODTRIAL", OnClickedGods, out noti_Gods),
                Mode("btn_footer_hidden", "place_odyssey", "UI_HIDDEN_CHALLENGE", OnClickedHidden, out noti_Hidden),
                Mode("btn_footer_raid", "place_raid", "UI_RAIDBOSS", OnClickedRaid, out noti_Raid)
            )
            .Gap(12f)
            .Name("UIFooterAdvanture");

    /// <summary>
    /// The picture is a file name under the Wilds sprite folder. The dot comes back through the out
    /// parameter, so each button fills its own field.
    /// </summary>
    static Node Mode(string name, string picture, string term, Action onClick, out SceneObject dot) =>
        Ui.Button(
                name,
                onClick,
                Ui.Column(
                        Ui.Image(Resources.Load<Sprite>("Sprites/Menu/Wilds/" + picture)).Size(96f),
                        Ui.Term(term, Lettering.Small).NoWrap()
                    )
                    .Gap(2f),
                Skin.RedDot(out dot).At(Anchor.TopRight, -6f, -6f)
            )
            .Grow()
            .MinSize(0f, 150f);
}
