using Ombrelis.Dev.Shots;
using Ombrelis.Features.Social;

namespace Ombrelis.Dev.Screens;

/// <summary>A hero that the player holds at level 60, well thought of, with a handful of reviews.</summary>
class RateHeroShot() : DialogShot(UIDialogName.PopupRateHero)
{
    static readonly (string Name, string Text, int DaysAgo, int Likes, int Dislikes)[] Reviews =
    [
        ("Maribel", "Carried me through the fifth chapter. Give the gear to this one first.", 2, 14, 1),
        ("Oswin", "Fun to play, but fragile early on. Keep this one behind the tanks.", 5, 6, 3),
        ("Tamsin", "Levelled to sixty in a week and never looked back.", 9, 22, 2),
        ("Corvin", "Decent, not great. Fine until you find something stronger of the same race.", 12, 3, 7),
    ];

    static ConfigHeroRecord Hero => ConfigTables.configHero.Records.First(row => row.unplayable == 0);

    protected override object? Sample => new PopupRateHero.Param { configHero = Hero };

    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        // The player's copy, raised to a grade that lets it reach level 60.
        var copy = GameManager.PlayerMe.Inventory.GetListHeroesInstance().First(hero => hero.ItemId == Hero.catalogId);
        var grade = ConfigTables.ConfigHeroLevelCap.Records.First(row =>
            row.levelCap >= 60 && row.Tier >= Hero.GetHeroRarity
        );
        PFHero.SetTier(copy, (int)grade.Tier);
        PFHero.SetDivision(copy, grade.division);
        PFHero.SetLevel(copy, 60);
        GameManager.PlayerMe.Data.KeyActivity.rateHero = new();
        ClientRateHeroManager.Hold(
            Hero.id,
            new()
            {
                avgScore = 4.3f,
                numRate = 128,
                ratingData = Reviews
                    .Select(
                        (review, i) =>
                            new ClientHeroRatingData
                            {
                                id = $"a1b2c3d4e5f6a7b{i}",
                                playerId = $"a1b2c3d4e5f6a7b{i}",
                                playerName = review.Name,
                                reviewContent = review.Text,
                                rateDate = UtcTime.Now.AddDays(-review.DaysAgo),
                                likes = review.Likes,
                                dislikes = review.Dislikes,
                                reactState = i == 0 ? ReviewReactState.LIKE : ReviewReactState.NONE,
                            }
                    )
                    .ToDictionary(review => review.id!),
            }
        );
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        // No server answers the rating request here: the held rating stands in for its answer, which fills the dialog
        // and hides the loading cover.
        if (UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupRateHero) is PopupRateHero rating)
            rating.Setup();
        UIManager.HideLoading();
        host.Wait(0.3f);
    }
}

/// <summary>The score panel, the player's first score not yet given.</summary>
sealed class RateHeroScoreShot : RateHeroShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "btn_score");
        host.Wait(0.5f);
    }
}

/// <summary>The review panel, open to be written in.</summary>
sealed class RateHeroReviewShot : RateHeroShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "btn_review");
        host.Wait(0.5f);
    }
}
