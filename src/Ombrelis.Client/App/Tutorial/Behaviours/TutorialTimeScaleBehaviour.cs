/*
 * Brings the game's time scale to a set value when the step begins, at once or through a tween,
 * and completes when it gets there; outside a battle phase it leaves the scale alone.
 */
namespace Ombrelis.App;

/// <summary>Slows or speeds the battle, at once or over real seconds.</summary>
public sealed class TutorialTimeScaleBehaviour : TutorialBaseBehaviour
{
    [Authored]
    public float time = 1f;

    [Authored]
    public float fadeDuration;

    Tween? fade;

    public override void OnInit()
    {
        if (GameManager.instance is not { IsBattlePhase: true })
            return;
        if (fadeDuration <= 0f)
        {
            Time.Scale = time;
            Complete();
            return;
        }
        fade = Tween
            .To(null, () => Time.Scale, scale => Time.Scale = scale, time, fadeDuration)
            .SetPace(Pace.Frame)
            .OnComplete(Complete);
    }

    public override void Release()
    {
        base.Release();
        // Killed only while unfinished, so that a running tween stops writing Time.Scale once the
        // step is released.
        if (!IsCompleted)
            fade?.Kill();
    }
}
