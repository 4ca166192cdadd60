namespace Ombrelis.UI;

public enum CardState
{
    Front,
    Back,
}

/// <summary>A card that turns over: one side turns edge-on, then the other opens out.</summary>
public sealed class CardTurnOver : Widget
{
    const float PauseBeforeFront = 0.3f;

    static readonly Quaternion edgeOn = Quaternion.Euler(0f, 90f, 0f);

    public SceneObject mFront = null!;
    public SceneObject mBack = null!;

    /// <summary>The side that <see cref="Init"/> shows.</summary>
    public CardState mCardState;

    /// <summary>Of half a turn, in seconds.</summary>
    public float mTime = 0.3f;

    public bool isActive { get; private set; }

    public void Init() =>
        (mFront.Transform.LocalRotation, mBack.Transform.LocalRotation) =
            mCardState == CardState.Front ? (Quaternion.Identity, edgeOn) : (edgeOn, Quaternion.Identity);

    public void Zero() => mFront.Transform.LocalRotation = mBack.Transform.LocalRotation = Quaternion.Identity;

    public void StartBack()
    {
        if (!isActive)
            StartRoutine(ToBack());
    }

    public void StartFront()
    {
        if (!isActive)
            StartRoutine(ToFront());
    }

    // Hiding ends the turn's routine, and must not leave the card refusing to turn again.
    protected override void OnDisable() => isActive = false;

    IEnumerable<Wait> ToBack() => Turn(mFront, mBack);

    IEnumerable<Wait> ToFront()
    {
        yield return Wait.UnscaledSeconds(PauseBeforeFront);
        yield return Wait.For(Turn(mBack, mFront));
    }

    IEnumerable<Wait> Turn(SceneObject from, SceneObject to)
    {
        isActive = true;
        from.Transform.TweenLocalRotation(edgeOn, mTime);
        for (var left = mTime; left >= 0f; left -= Time.Delta)
            yield return Wait.Frame;
        to.Transform.TweenLocalRotation(Quaternion.Identity, mTime);
        isActive = false;
    }
}
