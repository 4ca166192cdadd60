namespace Ombrelis.Features.HeroManagement;

public sealed partial class TestHeroManager
{
    [Unbuilt]
    public static bool isTestingSignature => false;

    /// <summary>The signature level chosen for the trial; -1 for none.</summary>
    [Unbuilt]
    public static int playerSignatureLevel => -1;
}
