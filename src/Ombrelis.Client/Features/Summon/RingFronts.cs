namespace Ombrelis.Features.Summon;

/// <summary>
/// The faces of a ring's boxes: the one in front shows and the others fade, and the selected banner, a picture only
/// (none where it is -1), never shows a face.
/// </summary>
public sealed class RingFronts(
    CircularScrollList ring,
    IReadOnlyList<SceneObject> faces,
    Action<bool, SceneObject> fade,
    int selectedBanner = -1
)
{
    bool FirsttimeFade = true;

    public void FadeAll()
    {
        foreach (var face in faces)
            fade(true, face);
    }

    /// <summary>The first box to come in front shows its face at once.</summary>
    public void CenterChanged(int newBox)
    {
        if (!FirsttimeFade)
            return;
        FirsttimeFade = false;
        if (faces.ElementAtOrDefault(newBox) is { } face)
            fade(false, face);
    }

    /// <summary>Once the ring has settled, only the box in front shows its face.</summary>
    public void Settled()
    {
        FadeAll();
        var centred = ring.Centered;
        if (centred != selectedBanner && faces.ElementAtOrDefault(centred) is { } face)
            fade(false, face);
    }
}
