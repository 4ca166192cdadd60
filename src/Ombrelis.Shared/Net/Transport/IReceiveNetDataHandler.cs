namespace Share.NetworkV2.Base;

/// <summary>Told of the time-outs that the player should see.</summary>
public interface IReceiveNetDataHandler
{
    void OnTimeRequestTimeOut(RequestTimeOut timeOut);
}
