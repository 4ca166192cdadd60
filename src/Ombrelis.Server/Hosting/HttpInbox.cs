using System.Collections.Concurrent;

namespace Ombrelis.Server;

/// <summary>Where HTTP calls wait for the loop, whether they came through a socket or from a client in memory.</summary>
sealed class HttpInbox : IHttpTransport
{
    readonly ConcurrentQueue<(HttpCall Call, TaskCompletionSource<HttpReply> Reply)> waiting = [];

    public Task<HttpReply> SendAsync(HttpCall call)
    {
        TaskCompletionSource<HttpReply> reply = new(TaskCreationOptions.RunContinuationsAsynchronously);
        waiting.Enqueue((call, reply));
        return reply.Task;
    }

    /// <param name="server">Null while it is stopped.</param>
    public void AnswerAll(GameServer? server)
    {
        for (var due = waiting.Count; due > 0 && waiting.TryDequeue(out var next); due--)
            next.Reply.SetResult(server?.Answer(next.Call) ?? HttpReply.NoAnswer);
    }
}
