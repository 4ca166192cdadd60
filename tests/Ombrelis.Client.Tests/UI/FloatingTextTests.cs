/*
 * Drives the floating messages through UIManager and watches them appear, rise and vanish as the
 * host's clock is advanced. The waits matter: they decide which text has risen furthest and which
 * has run out, so changing one can change the text a later assertion finds.
 */
namespace Ombrelis.Client.Tests.UI;

public sealed class FloatingTextTests : WidgetTest
{
    [Fact]
    public void ARepeatedTextStacksAndTheSixthTakesTheOneRisenFurthest()
    {
        var refusal = Localization.Get("UI_NOT_AVAILABLE_YET");
        UIManager.ShowNotAvailableYet();
        Host.Wait(0.2f);
        UIManager.ShowNotAvailableYet();
        Host.Wait(0.2f);
        Assert.Equal(2, VisibleTexts().Count(text => text == refusal));

        // Two refusals and these four make six, one over the limit of five. The first refusal has
        // been rising longest, so "six" takes its place and one refusal remains.
        foreach (var word in (string[])["three", "four", "five", "six"])
        {
            UIManager.Instance.AddFloatingText(word, Vector2.Zero);
            Host.Wait(0.1f);
        }

        var shown = VisibleTexts();
        Assert.Single(shown, text => text == refusal);
        Assert.Contains("six", shown);
        Host.Wait(2.1f);
        Assert.DoesNotContain("six", VisibleTexts());
    }

    // Texts are made as they are needed, up to five, and a given duration holds for every later text.
    [Fact]
    public void TextsAreMadeAsNeededAndALongerRiseHoldsForLaterOnes()
    {
        var floating = UIManager.Instance.uiFloatingText;
        UIManager.Instance.AddFloatingText("one", FloatingType.OK, Vector2.Zero, 3f, 1.5f, 40);
        Assert.Single(floating.SceneObject.Children);
        Assert.Equal((3f, 1.5f), (floating.durationText, floating.delayAlpha));

        // No duration is given here, so the 3 seconds from "one" apply: "two" is still visible
        // after 2.5 seconds and gone after 3.1.
        UIManager.Instance.AddFloatingText("two", Vector2.Zero);
        Host.Wait(2.5f);
        Assert.Contains("two", VisibleTexts());
        Host.Wait(0.6f);
        Assert.Empty(VisibleTexts());
        // Finished texts are hidden, not removed, so both children remain.
        Assert.Equal(2, floating.SceneObject.Children.Count);
    }

    // A text put at a point of the world starts at that point's x and y.
    [Fact]
    public void ATextGivenAPointStartsAtItsXAndY()
    {
        UIManager.Instance.AddFloatingText("here", new Vector3(120f, -80f, 5f), FloatingType.OK);

        var text = UIManager.Instance.uiFloatingText.SceneObject.Children.Single();
        Assert.Equal(new Vector2(120f, -80f), text.AsRectTransform()!.AnchoredPosition);
    }
}
