/*
 * Drives the summon popup's ring of cards with simulated drags, flicks and taps on a connected
 * client, then checks which card ends up in front. Tests go through Open, which shows the popup
 * and waits before handing it over, and then read the outcome in two ways: the ring's Centered
 * index and the cards whose details are active. The waits after a gesture matter, because the ring
 * is still moving when the finger lifts.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Summon;

public sealed class TavernRingTests : ConnectedTest
{
    // A point on the banners of the ring, on the 1080x1920 screen with y up.
    static readonly Vector2 Middle = new(540f, 1100f);

    public TavernRingTests() => Connect();

    PopupTavern Open()
    {
        UIManager.ShowDialog(UIDialogName.PopupTavern);
        Host.Wait(0.8f);
        // IsType fails unless the top dialog is exactly PopupTavern, so a test can't go on against
        // another dialog that came up over it.
        return Assert.IsType<PopupTavern>(UIManager.Instance.GetTopDialogShowing());
    }

    static CircularScrollList Ring(PopupTavern tavern) =>
        tavern.SceneObject.GetComponentInChildren<CircularScrollList>()!;

    /// <summary>The cards whose prices and buttons are showing: only the one in front should be.</summary>
    static List<string> Offered(PopupTavern tavern) =>
        [
            .. tavern
                .SceneObject.GetComponentsInChildren<SummonOfferCard>()
                .Where(card => card.details.ActiveSelf)
                .Select(card => card.GetType().Name),
        ];

    [Fact]
    public void TheTavernOpensOnTheCommonSummonWithOnlyItsButtonsShowing()
    {
        var tavern = Open();

        Assert.Equal(1, Ring(tavern).Centered);
        Assert.Equal([nameof(UISummonScrollCommonComp)], Offered(tavern));
        var front = tavern.SceneObject.GetComponentInChildren<UISummonScrollCommonComp>()!.RectTransform;
        // In front means no sideways offset and full scale; both are read from the card itself, so
        // a right index on a badly placed card still fails.
        Assert.Equal((0f, 1f), (front.AnchoredPosition.X, front.LocalScale.X));
    }

    /// <summary>
    /// The ring moves by one card at most: 450 units in 0.1 s still lands on the neighbour, and 200
    /// units moves a card in 0.08 s but springs back after 0.6 s.
    /// </summary>
    [Theory]
    [InlineData("a drag past half a card to the right", 400f, 0.3f, nameof(UISummonFriendComp))]
    [InlineData("a short quick flick to the left", -200f, 0.08f, nameof(UISummonScrollSpecialComp))]
    [InlineData("a long quick flick to the right", 450f, 0.1f, nameof(UISummonFriendComp))]
    [InlineData("a short slow drag", 200f, 0.6f, nameof(UISummonScrollCommonComp))]
    public void LettingGoSettlesOnTheNearestCardOrTheNextOneWhenFlicked(
        string gesture,
        float distance,
        float seconds,
        string inFront
    )
    {
        var tavern = Open();

        // Gestures under 0.2 s are sent as flings and the others as drags; the limit belongs to
        // this test and sorts its four rows.
        if (seconds < 0.2f)
            Host.Fling(Middle, Middle + new Vector2(distance, 0f), seconds);
        else
            Host.Drag(Middle, Middle + new Vector2(distance, 0f), seconds);
        Host.Wait(1.5f);

        Assert.True(Offered(tavern).SequenceEqual([inFront]), gesture);
        var front = tavern
            .SceneObject.GetComponentsInChildren<SummonOfferCard>()
            .First(card => card.details.ActiveSelf);
        Assert.Equal(0f, front.RectTransform.AnchoredPosition.X, 1f);
    }

    [Fact]
    public void TheRingGoesRoundPastItsLastCardAndATapOnASideCardBringsItToTheFront()
    {
        var tavern = Open();
        var ring = Ring(tavern);

        // Each drag to the left advances one card, so three of them go from 1 through 2 and 3 and
        // wrap round to 0.
        for (var turn = 0; turn < 3; turn++)
        {
            Host.Drag(Middle, Middle - new Vector2(450f, 0f));
            Host.Wait(1f);
        }
        Assert.Equal(0, ring.Centered);
        Assert.Equal([nameof(UISummonFriendComp)], Offered(tavern));

        // With card 0 in front, its right-hand neighbour is card 1, and the tap lands on it 480
        // units right of the middle.
        Host.Tap(Middle + new Vector2(480f, 0f));
        Host.Wait(1.5f);
        Assert.Equal(1, ring.Centered);
        Assert.Equal([nameof(UISummonScrollCommonComp)], Offered(tavern));
    }

    // The special card's banner is the race's own; it puts neither heroes nor the race's mark over it.
    [Fact]
    public void TheSpecialCardShowsTheRaceBannerWithoutHeroesOrMark()
    {
        var card = Open().SceneObject.GetComponentInChildren<UISummonScrollSpecialComp>()!;
        card.LoadUI(ERace.Human);
        var sprites = SpriteResource.Instance;
        // Missing sprites are dropped from the set, since otherwise an Image without a sprite
        // would match null and fail the test.
        var overBanner = GameConfigManager
            .configHero.GetListByRace(ERace.Human)
            .Select(hero => sprites.GetHeroSprite(hero.catalogId))
            .Append(sprites.GetHeroRaceSprite(nameof(ERace.Human)))
            .Where(sprite => sprite is not null)
            .ToHashSet();

        Assert.DoesNotContain(
            card.SceneObject.GetComponentsInChildren<Image>(),
            shown => overBanner.Contains(shown.Sprite)
        );
        // Without this, a card that drew nothing at all would pass the check above.
        Assert.NotNull(card.imgCurrentRace.Sprite);
    }
}
