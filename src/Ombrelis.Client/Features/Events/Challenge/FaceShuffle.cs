namespace Ombrelis.Features.Events;

/// <summary>
/// The pace at which a challenger panel shuffles faces while it looks for an opponent: a new face every twentieth of a
/// second.
/// </summary>
public struct FaceShuffle
{
    const float Seconds = 0.05f;

    float left;

    /// <summary>Counts a frame down; true when the next face is due.</summary>
    public bool Due()
    {
        left -= Time.Delta;
        if (left > 0f)
            return false;
        left = Seconds;
        return true;
    }
}
