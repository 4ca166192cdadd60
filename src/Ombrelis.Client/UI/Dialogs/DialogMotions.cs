namespace Ombrelis.UI;

/// <summary>The show and hide tweens that a dialog's controller carries for each way a dialog moves.</summary>
static class DialogMotions
{
    const float ShowSeconds = 0.26f;
    const float HideSeconds = 0.1f;
    const float PopScale = 0.82f;

    /// <summary>The fade of a show is over within its first third, while a pop still springs.</summary>
    const float ShowFadeShare = 1f / 3f;

    public static void Give(SceneObject holder, UIDialogController controller, DialogMotion motion)
    {
        if (motion == DialogMotion.Own)
            return;
        var pops = motion == DialogMotion.Pop;
        holder.AddComponent(
            new TweenAnimation
            {
                id = TweenID.tweenShow,
                duration = ShowSeconds,
                easeType = pops ? Ease.OutBack : Ease.Linear,
                alphaFrom = 0f,
                fadeShare = ShowFadeShare,
                scaleTo = pops ? 1f : null,
            }
        );
        holder.AddComponent(
            new TweenAnimation
            {
                id = TweenID.tweenHide,
                duration = HideSeconds,
                alphaTo = 0f,
                // Half way back towards the size it sprang from.
                scaleTo = pops ? Maths.LerpUnclamped(PopScale, 1f, 0.5f) : null,
            }
        );
        if (pops)
            controller.beginShowScale = Vector3.One * PopScale;
    }
}
