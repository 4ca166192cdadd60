/*
 * Checks the order and timing in which the message bus reaches its listeners, which write what
 * they hear to a list.
 */
namespace Ombrelis.Engine.Tests;

public sealed class MessageBusTests : WorldTest
{
    readonly List<string> heard = [];

    [Fact]
    public void DeliveryIsReentrantAndSeesRemovalsAtOnce()
    {
        Action last = () => heard.Add("last");
        MessageBus.Subscribe("outer", () => MessageBus.Send("inner", data: 7), immediate: true);
        MessageBus.Subscribe("inner", message => heard.Add($"inner {message.Data}"), immediate: true);
        // Runs inside the nested send, before "outer" has reached its last listener, which must
        // then be skipped.
        MessageBus.Subscribe("inner", () => MessageBus.Unsubscribe("outer", last), immediate: true);
        MessageBus.Subscribe("outer", () => heard.Add("second"), immediate: true);
        MessageBus.Subscribe("outer", last, immediate: true);

        MessageBus.Send("outer");

        Assert.Equal(["inner 7", "second"], heard);
    }

    [Fact]
    public void AnOrdinaryListenerMissesWhatIsSentBeforeTheNextProcessing()
    {
        MessageBus.Subscribe("news", message => heard.Add($"{message.Data} at {Time.Ticks}"));
        MessageBus.Send("news", data: "now");
        MessageBus.Send("news", data: "later", delay: 0.1f);
        Step(10);
        // The listener was not yet active for the first message; the second arrives after 0.1 s,
        // or 6 ticks.
        Assert.Equal(["later at 6"], heard);
    }
}
