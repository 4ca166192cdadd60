namespace Ombrelis.Features.HeroManagement;

// What every hit reads of the practice battle.
public sealed partial class TestHeroManager
{
    [Unbuilt]
    public static TestHeroManager? instance => null;

    [Unbuilt]
    public float playerDamageMultiplier => 1f;

    [Unbuilt]
    public THSetupState setupState { get; } = new();

    [Unbuilt]
    public bool isTestingSignature => false;

    [Unbuilt]
    public int playerSignatureLevel => -1;
}

/// <summary>How the practice battle is set up.</summary>
[Unbuilt]
public sealed class THSetupState
{
    public float enemyDamageMultiplier = 1f;
}
