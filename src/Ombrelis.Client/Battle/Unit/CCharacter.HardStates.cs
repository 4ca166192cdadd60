namespace Ombrelis.Battle;

public partial class CCharacter
{
    [Unbuilt]
    public bool IsCantBeChosen() => false;

    /// <summary>Ends immortality.</summary>
    [Unbuilt]
    void DispelHardStates() { }

    /// <summary>Ends stuns, roots, silences and the other harmful states.</summary>
    [Unbuilt]
    void CleanseHardStates() { }
}
