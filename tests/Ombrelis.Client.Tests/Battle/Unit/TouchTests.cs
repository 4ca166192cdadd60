/*
 * Checks how presses on a hero turn into tap, long-press and drag messages. The constructor logs
 * the names of the five messages as they are sent, and most tests call the touch methods directly,
 * with host time passing in between. The last test goes the whole way from a tap on the screen
 * through the camera and the collider to the message.
 */
namespace Ombrelis.Client.Tests;

public sealed class TouchTests : ClientTest
{
    readonly BeUserControlled touch;
    readonly List<string> heard = [];

    public TouchTests()
    {
        touch = new SceneObject("hero") { Tag = GameTag.Player }.AddComponent<BeUserControlled>();
        foreach (
            var message in (string[])
                [
                    MessageType.OnHeroTapDown,
                    MessageType.OnHeroTapUp,
                    MessageType.OnHeroLongPress,
                    MessageType.OnHeroDrag,
                    MessageType.OnHeroDrop,
                ]
        )
            MessageBus.Subscribe(message, note => heard.Add(note.Name), immediate: true);
    }

    /// <summary>
    /// A release after 0.3 s still counts as a tap, while the next test's 0.6 s does not, so the
    /// limit lies between the two.
    /// </summary>
    [Fact]
    public void AShortPressIsATap()
    {
        touch.OnTouchDown(Vector3.Zero);
        Host.Wait(0.3f);
        touch.OnTouchUp();

        Assert.Equal([MessageType.OnHeroTapDown, MessageType.OnHeroTapUp], heard);
    }

    /// <summary>
    /// The long press is sent repeatedly while the finger stays down, so receivers must cope with
    /// more than one. The release then sends no tap.
    /// </summary>
    [Fact]
    public void AHeldPressRepeatsTheLongPressAndIsNoTap()
    {
        touch.OnTouchDown(Vector3.Zero);
        Host.Wait(0.6f);
        touch.OnTouchUp();

        Assert.Equal(MessageType.OnHeroTapDown, heard[0]);
        Assert.True(heard.Count(name => name == MessageType.OnHeroLongPress) > 1);
        Assert.DoesNotContain(MessageType.OnHeroTapUp, heard);
    }

    /// <summary>
    /// A travel of exactly 10 is still a tap and 11 is a drag. An enemy is not dragged even at 50,
    /// and the release then counts as a tap.
    /// </summary>
    [Theory]
    [InlineData(GameTag.Player, 10f, false)]
    [InlineData(GameTag.Player, 11f, true)]
    [InlineData(GameTag.Enemy, 50f, false)]
    public void OnlyOwnHeroesAreDraggedAndOnlyPastTheThreshold(string tag, float travel, bool drags)
    {
        touch.SceneObject.Tag = tag;
        touch.OnTouchDown(Vector3.Zero);
        touch.OnTouchDrag(new(travel, 0f, 0f));
        touch.OnTouchUp();

        Assert.Equal(drags, heard.Contains(MessageType.OnHeroDrag) && heard.Contains(MessageType.OnHeroDrop));
        Assert.Equal(!drags, heard.Contains(MessageType.OnHeroTapUp));
    }

    /// <summary>
    /// Tapping, unlike dragging, works on both sides.
    /// </summary>
    [Theory]
    [InlineData(GameTag.Player)]
    [InlineData(GameTag.Enemy)]
    public void AModelOfEitherSideTakesATapOnItsHitArea(string tag)
    {
        BattleView.Aim(new SceneObject("Camera").AddComponent<Camera>());
        GlobalData.CopyIntoScene();
        var model = new SceneObject("model") { Tag = tag };
        model.AddComponent<BoxCollider>();
        var sent = new List<object?>();
        // A second subscription, because the shared log keeps names and this test must also know
        // which object was tapped.
        MessageBus.Subscribe(MessageType.OnHeroTapUp, note => sent.Add(note.Data), immediate: true);
        model.AddComponent<BeUserControlled>();
        // Projects the model's position to the screen, so the tap lands on its collider wherever
        // the camera stands.
        var point = Camera.Main!.WorldToScreenPoint(model.Transform.Position);

        Host.Tap(new(point.X, point.Y));
        Host.Wait(0.1f);

        Assert.Equal([MessageType.OnHeroTapDown, MessageType.OnHeroTapUp], heard);
        Assert.Equal([model], sent);
    }
}
