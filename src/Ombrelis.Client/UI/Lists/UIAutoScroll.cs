namespace Ombrelis.UI;

/// <summary>Rolls the credits by themselves, and hides them at the end.</summary>
public sealed class UIAutoScroll : Widget
{
    public ScrollView scrollRect = null!;

    /// <summary>Kept off while the content moves by itself, on while the player may scroll.</summary>
    public Widget? scrollbar;

    public float scrollValue;

    /// <summary>Of one pass, in seconds.</summary>
    public float duration = 10f;

    /// <summary>Passes: the second runs back up.</summary>
    public int TimesScrollSq = 1;

    /// <summary>Passes done since the last showing.</summary>
    public int count;

    /// <summary>Moves <see cref="Content"/> between two marks, and keeps the player's hands off it.</summary>
    public bool IsUseTweenInstead;

    public Transform Content = null!;
    public Transform originPosition = null!;
    public Transform targetPosition = null!;

    Tween? tween;

    /// <summary>Puts a moving content at its start mark; a roll of the scroll view has nothing to place.</summary>
    public void Init()
    {
        if (Content is not null && originPosition is not null)
            Content.Position = originPosition.Position;
    }

    public void Show()
    {
        StopAllRoutines();
        count = 0;
        tween?.Kill();
        scrollRect.Enabled = !IsUseTweenInstead;
        scrollbar.OrNull()?.Enabled = !IsUseTweenInstead;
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
                StopAllRoutines();
                SetActive(false);
            });
    }

    IEnumerable<Wait> Scroller()
    {
        var (phase, countdown) = (0f, duration);
        while (count < TimesScrollSq)
        {
            phase += Time.Step / duration;
            scrollRect.VerticalPosition = 1f - Maths.PingPong(phase, 1f);
            countdown -= Time.Step;
            if (countdown <= float.Epsilon)
                (count, countdown) = (count + 1, duration);
            yield return Wait.Frame;
        }
        SetActive(false);
    }
}
