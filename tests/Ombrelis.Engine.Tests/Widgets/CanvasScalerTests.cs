/*
 * Checks that a canvas with a scaler is laid out in the units of its reference but painted and
 * tapped in those of the screen. ToTenths compares the vectors with room for rounding.
 */
namespace Ombrelis.Engine.Tests;

public class CanvasScalerTests : WidgetTest
{
    // With a reference as wide as the screen and half as tall, the width asks for no scaling and the height for twice.
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 1.41421f)]
    [InlineData(1f, 2f)]
    public void ACanvasIsLaidOutForItsReferenceAndPaintedAtTheScreensScale(float match, float scale)
    {
        var clicks = 0;
        var canvas = Ui.Canvas(
                "Canvas",
                0,
                Ui.Button("corner", () => clicks++)
                    .Size(100f)
                    .At(Anchor.TopLeft, 50f, -50f)
                    .Bind(out RectTransform corner)
            )
            .With<CanvasScaler>(scaler =>
                (scaler.ReferenceResolution, scaler.MatchWidthOrHeight) = (
                    new(Canvases.Size.X, Canvases.Size.Y / 2f),
                    match
                )
            )
            .Build();
        Step();

        // The expected scales are 2 to the power of the match: 1, √2 and 2. The button's centre
        // lies 50 + 50 = 100 units in from the left and the top, hence 100 × scale on the screen.
        var shown = corner.ScreenRect;
        Assert.Equal(100f * scale, shown.Width, 0.1f);
        Assert.Equal(new Vector2(100f * scale, Canvases.Size.Y - 100f * scale), shown.Center, new ToTenths());
        Assert.Equal(Canvases.Size / scale, canvas.GetComponent<RectTransform>()!.Rect.Size, new ToTenths());
        Tap(shown.Center);
        // Ten past the right edge of the scaled button, so this tap must not count.
        Tap(new Vector2(shown.Right + 10f, shown.Center.Y));
        Assert.Equal(1, clicks);
    }

    sealed class ToTenths : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Near(x.X, y.X) && Near(x.Y, y.Y);

        /// <summary>
        /// Vectors that count as equal may differ in their bits, so only a hash shared by all
        /// agrees with Equals.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;

        static bool Near(float x, float y) => MathF.Abs(x - y) < 0.1f;
    }
}
