namespace Ombrelis.Config;

/// <summary>A class, and its synergy's value by the number of heroes.</summary>
public sealed class ConfigBuffClassRecord
{
    public string id = "";
    public string other = "";
    public string value2Unit = "";
    public string value3Unit = "";
    public string value4Unit = "";
    public string value6Unit = "";
    public string value9Unit = "";
}
