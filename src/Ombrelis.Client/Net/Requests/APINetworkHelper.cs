namespace ServerAPI;

/// <summary>Asks whether the server is still there, before sending what must not be lost.</summary>
public static class APINetworkHelper
{
    const float Patience = 2f;

    /// <summary>Says no after two seconds of silence. An answer that comes later still calls back, with yes.</summary>
    public static void SayHello(Action<bool, ClientDataPlayer?> callback)
    {
        var silence = Delay.CallUnscaled(
            Patience,
            () =>
            {
                Debugger.Write("NET: SayHello fail");
                callback(false, null);
            }
        );
        ServerAPINetwork.SendRequest(
            new HelloRequest(),
            (_, player) => Answered(player),
            (_, _) => Answered(null),
            timeOut: -1
        );

        void Answered(ClientDataPlayer? player)
        {
            silence.Cancel();
            callback(true, player);
        }
    }
}
