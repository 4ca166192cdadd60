namespace Ombrelis.Net;

/// <summary>Which API server this build talks to.</summary>
public sealed class NetApiConfig : ConnectionConfig<NetApiConfig>
{
    public ServerType serverType = ServerType.LOCAL;
    public ServerEnvironment serverEnv = ServerEnvironment.REAL;
    public string buildVersion = ServerAccess.BuildVersion;
    public bool netAddressFromTitleData = true;
    public string recoveryEmailTemplateId = "";

    /// <summary>The commands whose time-out shows no box.</summary>
    public List<int> listCommandIgnoreTimeout = [];

    /// <summary>The commands whose time-out never shows the time-out box: the scene's list, once the object exists.</summary>
    public static List<int> mListCommandIgnoreTimeout = [];

    public enum ServerType
    {
        LOCAL,
        DEV,
        LIVE,
        CUSTOM,
        DEV_2,
    }

    public enum ServerEnvironment
    {
        DEV,
        REAL,
        INTERNAL,
        BETA,
    }

    public bool IsDevMode => serverEnv is ServerEnvironment.DEV or ServerEnvironment.INTERNAL or ServerEnvironment.BETA;

    public bool IsBetaTest => serverEnv == ServerEnvironment.BETA;

    public string GetBuildVersion() => buildVersion;

    protected override void OnCreate()
    {
        base.OnCreate();
        // A second copy of the settings is destroyed at once and lends nothing.
        if (this.IsAlive())
            mListCommandIgnoreTimeout = listCommandIgnoreTimeout;
    }
}
