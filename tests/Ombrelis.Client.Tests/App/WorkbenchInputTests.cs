/*
 * Drives two bench components through simulated input and checks what they do in response. One
 * test counts the objects spawned in the current battle pool after a key press. The other
 * subscribes to the hero messages on the bus, plays one pointer gesture, and compares the names
 * collected in the shared list.
 */
using Ombrelis.App;
using Ombrelis.Client.Tests.Battle;

namespace Ombrelis.Client.Tests;

/// <summary>The bench components that listen to the keyboard and the pointer for themselves.</summary>
public sealed class WorkbenchInputTests : BattleViewTest
{
    readonly List<string> heard = [];

    /// <summary>
    /// A key press spawns four, while the typed character "t" spawns none, so the bench must react
    /// to the key event and not to text input.
    /// </summary>
    [Theory]
    [InlineData("key", 4)]
    [InlineData("typed", 0)]
    public void TheHudBenchShowsItsFourNumbersWhenTheTKeyGoesDown(string how, int shown)
    {
        Ui.Canvas("Hud", 0).With<HUDTextManager>().Build();
        new SceneObject("bench").AddComponent<TestHUD>();
        Host.Step();

        if (how == "key")
            Host.Press(Key.T);
        else
            Host.Type("t");

        Assert.Equal(shown, BattlePool.Current.Spawned.Count());
    }

    /// <summary>
    /// The rows bracket the limits: 0.3 s still ends as a tap but 0.6 s is a long press, and travel
    /// of 10 stays a tap while 11 drags, for the Player tag only.
    /// </summary>
    [Theory]
    [InlineData(GameTag.Player, true, 0.3f, 0f, "OnHeroTapDown OnHeroTapUp")]
    [InlineData(GameTag.Player, true, 0.6f, 0f, "OnHeroTapDown OnHeroLongPress")]
    [InlineData(GameTag.Player, true, 0.1f, 11f, "OnHeroTapDown OnHeroDrag OnHeroDrop")]
    [InlineData(GameTag.Player, true, 0.1f, 10f, "OnHeroTapDown OnHeroTapUp")]
    [InlineData(GameTag.Enemy, true, 0.1f, 11f, "OnHeroTapDown OnHeroTapUp")]
    [InlineData(GameTag.Player, false, 0.3f, 0f, "")]
    public void TheDragBenchHearsThePointerOnItsOwnModel(
        string tag,
        bool onModel,
        float seconds,
        float travel,
        string messages
    )
    {
        var hero = new SceneObject("hero") { Tag = tag };
        hero.AddComponent<BoxCollider>();
        hero.AddComponent<TestDragHeroFormation>();
        foreach (
            var name in (string[])
                [
                    MessageType.OnHeroTapDown,
                    MessageType.OnHeroTapUp,
                    MessageType.OnHeroLongPress,
                    MessageType.OnHeroDrag,
                    MessageType.OnHeroDrop,
                ]
        )
            MessageBus.Subscribe(name, note => heard.Add(note.Name), immediate: true);
        var seen = Camera.WorldToScreenPoint(hero.Transform.Position);
        var press = onModel ? new Vector2(seen.X, seen.Y) : new Vector2(5f, 5f);

        Host.Send(InputEvent.Down(press));
        Host.Send(InputEvent.Move(press + new Vector2(travel, 0f)));
        Host.Wait(seconds);
        Host.Send(InputEvent.Up(press + new Vector2(travel, 0f)));

        // Distinct keeps first-seen order and folds repeats, so a message raised several times
        // counts once.
        Assert.Equal(messages, string.Join(' ', heard.Distinct()));
    }
}
