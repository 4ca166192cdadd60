/*
 * Pins down the two forms in which records are kept: JSON text with short keys, and MessagePack
 * arrays in which a value's position is its meaning. Tests write a record and compare exact text
 * or bytes, or read a hand-written form and check the fields, so a changed key, order or default
 * shows up here. Hex and Decode go through WireCodec.Options, while Json.Write and Json.Read cover
 * the stored text. The last tests cover the gzip packing of the magic trick event's history.
 */
using System.Reflection;
using MessagePack;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Tests.Model;

public class StoredFormTests
{
    [Fact]
    public void NoEntityLosesAFieldToAnotherWithTheSameJsonKey()
    {
        // Takes in the sub-namespaces too, and leaves out types that cannot be created without
        // arguments.
        var entities = typeof(GiftPack)
            .Assembly.GetExportedTypes()
            .Where(type =>
                type.Namespace?.StartsWith(typeof(GiftPack).Namespace!) == true
                && !type.IsAbstract
                && type.GetConstructor([]) is not null
            );
        foreach (var type in entities)
        {
            var numbers = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field =>
                    !field.IsDefined(typeof(JsonIgnoreAttribute))
                    && (field.FieldType == typeof(int) || field.FieldType == typeof(long))
                )
                .ToList();
            var written = Activator.CreateInstance(type);
            // Each number field gets its own value (1000, 1001 and so on). If two fields shared a
            // key, at least one would read back wrong.
            foreach (var (index, field) in numbers.Index())
                field.SetValue(written, 1000 + index);

            var read = Json.Read(Json.Write(written), type);

            Assert.All(numbers, field => Assert.Equal(field.GetValue(written), field.GetValue(read)));
        }
    }

    [Fact]
    public void AnEventsOwnFieldKeepsAContestedKey()
    {
        // The derived class and its base both lay claim to such a key; the value must land in the
        // derived field.
        Assert.Equal(4, Json.Read<EventLostSigil>("""{"e":4}""")!.elfSigil);
        Assert.True(Json.Read<EventColosseum>("""{"c":2,"a":true}""") is { countBuyTicket: 2, hasActive: true });
    }

    [Theory]
    [InlineData(typeof(EventCake), "0 1 2 3 4 5 6 7 8")]
    [InlineData(typeof(EventLostSigil), "b co d endEventTrigger g god h hf le lo lsm o u")]
    public void AChallengeEventWritesOnlyItsOwnFields(Type type, string ownKeys)
    {
        var written = JObject.Parse(Json.Write(Activator.CreateInstance(type))).Properties().Select(key => key.Name);
        // A field without a name in its attribute is written under its own name, so the fallback
        // is needed to subtract the inherited keys correctly.
        var inherited = typeof(EventModel)
            .GetFields()
            .Select(field => field.GetCustomAttribute<JsonPropertyAttribute>()?.PropertyName ?? field.Name);
        Assert.Equal(ownKeys, string.Join(' ', written.Except(inherited).Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void AStoredNullLeavesTheConstructorsListInPlace() =>
        Assert.Equal(0, Json.Read<FriendReferral>("""{"6":null}""")!.GetCountInvitedSuccess());

    [Fact]
    public void RecordsHaveTheAgreedBytes()
    {
        // DC0065 opens an array of 101 values: the minimum date as a 12-byte timestamp, three
        // zeros, 96 nils and an empty array.
        Assert.Equal("DC0065C70CFF00000000FFFFFFF1886E0900000000" + Nils(96) + "90", Hex(new EventChristmas()));
        // An array of 17 values: a map from "GO" to 500 (CD01F4), nine nils, two zeros and five
        // nils.
        Assert.Equal(
            "DC001181A2474FCD01F4" + Nils(9) + "0000" + Nils(5),
            Hex(new GiftPack { PrimitiveInts = new() { ["GO"] = 500 } })
        );
        Assert.Equal("93C0C0C0", Hex(new TournamentLog()));
        Assert.Equal(
            "938101A168A17002",
            Hex(
                new WorldBossFormation
                {
                    formation = new() { [1] = "h" },
                    petformation = "p",
                    awakenSkillSelected = 2,
                }
            )
        );
        // The grid travels as its row count, its column count and one flat list of tiles: 1, 2,
        // then [2, 22]. The nil after it is the missing tile info.
        Assert.Equal(
            "92930102920216C0",
            Hex(
                new MatrixFloor
                {
                    matrix = new[,]
                    {
                        { EMatrixTile.GATE_CLOSED, EMatrixTile.BOSS },
                    },
                }
            )
        );

        static string Nils(int count) => string.Concat(Enumerable.Repeat("C0", count));
    }

    [Fact]
    public void AShortArrayKeepsTheConstructorsValues()
    {
        Assert.True(Decode<BountyQuest>("9107") is { id: 7, questNameId: 1 });
        Assert.True(Decode<GodsTrialData>("9103") is { godsTrialType: GodsTrialType.Map3, RewardsClaimed: [] });
        // Three values arrive: 5, a timestamp and 80, which here is an empty map and not the
        // number. The maxAttack of 80 comes from the constructor.
        Assert.True(Decode<EventHiddenChallenge>("9305D6FF0000000180") is { countAttack: 5, maxAttack: 80 });
    }

    // The wire's roll and piece items are read in their own form and dropped; the stored form keeps its own.
    [Theory]
    [InlineData("A1 61", "A0", true)]
    [InlineData("C0", "C0", true)]
    [InlineData("05", "A0", false)]
    [InlineData("A0", "C3", false)]
    public void TheGachaShopsItemsAreFixedOnTheWireButMustBeTexts(string require, string piece, bool reads)
    {
        const string Date = "D6FF00000001";
        // 9E announces 14 values, so the placeholders must keep their places. The spaces are for
        // reading and have to go before the hex is decoded.
        var body = $"9E {Date} {Date} C0C0C0C0 {Date} C2 {require} C2 00 C2 {piece} C3".Replace(" ", "");
        if (!reads)
            Assert.Throws<MessagePackSerializationException>(() => Decode<ShopGacha>(body));
        else
            Assert.True(Decode<ShopGacha>(body) is { itemRequire: "ITEM_GACHA", itemPiece: "ITEM_GACHA_PIECE" });
        var stored = Json.Read<ShopGacha>("""{"rq":"ITEM_X","ip":"ITEM_Y"}""");
        Assert.True(stored is { itemRequire: "ITEM_X", itemPiece: "ITEM_Y" });
        Assert.Contains("\"rq\":\"ITEM_X\"", Json.Write(stored));
    }

    /// <summary>
    /// The bytes 78 and 0A are the numbers 120 and 10, and both end as a budget of 80. Nil and a
    /// text are refused.
    /// </summary>
    [Theory]
    [InlineData("78", true)]
    [InlineData("0A", true)]
    [InlineData("C0", false)]
    [InlineData("A161", false)]
    public void TheHiddenChallengesBudgetIsFixedOnTheWireButMustBeANumber(string maxAttack, bool reads)
    {
        // The day has not turned, so the attacks are the budget's.
        var body = "9405D6FF7FFFFFFF80" + maxAttack;
        if (!reads)
        {
            Assert.Throws<MessagePackSerializationException>(() => Decode<EventHiddenChallenge>(body));
            return;
        }
        var challenge = Decode<EventHiddenChallenge>(body);
        challenge.Init([]);
        Assert.Equal((80, 80), (challenge.maxAttack, challenge.countAttack));
    }

    // A stored budget other than the day's 80 comes back on Init, though the next day's reset gives 80 again.
    [Fact]
    public void AStoredBudgetComesBackOnInit()
    {
        // The reset time lies so far ahead that Init sees no new day, and it fills the count from
        // 0 to the stored 120.
        var challenge = Json.Read<EventHiddenChallenge>("""{"c":0,"tr":"9999-01-01T00:00:00Z","ma":120}""")!;
        challenge.Init([]);
        Assert.Equal((120, 120), (challenge.maxAttack, challenge.countAttack));
        Assert.Contains("\"ma\":120", Json.Write(challenge));
    }

    [Fact]
    public void TheOpponentIsNotSentWhoDefendsABase()
    {
        var war = new ClanWar { listTowerDefenseStatus = new() { [1] = [new() { id = 3, memberAssigned = new() }] } };
        // The base is sent as six numbers, starting with its id 3, and nothing in them tells that
        // a member is assigned.
        Assert.Equal("9400810191960300000000000000", Hex(war.ToClanOpponentBattleData()));
    }

    [Fact]
    public void QuestsAreStoredAsBareArrays()
    {
        // Three shapes share one list: an object, which is read as null, a null, and an array.
        // GetQuest finds the quest by its first number, and claiming it turns the third from 0 to
        // 1.
        var line = Json.Read<QuestLineModel>("""{"q":[{"x":[1]},null,[105,3,0,43800]],"m":40}""")!;
        line.GetQuest(105)!.IsClaimed = true;

        Assert.Equal(40, line.myQuestPoint);
        Assert.Equal("[null,null,[105,3,1,43800]]", Json.Write(line.quests));
        Assert.Equal(
            """{"0":[12,5,1],"Id":12,"Done":5,"IsClaimed":true}""",
            Json.Write(new ColosseumQuest { data = [12, 5, 1] })
        );
    }

    [Fact]
    public void IdleTimeCrossesTwoOfItsKeysBetweenTheForms()
    {
        var idle = new IdleTime { Artifact = 7, DBVersion = 2 };
        var json = JObject.Parse(Json.Write(idle));
        var packed = JArray.Parse(MessagePackSerializer.ConvertToJson(Convert.FromHexString(Hex(idle))));
        // In the text key 15 is the version and 16 the artifacts; in the packed array those two
        // positions are the other way round. Changing one form to match the other would swap the
        // values of saved records.
        Assert.Equal(
            [2, 7, 7, 2],
            new[] { json["15"], json["16"], packed[15], packed[16] }.Select(value => (int)value!)
        );
        // The version is declared before the artifacts, so the stored text writes it first.
        var names = json.Properties().Select(property => property.Name).ToList();
        Assert.True(names.IndexOf("15") < names.IndexOf("16"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    [InlineData(10_001)]
    public void TheHatsCopyTakesEveryBlockAndItsPackingComesBack(int length)
    {
        // The pattern repeats after 251 bytes, so it does not line up with a block of 4096: byte
        // 4096 is 80, not 0. A block copied twice or out of order would be noticed.
        var bytes = Enumerable.Range(0, length).Select(index => (byte)(index % 251)).ToArray();
        var copied = new MemoryStream();
        EventMagicTrick.CopyTo(new MemoryStream(bytes), copied);
        Assert.Equal(bytes, copied.ToArray());

        // The last letter takes two bytes in UTF-8, so a packing that counted characters as bytes
        // would fail.
        var text = new string('a', length) + "é";
        Assert.Equal(text, EventMagicTrick.Unzip(EventMagicTrick.Zip(text)));
        Assert.Equal("", EventMagicTrick.Unzip(EventMagicTrick.Zip("")));
    }

    [Fact]
    public void TheHatsHistoryGrowsAsGzippedJson()
    {
        var circus = new EventMagicTrick();
        Assert.Empty(circus.GetHistoryReward());

        circus.AddHistoryReward([new() { itemId = "X", quantity = 2 }]);
        // 1F 8B are the two bytes that open gzip data.
        Assert.Equal([0x1F, 0x8B], circus.historyReward[..2]);
        Assert.Equal(
            """[{"itemId":"X","quantity":2,"customData":null}]""",
            EventMagicTrick.Unzip(circus.historyReward)
        );

        // Adding the history to itself shows that new rewards are appended: one entry becomes two,
        // and both survive a trip through the stored text.
        circus.AddHistoryReward(circus.GetHistoryReward());
        Assert.Equal(2, Json.Read<EventMagicTrick>(Json.Write(circus))!.GetHistoryReward().Count);
        Assert.Equal("", EventMagicTrick.Unzip(EventMagicTrick.Zip("")));
    }

    static string Hex<T>(T record) => Convert.ToHexString(MessagePackSerializer.Serialize(record, WireCodec.Options));

    static T Decode<T>(string hex) =>
        MessagePackSerializer.Deserialize<T>(Convert.FromHexString(hex), WireCodec.Options);
}
