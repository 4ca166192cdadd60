/*
 * Sets up a logged-in player for tests of saved formations and gives them small builders. The
 * constructor loads a fixture hero table, makes Player the one the network handler returns, and
 * then imports Ava and Bo into the inventory. Tests write instance ids into Saved, call a method
 * of Battle and compare its lists, while Removed collects the ids sent with each
 * OnHeroRemovedFormation message.
 */
using Ombrelis.Tests.Config;

namespace Ombrelis.Client.Tests;

/// <summary>A battle scene whose logged-in player owns the heroes Ava and Bo, and a record of removed heroes.</summary>
public abstract class FormationTest : BattleFlowTest
{
    protected FormationTest()
    {
        GameConfigManager.configHero = TableFixture.Heroes();
        ServerAPINetwork.Instance.APINetworkHandler.Player = Player;
        Player.Inventory.ImportFromPlayFab([Ava, Bo]);
        MessageBus.Subscribe(
            "OnHeroRemovedFormation",
            message => Removed.Add((List<string>)message.Data!),
            immediate: true
        );
    }

    protected ClientDataPlayer Player { get; } = new("PLAYER00001");

    protected KeyFormation Saved => Player.Data.KeyFormation;

    protected ItemInstance Ava { get; } = Hero("Ava");

    protected ItemInstance Bo { get; } = Hero("Bo");

    protected List<List<string>> Removed { get; } = [];

    /// <summary>
    /// Tears the scene down first, then loads fresh tables, since the constructor replaced the
    /// static hero table with the fixture.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        ConfigTables.Instance = new();
        ConfigTables.Instance.ReloadAllConfigLocal();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The Guid gives each hero an instance id of its own, as formations refer to heroes by that id
    /// and not by their kind.
    /// </summary>
    protected static ItemInstance Hero(string name) =>
        new()
        {
            ItemId = $"hero_{name}",
            ItemInstanceId = $"{name}-{Guid.NewGuid()}",
            ItemClass = PFConstants.CLASS_HERO,
        };

    protected static HeroBoardInfo Entry(int id, string instanceId, int slot) =>
        new()
        {
            id = id,
            instanceId = instanceId,
            gridPoint = ChessBoardHexagon.PLAYER_FORMATION[slot],
        };

    /// <summary>
    /// Turns the entries into tuples, which compare by value, so that a whole formation can be
    /// checked with one Assert.Equal.
    /// </summary>
    protected static Dictionary<int, (int Id, string InstanceId, Vector2Int Cell)> Shape(
        Dictionary<int, HeroBoardInfo> formation
    ) =>
        formation.ToDictionary(
            entry => entry.Key,
            entry => (entry.Value.id, entry.Value.instanceId, entry.Value.gridPoint)
        );
}
