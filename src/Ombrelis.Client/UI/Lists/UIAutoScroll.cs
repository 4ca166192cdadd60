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

    /// <summary>
    /// Readies the move of the content from its start mark to its end mark, kept to be played at each showing; a roll
    /// of the scroll view has no marks and nothing to ready.
    /// </summary>
    public void Init()
    {
        if (Content is null || originPosition is null || targetPosition is null)
            return;
        var sequence = new Sequence(this);
        sequence.SetAutoKill(false);
        sequence.IsPaused = true;
        Content.Position = originPosition.Position;
        sequence.Append(
            Content
                .TweenPosition(targetPosition.Position, duration)
                .OnComplete(() =>
                {
                    Content.Position = originPosition.Position;
                    StopAllRoutines();
                    SetActive(false);
                })
        );
        tween = sequence;
    }

    public void Show()
    {
        StopAllRoutines();
        count = 0;
        scrollRect.Enabled = !IsUseTweenInstead;
        scrollbar.OrNull()?.Enabled = !IsUseTweenInstead;
        if (!IsUseTweenInstead)
        {
            StartRoutine(Scroller());
            return;
        }
        if (tween is null)
            return;
        Content.Position = originPosition.Position;
        tween.IsPaused = false;
        tween.Restart();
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
