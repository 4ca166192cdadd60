using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>A player of a clan whose legion war the server hands out as <see cref="fetched"/> holds it.</summary>
public abstract class LegionWarTest : ConnectedTest
{
    protected DataFetchLegionWar fetched = new();

    protected LegionWarTest(string clanId)
    {
        Api.On<PlayerGetDataLegionWarRequest>(request => new PlayerGetDataLegionWarResponse(request)
        {
            dataBytes = fetched.CompressData(),
        });
        Connect();
        ClientClanManager.myClan = new() { sharedInfo = new() { id = clanId } };
    }

    public override void Dispose()
    {
        ClientClanManager.ClearAll();
        // The legion war's picks outlive a clan's state, as they do in the game.
        (ClientClanManager.ClanBattleEndData, ClientClanManager.KeyBattleEndData) = (null, "");
        ClientClanManager.ClanCurrentBattleData = null;
        ClientClanManager.myClan = null;
        base.Dispose();
    }
}
