/*
 * Drives InitBattleChainManager by hand through Step and checks when links are entered, updated
 * and left. One test feeds it recording links that write to a shared list; the other lets the
 * manager build its own chain and walks it until Current is null. The host is started for each
 * test and disposed after it.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class StartChainSteppingTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    sealed class Link(string name, int steps, List<string> said) : IInitBattle
    {
        IInitBattle? next;
        int taken;

        public IInitBattle SetNext(IInitBattle link) => next = link;

        public void _IInit() => said.Add($"{name} in");

        public void DoUpdate(float deltaTime) => taken++;

        /// <summary>
        /// Asked after the update of the same Step: with steps = 1 the link is left on the first
        /// Step, and the next link is entered within that same call.
        /// </summary>
        public bool IsDecide() => taken >= steps;

        public void _IExit() => said.Add($"{name} out");

        public IInitBattle? Next() => next;
    }

    // Each link starts when reached and is left once it has finished, and only then does the next one start.
    [Theory]
    [InlineData(1, 1, 2, "a in;a out;b in;b out")]
    [InlineData(2, 1, 2, "a in;a out;b in")]
    [InlineData(2, 2, 4, "a in;a out;b in;b out")]
    [InlineData(3, 1, 2, "a in")]
    public void EachLinkRunsUntilItHasFinished(int firstSteps, int secondSteps, int steps, string expected)
    {
        List<string> said = [];
        Link first = new("a", firstSteps, said);
        first.SetNext(new Link("b", secondSteps, said));
        var manager = new SceneObject("Start").AddComponent<InitBattleChainManager>();

        manager.StartChain(first);
        for (var i = 0; i < steps; i++)
            manager.Step(0.1f);

        Assert.Equal(expected, string.Join(';', said));
    }

    [Fact]
    public void ItsOwnChainReadiesTheUnitsThenLeapsTheAssassins()
    {
        var manager = new SceneObject("Start").AddComponent<InitBattleChainManager>();

        manager.StartChain();
        Assert.Same(manager.CharacterAttribute, manager.Current);
        // A single step as long as TimeInit finishes the link, so the next one is already current
        // when Step returns.
        manager.Step(manager.CharacterAttribute!.TimeInit);
        Assert.Same(manager.AssasinJump, manager.Current);
        manager.Step(manager.AssasinJump!.TimeInit);
        Assert.Null(manager.Current);
    }
}
