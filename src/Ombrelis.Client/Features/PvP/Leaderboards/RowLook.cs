namespace Ombrelis.Features.PvP;

/// <summary>
/// Which of a ranking row's figures its board shows from the start: the loaders write only their own widgets, so a
/// board picks the look that holds what its loader fills.
/// </summary>
public enum RowLook
{
    /// <summary>The figure beside its kind's icon.</summary>
    Icon,

    /// <summary>The figure in the plain pill, its kind named beneath.</summary>
    Plain,

    /// <summary>The figure in a short plain pill, for a row whose name and power need the room.</summary>
    Short,

    /// <summary>The figure in the plain pill, unnamed.</summary>
    Score,

    /// <summary>A short plain pill and the place's rewards.</summary>
    Rewards,

    /// <summary>A clan's row: its points in the caption, no pills and no server.</summary>
    Clan,

    /// <summary>A league badge in place of the pills.</summary>
    League,
}
