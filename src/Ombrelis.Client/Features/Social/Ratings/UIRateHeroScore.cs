/*
 * Lets the player pick a score for one hero and sends it. Show sets the hero, makes the stars and
 * marks the starting score; a tap on a star then arrives as a bus message and changes
 * currentScore. OnClickedScore sends that value, and the dialog is told only after the cache holds
 * the new average.
 */
namespace Ombrelis.Features.Social;

/// <summary>The score panel: five stars, the player's last score chosen (3 before any), and a button to send it.</summary>
public sealed partial class UIRateHeroScore : View
{
    const int FirstScore = 3;

    public int heroId;
    int _currentScore;

    public int currentScore
    {
        get => _currentScore;
        set
        {
            // The point text is written only here, so set the property and not the field, or the
            // two drift apart.
            _currentScore = value;
            txtPoint.Value = Localization.Format("UI_X_POINT", value);
        }
    }

    static ClientDataPlayer player => GameManager.PlayerMe;

    /// <summary>
    /// Looked up afresh at each use, and null when the player has no rating history or none for
    /// this hero.
    /// </summary>
    RateHeroCache? Entry => player.Data.KeyActivity.rateHero?.GetCachedByHeroId(heroId);

    protected override void OnEnable()
    {
        base.OnEnable();
        MessageBus.Subscribe(RateHeroMessage.OnHeroScoreSelect, OnScoreSelected);
    }

    protected override void OnDisable()
    {
        MessageBus.Unsubscribe(RateHeroMessage.OnHeroScoreSelect, OnScoreSelected);
        base.OnDisable();
    }

    public void Show(int _heroId)
    {
        pnlScore.SetActive(true);
        heroId = _heroId;
        EnsureStars();
        var score = Entry?.score ?? FirstScore;
        foreach (var button in pnlScoreButtons.Shown)
            button.Setup(score);
        currentScore = score;
    }

    public void Hide() => pnlScore.SetActive(false);

    /// <summary>The score the server already holds is not sent again.</summary>
    public void OnClickedScore()
    {
        if (Entry is { } entry && entry.score == currentScore)
        {
            Hide();
            return;
        }
        // RequestScoreHero shows no indicator itself, unlike GetHeroRate, so it is raised here.
        UIManager.ShowLoading();
        ClientRateHeroManager.RequestScoreHero(
            player.PlayerId,
            player.Profile.DisplayName ?? "",
            heroId,
            currentScore,
            () =>
            {
                UIManager.HideLoading();
                MessageBus.Send(RateHeroMessage.OnHeroScoreComplete);
                Hide();
            }
        );
    }

    void OnScoreSelected(BusMessage message)
    {
        if (message.Data is int score)
            currentScore = score;
    }
}
