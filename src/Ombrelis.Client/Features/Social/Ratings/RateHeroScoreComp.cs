/*
 * Draws one star, which sends its own score over MessageBus when tapped and keeps no record of the
 * choice. The stars listen for that same message and compare its number with myScore, so one
 * sparkle comes on as the others go off, with no star knowing its neighbours. UIRateHeroScore
 * hears it too and keeps the chosen value.
 */
namespace Ombrelis.Features.Social;

/// <summary>One of the five stars of the score panel; its sparkle shows while its own score is the chosen one.</summary>
public sealed class RateHeroScoreComp : View
{
    /// <summary>
    /// EnsureStars must set this before Setup runs, or the comparison there would be against 0.
    /// </summary>
    public int myScore;
    SceneObject highlight = null!;
    Image star = null!;

    public SceneObject? fxHighlight => highlight;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Icon("sparkle", 150f).PassThrough().Bind(out highlight),
                Ui.Image(out star, Skin.Glyph("star")).Size(120f)
            )
            .Size(150f)
            .Name("RateHeroScoreComp")
            .OnClick(OnClickedScore);

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageBus.Subscribe(RateHeroMessage.OnHeroScoreSelect, OnScoreSelected);
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(RateHeroMessage.OnHeroScoreSelect, OnScoreSelected);
        base.OnDestroy();
    }

    public void Setup(int score)
    {
        fxHighlight?.SetActive(score == myScore);
    }

    public void OnClickedScore() => MessageBus.Send(RateHeroMessage.OnHeroScoreSelect, this, myScore);

    void OnScoreSelected(BusMessage message)
    {
        if (message.Data is int score)
            Setup(score);
    }
}
