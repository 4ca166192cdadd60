namespace Ombrelis.UI;

/// <summary>The lucky spin's highlight: it hops from prize to prize, slows down, and stops on the one that was won.</summary>
public sealed class SpinAnim : Widget
{
    const float PauseOnPrize = 0.5f;

    /// <summary>Its children are the prizes, in the order of the board.</summary>
    public SceneObject listItems = null!;

    public SceneObject hlightObject = null!;
    public float timeMove = 0.1f;
    public float timeToReward = 0.5f;
    public int spinRound = 5;

    /// <summary>Set before the spin. Outside the board, the spin never calls back.</summary>
    public int indexStop = -1;

    public void Spin(Action? action) => StartSpin(action);

    /// <summary>The spin running last, of any board.</summary>
    static Routine? spinning;

    public void StartSpin(Action? action)
    {
        spinning = StartRoutine(MoveObject(action));
    }

    public void StartHlight()
    {
        hlightObject.SetActive(true);
        Highlight(listItems.Children[^1]);
    }

    protected override void OnEnable() => hlightObject.SetActive(false);

    IEnumerable<Wait> MoveObject(Action? action)
    {
        yield return Wait.Frame;
        StartHlight();
        var prizes = listItems.Children;
        var totalJump = indexStop + prizes.Count * (spinRound - 1) + 1;
        for (var jump = 0; jump < prizes.Count * spinRound; jump++)
        {
            if (jump % prizes.Count == 0)
                yield return Wait.Frame;
            yield return Wait.UnscaledSeconds(PauseBefore(jump, totalJump));
            Highlight(prizes[jump % prizes.Count]);
            if (indexStop < 0 || jump != totalJump - 1)
                continue;
            yield return Wait.UnscaledSeconds(PauseOnPrize);
            spinning?.Stop();
            action?.Invoke();
            yield break;
        }
    }

    float PauseBefore(int jump, int totalJump) =>
        jump <= Maths.RoundToInt(totalJump / 1.6f) ? timeMove
        : jump > Maths.RoundToInt(totalJump / 1.15f) ? timeToReward
        : (timeMove + timeToReward) / 1.8f;

    void Highlight(SceneObject prize) => hlightObject.Transform.Position = prize.Transform.Position;
}
