namespace Ombrelis.UI;

/// <summary>A ring of light that spreads and fades each time it is shown: a touch, an arrival.</summary>
public sealed class Flash : Widget
{
    const float Seconds = 0.4f;

    Image ring = null!;

    /// <summary>It starts hidden.</summary>
    public static Node Of(Color color, float size) =>
        Skin.Icon("flash", size)
            .Name("Flash")
            .Tint(color)
            .Bind(out Image ring)
            .With(new Flash { ring = ring })
            .Hidden();

    public void Play()
    {
        SetActive(false);
        SetActive(true);
    }

    protected override void OnEnable()
    {
        Spread(0f);
        Tween.Progress(this, Seconds, Spread).OnComplete(() => SetActive(false));
    }

    protected override void OnDisable() => this.KillTweens();

    void Spread(float progress) =>
        (Transform.LocalScale, ring.Alpha) = (
            Vector3.One * Maths.Lerp(0.25f, 1f, progress),
            1f - progress * progress * progress
        );
}
