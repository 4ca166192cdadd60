using Timer = Ombrelis.Core.Timer;

namespace Ombrelis.Client.Tests;

/// <summary>A battle scene with its clock, board and controller, and a record of the messages that the battle sends.</summary>
public abstract class BattleFlowTest : ClientTest
{
    protected BattleFlowTest()
    {
        RandomStream.Rules.Seed(1);
        SceneObject root = new("Battle");
        Clock = root.AddComponent<Timer>();
        root.AddComponent<CCharacterManager>();
        root.AddComponent<AbilityManager>();
        root.AddComponent<PlayerRuneManager>();
        root.AddComponent<DashSystem>();
        root.AddComponent<SignatureManager>();
        ChessBoardHexagon.Create().SceneObject.SetParent(root);
        Battle = new SceneObject("GameManager", root).AddComponent<GameManager>();
        foreach (
            var name in (string[])
                ["OnPreparePhase", "OnBattlePhase", "OnEndBattle", "OnCooldown", "OnGetHpBossAfter20Sec"]
        )
            MessageBus.Subscribe(name, message => Heard.Add((message.Name, message.Data)), immediate: true);
        Host.Step();
    }

    protected Timer Clock { get; }

    protected GameManager Battle { get; }

    protected List<(string Name, object? Data)> Heard { get; } = [];

    /// <summary>A unit of the side, with a hero of its own that no table needs to hold.</summary>
    protected static AIController NewUnit(string tag, string name = "unit")
    {
        var unit = new SceneObject(name) { Tag = tag }.AddComponent<AIController>();
        unit.LiveCharacter.Data = new CharacterData(
            new UnitInfoData
            {
                id = 900,
                classes = "Warrior",
                races = "Human",
                style = "Strength",
                rarity = "Common",
                maxHP = 1000,
            }
        );
        return unit;
    }

    protected int CountOf(string name) => Heard.Count(message => message.Name == name);

    /// <summary>Puts the battle straight into BATTLE with the countdown running, as the prepare phase leaves it.</summary>
    protected void Fight()
    {
        Battle.heroesManager.Add(NewUnit("Enemy"));
        Battle.ChangeGamePhase(GamePhase.BATTLE, BattleResult.NONE);
        Battle.IsCooldown = true;
    }
}
