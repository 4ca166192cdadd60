namespace Share.APIServer.Request;

/// <summary>What pays for a resonance slot.</summary>
public enum ResonateBuyType
{
    GEM,
    BLESSING_ESSENCE,
}
