namespace Ombrelis.Features.Events;

/// <summary>
/// The pace at which a challenger panel shuffles faces while it looks for an opponent: a new face every twentieth of a
/// second, counted from the face that began the shuffle.
/// </summary>
public struct FaceShuffle
{
    const float Seconds = 0.05f;

    // What a sum of frame lengths may miss a whole interval by.
    const float Slack = 1e-4f;

    float left;

    /// <summary>A shuffle begins with a face shown now: the next is due a whole interval later.</summary>
    public void Start() => left = Seconds;

    /// <summary>Counts a frame down; true when the next face is due.</summary>
    public bool Due()
    {
        left -= Time.Delta;
        if (left > Slack)
            return false;
        // The pace keeps to its beat, but a frame longer than an interval owes no second face.
        left = MathF.Max(left + Seconds, 0f);
        return true;
    }
}
