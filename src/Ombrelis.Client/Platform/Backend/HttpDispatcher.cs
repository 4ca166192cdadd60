/*
 * Queues each reply task with its callback and polls the queue at the start of every frame,
 * answering those that are due.
 */
namespace Ombrelis.Platform;

/// <summary>Brings HTTP replies back to the main thread, never in the frame of their call, however fast the server.</summary>
public sealed class HttpDispatcher : WorldSystem
{
    readonly List<Pending> pending = [];

    static HttpDispatcher Current => World.Current.Get<HttpDispatcher>();

    public static void Send(HttpCall call, Action<HttpReply> onReply) =>
        Deliver(Web.Current.Transport.SendAsync(call), onReply);

    public static void Deliver(Task<HttpReply> reply, Action<HttpReply> onReply) =>
        Current.pending.Add(new(reply, onReply, Time.Frames));

    protected override void OnFrameBegin()
    {
        for (var index = 0; index < pending.Count; index++)
        {
            if (!pending[index].IsDue)
                continue;
            var call = pending[index];
            // Removed before it is answered, so a callback that throws is not run again; stepping
            // back keeps the next entry from being skipped.
            pending.RemoveAt(index--);
            Log.Guard(call.Answer);
        }
    }

    sealed record Pending(Task<HttpReply> Reply, Action<HttpReply> OnReply, long SentInFrame)
    {
        /// <summary>
        /// A reply ready at once in frame 7 waits until frame 8.
        /// </summary>
        public bool IsDue => Reply.IsCompleted && Time.Frames > SentInFrame;

        public void Answer() => OnReply(Reply.Result);
    }
}
