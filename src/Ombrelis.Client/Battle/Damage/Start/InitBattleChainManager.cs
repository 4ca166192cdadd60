namespace Ombrelis.Battle;

/// <summary>
/// Steps a chain of battle-start links one at a time: each does its work when reached and hands on once it has
/// finished. Its own chain readies the units' starting health and fury, then leaps the assassins.
/// </summary>
public sealed class InitBattleChainManager : ManualSingletonMono<InitBattleChainManager>
{
    IInitBattle? _Current;

    public InitCharacterAttribute? CharacterAttribute;
    public AssasinJumpAtStartBattle? AssasinJump;

    /// <summary>The link being stepped; null before a start and after the last link.</summary>
    public IInitBattle? Current => _Current;

    /// <summary>Links its own two links in the scene and starts with the first.</summary>
    public void StartChain()
    {
        CharacterAttribute ??= SceneObject.AddComponent<InitCharacterAttribute>();
        AssasinJump ??= SceneObject.AddComponent<AssasinJumpAtStartBattle>();
        CharacterAttribute.SetNext(AssasinJump);
        StartChain(CharacterAttribute);
    }

    public void StartChain(IInitBattle first)
    {
        _Current = first;
        first._IInit();
    }

    protected override void OnUpdate() => Step(Time.Delta);

    /// <summary>Advances the current link; one that has finished is left and the next one started.</summary>
    public void Step(float deltaTime)
    {
        if (_Current is not { } link)
            return;
        link.DoUpdate(deltaTime);
        if (!link.IsDecide())
            return;
        link._IExit();
        _Current = link.Next();
        _Current?._IInit();
    }
}
