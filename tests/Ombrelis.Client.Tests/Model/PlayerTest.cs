/*
 * Puts one offline player behind the static managers so that model tests can run without a
 * connection. The constructor swaps in the fixture's hero table and hands the player to the
 * network handler. Because that state is shared, Dispose builds and reloads the config tables for
 * whichever test comes next.
 */
using Ombrelis.Tests.Config;

namespace Ombrelis.Client.Tests.Model;

/// <summary>An offline player who stands for the logged-in one, with three heroes in the table.</summary>
public abstract class PlayerTest : ClientTest
{
    protected PlayerTest()
    {
        GameConfigManager.configHero = TableFixture.Heroes();
        ServerAPINetwork.Instance.APINetworkHandler.Player = Player;
    }

    protected ClientDataPlayer Player { get; } = new("PLAYER00001");

    protected MyPFData Data => Player.Data;

    public override void Dispose()
    {
        base.Dispose();
        ConfigTables.Instance = new();
        ConfigTables.Instance.ReloadAllConfigLocal();
        GC.SuppressFinalize(this);
    }

    protected static ItemInstance Hero(string name, int tier = 0, int division = 0, int level = 1)
    {
        ItemInstance hero = new()
        {
            ItemId = $"hero_{name}",
            ItemInstanceId = $"{Guid.NewGuid()}",
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetTier(hero, tier);
        PFHero.SetDivision(hero, division);
        PFHero.SetLevel(hero, level);
        return hero;
    }

    /// <summary>
    /// The instance id is the item id itself, so two stacks of one item share an identity, while
    /// each hero gets a fresh Guid.
    /// </summary>
    protected static ItemInstance Stack(string itemId, int size) =>
        new()
        {
            ItemId = itemId,
            ItemInstanceId = itemId,
            ItemClass = PFConstants.CLASS_ITEM_CONSUMABLE,
            RemainingUses = size,
        };
}
