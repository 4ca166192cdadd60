namespace Ombrelis.Features.Social;

public sealed partial class ChatManager
{
    Text currentText = null!;
    public SceneObject activeButton = null!;
    SceneObject notification = null!;

    protected override Node Layout() =>
        Ui.Plate(
                Plates.Night with
                {
                    Radius = PlateStyle.Pill,
                },
                Ui.Row(
                        Ui.Image("Sprites/Menu/Icons/menu_chat").Size(56f),
                        // A width of its own, so that a long line shrinks before it reaches the red dot at the bar's end.
                        Ui.Text(out currentText, Lettering.Small).Verbatim().NoWrap().Align(Anchor.Left).Width(860f)
                    )
                    .Gap(14f)
                    .Padding(30f, 10f),
                Skin.RedDot(out notification).At(Anchor.TopRight, -10f, -6f)
            )
            .Name("btn_chat")
            .Size(1040f, 80f)
            .Bind(out activeButton)
            .OnClick(OnClickOpenPopupChat);
}
