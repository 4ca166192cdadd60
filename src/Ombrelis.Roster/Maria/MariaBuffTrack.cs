namespace Ombrelis.Roster;

/// <summary>The stat an ally holds from awakened Maria's shared draw, and its modifier.</summary>
public sealed class MariaBuffTrack(BaseCharacter target, SoftCCValueTimer timer, int BuffID)
{
    public BaseCharacter target = target;
    public SoftCCValueTimer timer = timer;
    public int BuffID = BuffID;
}
