/*
 * Checks that records survive missing lists on the wire and in memory. Most records are decoded
 * from hand-written MessagePack hex, where C0 is nil and 91 to 99 open an array of one to nine
 * values. The tests then call the query methods, which must give plain answers such as false, 0 or
 * null and not throw. Decode uses the same WireCodec options as the round trip of the unlimited
 * summon.
 */
using MessagePack;
using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Data.Entities;
using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Tests.Model;

/// <summary>Records whose lists arrive as nil answer as if the lists were empty.</summary>
public class NilListTests
{
    [Fact]
    public void ARecordReadWithItsListsNilAnswersAsAnEmptyOne()
    {
        var story = Decode<HeroStory>("91C0");
        Assert.False(story.HasReadHero(7));
        // Caching must create the missing list, or the id would have nowhere to go.
        story.CacheHeroId(7);
        Assert.True(story.HasReadHero(7));

        Assert.Equal(0, Decode<FriendReferral>("99C000C0C2C200C0C0C0").GetCountInvitedSuccess());
        Assert.True(Decode<ShopSummonWishlist>("95C0C0C0C0C0").HasEmptySlot());

        var applications = Decode<MercenaryApplications>("91C0");
        Assert.False(applications.Contains("hero"));
        Assert.False(applications.Contains("hero", "friend"));

        var frosty = new EventFrosty { giftMap = null! };
        Assert.Null(frosty.GetMapReward(0));
        Assert.False(frosty.IsDoneMap(0));
        Assert.Equal(0, frosty.NumRewardLeft(0));
        // GetMap still gives a map when the dictionary is null, unlike GetMapReward, which answers
        // null for the same index.
        Assert.NotNull(frosty.GetMap(0));
    }

    /// <summary>
    /// The first row sends nil for the lists and the second sends empty arrays (90); both must give
    /// identical answers.
    /// </summary>
    [Theory]
    [InlineData("92C0C0", "91C0")]
    [InlineData("929090", "9190")]
    public void TrialHeroesReadWithoutTheirListsAreNeitherActiveNorOwned(string arenaHex, string ownedHex)
    {
        var arena = Decode<ArenaTrialHero>(arenaHex);
        var owned = Decode<TrialHeroOwned>(ownedHex);

        Assert.Equal(
            (false, false, 0, false, false, (TrialHeroInfo?)null),
            (
                arena.HasAnyActive(),
                arena.IsActive("hero"),
                arena.GetDayTrial("hero"),
                owned.HasTrialHero("hero"),
                owned.IsActive("hero"),
                owned.GetTrialHero("hero")
            )
        );
    }

    // The unlimited summon's saved draw travels as nil when the player has kept none.
    [Fact]
    public void AnUnlimitedSummonWithItsSavedDrawNilHasNoDiary()
    {
        var bytes = MessagePackSerializer.Serialize(
            new EventSummonUnlimited { listHeroSaved = null! },
            WireCodec.Options
        );
        var summon = MessagePackSerializer.Deserialize<EventSummonUnlimited>(bytes, WireCodec.Options);

        // The nil comes back as null and is not replaced by a list, so HasHeroDiary has to cope
        // with null itself.
        Assert.Null(summon.listHeroSaved);
        Assert.False(summon.HasHeroDiary());
        Assert.True(new EventSummonUnlimited { listHeroSaved = [4] }.HasHeroDiary());
    }

    static T Decode<T>(string hex) =>
        MessagePackSerializer.Deserialize<T>(Convert.FromHexString(hex), WireCodec.Options);
}
