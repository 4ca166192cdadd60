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

    protected int CountOf(string name) => Heard.Count(message => message.Name == name);

    /// <summary>Puts the battle straight into BATTLE with the countdown running, as the prepare phase leaves it.</summary>
    protected void Fight()
    {
        var enemy = new SceneObject("enemy") { Tag = "Enemy" }.AddComponent<AIController>();
        Battle.heroesManager.Add(enemy);
        Battle.ChangeGamePhase(GamePhase.BATTLE, BattleResult.NONE);
        Battle.IsCooldown = true;
    }
}
