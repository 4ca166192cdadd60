/*
 * Gives the menu's chat bar a line too long for it and checks that the text shrinks to fit and
 * ends before the red dot.
 */
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.App;

public sealed class ChatBarTests : MenuTest
{
    [Fact]
    public void TheMenusChatBarShrinksALongLineShortOfItsRedDot()
    {
        OpenMenu();
        var bar = Menu.SceneObject.GetComponentsInChildren<ChatManager>(includeInactive: true)[0].SceneObject;
        var line = bar.GetComponentsInChildren<Text>(includeInactive: true)[0];
        var dot = bar.GetComponentsInChildren<RectTransform>(includeInactive: true)
            .First(rect => rect.SceneObject.Name == "RedDot");

        line.Value = "Heathcrest: Anyone else stuck on the third chapter? Those river goblins hit hard.";
        Host.Wait(0.2f);

        Assert.False(line.Overflows);
        // Fitting its own box is not enough, as that box could still reach under the dot.
        Assert.True(line.RectTransform.ScreenRect.Right <= dot.ScreenRect.X);
    }
}
