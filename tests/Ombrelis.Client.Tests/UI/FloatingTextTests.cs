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
}
