namespace Ombrelis.Features.Campaign;

/// <summary>The clan war: attacking an enemy base, or deploying the player's own defence on one of the clan's.</summary>
[Unbuilt]
public sealed class STClanWarState : STBaseState;
