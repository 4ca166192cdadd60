using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

public sealed class FrameGalleryScrollTests : WidgetTest
{
    readonly UIGrandTournamentFrameReward gallery;

    public FrameGalleryScrollTests() => Show(Ui.View(out gallery));

    // The strip moves at its own speed and stops on the frame, even on the last one, which its end keeps from the
    // marker; only then does the frame grow and the claim show.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ATappedFrameScrollsThereAndStops(int fromEnd)
    {
        gallery.Show();
        Host.Step();
        var rows = GameConfigManager.configAvatarFrame.Records;
        var id = rows[fromEnd > 0 ? rows.Count - 1 : rows.Count / 2].id;

        gallery.SetTarget(id);
        Host.Step();
        Assert.True(gallery.flagScrollToCurrentFrame);
        Assert.False(gallery.btnClaim.ActiveSelf);

        Host.Wait(2f);

        Assert.False(gallery.flagScrollToCurrentFrame);
        Assert.True(gallery.btnClaim.ActiveSelf);
        Assert.Equal(new Vector3(1.2f, 1.2f, 1.2f), gallery.dictComp![id].SceneObject.Transform.LocalScale);
    }

    // The frame stops under the marker wherever the marker stands, not merely at the middle of the strip's window.
    [Theory]
    [InlineData(0f)]
    [InlineData(150f)]
    [InlineData(-200f)]
    public void ATappedFrameStopsUnderTheMarker(float markerShift)
    {
        gallery.Show();
        Host.Step();
        var marker = (RectTransform)gallery.middle.Transform;
        marker.AnchoredPosition += new Vector2(markerShift, 0f);
        var rows = GameConfigManager.configAvatarFrame.Records;
        var id = rows[rows.Count / 2].id;

        gallery.SetTarget(id);
        Host.Wait(3f);

        Assert.False(gallery.flagScrollToCurrentFrame);
        var frame = gallery.dictComp![id].frame;
        Assert.True(
            MathF.Abs(frame.Position.X - marker.Position.X) <= gallery.distanceToStop,
            $"{frame.Position.X} against {marker.Position.X}"
        );
    }
}
