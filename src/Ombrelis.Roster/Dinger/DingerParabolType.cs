namespace Ombrelis.Roster;

/// <summary>One volley of Dinger's rockets: odd volleys leave his right hand, even ones his left.</summary>
public class DingerParabolType : ParabolType
{
    /// <summary>The volley's number in its cast, from 1.</summary>
    public int IndexRocket;

    public SceneObject? Left;
    public SceneObject? Right;

    public override Vector3 PositionLaunched()
    {
        var hand = IndexRocket % 2 == 1 ? Right : Left;
        return hand.OrNull()?.Transform.Position ?? base.PositionLaunched();
    }
}
