using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The lender's record behind the preview of a borrowed hero.</summary>
public sealed class MercenaryOwnerTests : ClientTest
{
    const string Lender = "lender";

    public override void Dispose()
    {
        MercenaryManager.Owners.Clear();
        PFFriendManager.ClearAll();
        base.Dispose();
    }

    // A preview builds its own record, whichever way the lender is known; only a lender who is no longer a friend
    // brings the slot's picture, and the lender fetched for the hall keeps their name and inventory.
    [Theory]
    [InlineData(false, "Slot name", "https://pictures/slot.png")]
    [InlineData(true, "Friend name", null)]
    public void APreviewBuildsItsOwnRecordOfTheLender(bool friend, string name, string? picture)
    {
        ClientDataPlayer fetched = new(Lender);
        fetched.Profile.DisplayName = "Fetched name";
        MercenaryManager.Owners.Add(fetched);
        PFFriendManager.Hold(
            friend
                ?
                [
                    new()
                    {
                        FriendPlayFabId = Lender,
                        TitleDisplayName = "Friend name",
                        Profile = new() { AvatarUrl = "https://pictures/friend.png" },
                    },
                ]
                : []
        );
        RentMercenarySlot slot = new()
        {
            heroItemId = "hero_Snik",
            ownerId = Lender,
            ownerName = "Slot name",
            avatarUrl = "https://pictures/slot.png",
            weapon = new() { ItemId = "weapon_1", ItemInstanceId = "lent-weapon" },
        };

        var owner = MercenaryOwner.For(slot, slot.GetHeroItemInstance(100));

        Assert.NotSame(fetched, owner);
        Assert.Equal((name, picture), (owner.Profile.DisplayName, owner.Profile.Avatar));
        Assert.Contains(owner.Inventory.Items, item => item.ItemInstanceId == "lent-weapon");
        Assert.Equal("Fetched name", fetched.Profile.DisplayName);
        Assert.DoesNotContain(fetched.Inventory.Items, item => item.ItemInstanceId == "lent-weapon");
    }

    // The loan describes the hero as it fights for the borrower, with no elder tree of its lender's: the details count
    // none either, nor anything else the fetched lender holds, and the fetched lender keeps their own gear.
    [Fact]
    public void APreviewCountsNoneOfTheLendersOwnBlocksAsTheFightCountsNone()
    {
        ClientDataPlayer fetched = new(Lender);
        fetched.Data.KeyElderTree = new()
        {
            levelTree = 30,
            levelAssassin = 30,
            levelKnight = 30,
            levelMage = 30,
            levelRanger = 30,
            levelSupporter = 30,
            levelWarrior = 30,
        };
        fetched.Inventory.Grant(new() { ItemId = "weapon_1", ItemInstanceId = "own-weapon" });
        MercenaryManager.Owners.Add(fetched);
        RentMercenarySlot slot = new() { heroItemId = "hero_Snik", ownerId = Lender };
        var hero = slot.GetHeroItemInstance(100);
        var bare = HeroHelper.FindHeroStats(new ClientDataPlayer(Lender), hero).power;

        var owner = MercenaryOwner.For(slot, hero);

        Assert.Equal(0, owner.Data.KeyElderTree.levelWarrior);
        Assert.Equal(bare, HeroHelper.FindHeroStats(owner, hero).power);
        Assert.DoesNotContain(owner.Inventory.Items, item => item.ItemInstanceId == "own-weapon");
        Assert.Null(fetched.Data.KeyEquippedGear.GetEquippedGearsOfHero(slot.GetInstanceId()));
    }
}
