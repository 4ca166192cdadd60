namespace Ombrelis.Core;

/// <summary>Fills its label's term with fixed values. A value with "_" in it is a term itself.</summary>
public sealed class LocalizeParamUtil : Widget
{
    public Param paramLocalize = new();

    protected override void OnCreate()
    {
        if (paramLocalize.param.Count > 0)
            GetComponent<Text>()?.Value = Localization.Format(
                paramLocalize.key,
                [.. paramLocalize.param.Select(value => value.Contains('_') ? Localization.Get(value) : value)]
            );
    }

    [Authored]
    public sealed class Param
    {
        public string key = "";
        public List<string> param = [];
    }
}
