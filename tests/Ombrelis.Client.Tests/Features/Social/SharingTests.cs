/*
 * Checks the choices behind a shared summon card: which row each hero goes to, the order and lean
 * of the middle cards, the card frames and the race backdrops. Most cases call PopupShareFB's
 * static helpers on made-up hero records and compare names in order. Only the frame test builds
 * cards in a scene.
 */
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>How a ten-hero summon is fanned out on its shared card.</summary>
public sealed class SharingTests : ClientTest
{
    /// <summary>
    /// The record keeps its rarity as text, so the enum's name is stored.
    /// </summary>
    static ConfigHeroRecord Hero(string name, ItemRarity rarity) =>
        new()
        {
            name = name,
            prefab = name,
            rarity = rarity.ToString(),
        };

    [Fact]
    public void RareHeroesTakeTheMiddleWithTheLegendaryAtItsCentreAndTheRestAlternateFromTheRight()
    {
        List<ConfigHeroRecord> summon =
        [
            Hero("c1", ItemRarity.Common),
            Hero("L", ItemRarity.Legendary),
            Hero("r1", ItemRarity.Rare),
            Hero("E", ItemRarity.Epic),
            .. Enumerable.Range(2, 6).Select(i => Hero($"r{i}", ItemRarity.Rare)),
        ];

        // E and L go to the middle. The other eight, in summon order, are dealt right, left, right
        // and so on: c1 right, r1 left, r2 right.
        var (middle, right, left) = PopupShareFB.Placed(summon);

        Assert.Equal("E L", string.Join(' ', middle.Select(hero => hero.name)));
        Assert.Equal("c1 r2 r4 r6", string.Join(' ', right.Select(hero => hero.name)));
        Assert.Equal("r1 r3 r5 r7", string.Join(' ', left.Select(hero => hero.name)));
    }

    [Fact]
    public void OnlyTheOutlinesTellACardsRarityFromItsFrame()
    {
        Ui.Canvas("Screen", 0, Ui.View<UICardShare>(), Ui.View<UICardShare>()).Build();
        var cards = Scenes.FindAll<UICardShare>();
        cards[0].LoadUI(Hero("c", ItemRarity.Common));
        cards[1].LoadUI(Hero("L", ItemRarity.Legendary));

        // A Common and a Legendary card must have the same style on their first plate.
        var frames = cards.Select(card => card.SceneObject.GetComponentsInChildren<Plate>()[0].Style).ToList();
        Assert.Equal(frames[0], frames[1]);
    }

    // The walk by position meets a card moved ahead of it again: the Legendary of "E1 E2 L" ends at the end.
    [Theory]
    [InlineData("E L", "E L")]
    [InlineData("L E", "E L")]
    [InlineData("E1 E2 L", "E1 E2 L")]
    [InlineData("L E1 E2", "E1 L E2")]
    [InlineData("E1 L E2", "E2 L E1")]
    public void TheMiddleRowIsWalkedFromTheLeftMovingEachCardAsItIsMet(string order, string placed)
    {
        // A name starting with L makes a Legendary and any other an Epic, so the string gives both
        // order and rarity. In a row of two, the second place counts as the centre: "L E" becomes
        // "E L".
        var row = order
            .Split(' ')
            .Select(name => Hero(name, name.StartsWith('L') ? ItemRarity.Legendary : ItemRarity.Epic))
            .ToList();

        Assert.Equal(placed, string.Join(' ', PopupShareFB.Centred(row).Select(hero => hero.name)));
    }

    /// <summary>
    /// The angles fall from left to right and mirror each other around zero. An odd count has an
    /// upright card in the middle, while an even count skips zero, so four cards lean 4, 2, -2 and
    /// -4.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f })]
    [InlineData(2, new[] { 2f, -2f })]
    [InlineData(3, new[] { 2f, 0f, -2f })]
    [InlineData(4, new[] { 4f, 2f, -2f, -4f })]
    public void TheMiddleCardsLeanOutwardsAroundAnUprightCentre(int count, float[] angles) =>
        Assert.Equal(angles, PopupShareFB.HighlightAngles(count));

    /// <summary>
    /// Demon and the combined Elf and Human value have no backdrop of their own and take the
    /// fallback.
    /// </summary>
    [Theory]
    [InlineData(ERace.Beast, "bg_beast_info")]
    [InlineData(ERace.Undead, "bg_undead_info")]
    [InlineData(ERace.Demon, "bg_god_info")]
    [InlineData(ERace.Elf | ERace.Human, "bg_god_info")]
    public void EachRaceStandsBeforeItsBackdropAndTheRestBeforeTheGods(ERace race, string backdrop) =>
        Assert.Equal(backdrop, PopupShareFB.BackgroundOf(race));
}
