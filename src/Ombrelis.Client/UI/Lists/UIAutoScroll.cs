namespace Ombrelis.UI;

/// <summary>Rolls the credits by themselves, and hides them at the end.</summary>
public sealed class UIAutoScroll : Widget
{
    public ScrollView scrollRect = null!;

    /// <summary>Of one pass, in seconds.</summary>
    public float duration = 10f;

    /// <summary>Passes: the second runs back up.</summary>
    public int TimesScrollSq = 1;

    /// <summary>Moves <see cref="Content"/> between two marks, and keeps the player's hands off it.</summary>
    public bool IsUseTweenInstead;

    public Transform Content = null!;
    public Transform originPosition = null!;
    public Transform targetPosition = null!;

    Tween? tween;

    /// <summary>Puts a moving content at its start mark; a roll of the scroll view has nothing to place.</summary>
    public void Init()
    {
        if (IsUseTweenInstead && Content is not null && originPosition is not null)
            Content.Position = originPosition.Position;
    }

    public void Show()
    {
        StopAllRoutines();
        tween?.Kill();
        scrollRect.Enabled = !IsUseTweenInstead;
        if (!IsUseTweenInstead)
        {
            StartRoutine(Scroller());
            return;
        }
        Init();
        tween = Content
            .TweenPosition(targetPosition.Position, duration)
            .OnComplete(() =>
            {
                Init();
                SetActive(false);
            });
    }

    IEnumerable<Wait> Scroller()
    {
        var framesPerPass = Time.StepsIn(duration);
        for (var frame = 1; frame <= framesPerPass * TimesScrollSq; frame++)
        {
            scrollRect.VerticalPosition = 1f - Maths.PingPong(frame / (float)framesPerPass, 1f);
            yield return Wait.Frame;
        }
        SetActive(false);
    }
}
