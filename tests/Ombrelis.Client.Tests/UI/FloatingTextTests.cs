namespace Ombrelis.Client.Tests.UI;

public sealed class FloatingTextTests : WidgetTest
{
    [Fact]
    public void ARepeatedRefusalShowsOnceAndAnotherShowsBesideIt()
    {
        var refusal = Localization.Get("UI_NOT_AVAILABLE_YET");
        UIManager.ShowNotAvailableYet();
        Host.Wait(0.5f);
        UIManager.ShowNotAvailableYet();
        UIManager.Instance.AddFloatingText("Your bag is full.", Vector2.Zero);
        Host.Wait(0.2f);

        var shown = VisibleTexts();
        Assert.Single(shown, text => text == refusal);
        Assert.Contains("Your bag is full.", shown);

        Host.Wait(2.5f);
        Assert.DoesNotContain(refusal, VisibleTexts());
    }

    [Theory]
    [InlineData(FloatingType.WARNING, true)]
    [InlineData(FloatingType.GREEN, false)]
    public void ARefusalIsHeardAndGoodNewsIsNot(FloatingType type, bool heard)
    {
        UIManager.Instance.AddFloatingText("Words", Vector2.Zero, type);
        Host.Step();
        Assert.Equal(
            heard,
            Scenes
                .FindAll<AudioSource>(includeInactive: true)
                .Exists(source => source.IsPlaying && source.Clip?.Name == UISounds.Refused)
        );
    }
}
