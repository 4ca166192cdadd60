namespace Ombrelis.Features.Social;

public sealed partial class UIChannelChatComp
{
    Toggle tlg = null!;
    Text txt_channel_name = null!;
    Text txt_current_chat = null!;
    Text txt_sent_time = null!;
    SceneObject noti = null!;
    SceneObject btn_close = null!;
    Image imgAvatar = null!;
    Image? imgFrame;
    Image? imgDivision;

    // A whisper partner's picture, drawn only once someone renders it into it; it sits under the news dot.
    Node PartnerPicture()
    {
        var node = Ui.Stack(
                Ui.Image(out imgAvatar).Stretch(new Insets(6f, 6f, 6f, 6f)),
                Ui.Image(out Image frame),
                Ui.Image(out Image division).Size(28f).At(Anchor.BottomRight)
            )
            .Size(64f)
            .At(Anchor.Right, -10f, 0f)
            .Name("partner_picture")
            .PassThrough();
        (imgFrame, imgDivision) = (frame, division);
        return node;
    }

    protected override Node Layout()
    {
        var off = Ui.Plate(Plates.Card with { Radius = 22f });
        var on = Ui.Plate(Plates.Violet with { Radius = 22f, Shadow = default });
        var entry = new EntryToggle { OffLook = off.SceneObject, OnLook = on.SceneObject };
        entry.Tapped.Wire(OnClick);
        return Ui.Stack(
                Ui.Stack(off, on.Hidden())
                    .Add(
                        Ui.Column(
                                Ui.Text(out txt_channel_name, Lettering.Label).Verbatim().FontSize(28f).NoWrap(),
                                Ui.Text(out txt_current_chat, Lettering.Small)
                                    .Verbatim()
                                    .FontSize(24f)
                                    .Ellipsis()
                                    .Tint(Palette.Muted)
                                    .Hidden(),
                                Ui.Text(out txt_sent_time, Lettering.Small)
                                    .Verbatim()
                                    .FontSize(22f)
                                    .NoWrap()
                                    .Tint(Palette.Muted)
                                    .Hidden()
                            )
                            // Clear of the close button at the left and the news dot at the right.
                            .Stretch(new Insets(38f, 8f, 52f, 8f))
                    )
                    .Name("channel")
                    .With(entry)
                    .Bind(out tlg),
                PartnerPicture(),
                Skin.RedDot(out noti).At(Anchor.TopRight, -6f, -6f),
                // Hung on the corner as the news dot is on the other, so that a long name stays clear of it.
                Ui.Plate(Plates.Red with { Radius = PlateStyle.Pill }, Skin.Icon("close", 30f))
                    .Name("btn_close_whisper")
                    .Size(40f)
                    .At(Anchor.TopLeft, -6f, -6f)
                    .Bind(out btn_close)
                    .OnClick(OnCloseWhisper)
            )
            // Wide enough for a partner's name of ten letters between the close button and the news dot.
            .Size(270f, 110f)
            .Name("UIChannelChatComp");
    }
}
