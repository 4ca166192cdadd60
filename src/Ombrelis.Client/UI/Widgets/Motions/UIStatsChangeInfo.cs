namespace Ombrelis.UI;

/// <summary>A stat's gain, which floats up from a hero or a rune and is gone.</summary>
public sealed class UIStatsChangeInfo : View
{
    const float Lifetime = 2f;
    const float Pause = 0.5f;
    const float RiseSeconds = 0.75f;
    const float EndHeight = 100f;

    Text txt_stt = null!;
    CanvasGroup myCanvasGroup = null!;

    public void SetupUI(string status)
    {
        txt_stt.Value = status;
        Anim();
    }

    /// <summary>After a pause, rises and fades out.</summary>
    public void Anim()
    {
        Tween
            .To(
                this,
                () => Transform.LocalPosition.Y,
                y => Transform.LocalPosition = Transform.LocalPosition with { Y = y },
                EndHeight,
                RiseSeconds
            )
            .SetDelay(Pause);
        myCanvasGroup.TweenAlpha(0f, RiseSeconds).SetDelay(Pause);
    }

    protected override void OnStart() => AfterUnscaled(Lifetime, () => SceneObject.Destroy());

    protected override Node Layout() =>
        Skin.Label(out txt_stt).Tint(Palette.Good).At(Anchor.Center).With(out myCanvasGroup);
}
