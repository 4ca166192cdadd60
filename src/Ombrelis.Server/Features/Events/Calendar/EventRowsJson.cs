using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ombrelis.Server;

/// <summary>Event rows as the JSON array that the event table loads, the form the clients read from the title data.</summary>
static class EventRowsJson
{
    /// <summary>The rows written by the table itself, so that only its columns travel.</summary>
    public static string Of(List<ConfigEventRecord> rows)
    {
        ConfigEvent scratch = new();
        scratch.CopyFrom(rows);
        return JObject.Parse(scratch.ConvertToJson())["data"]?.ToString(Formatting.None) ?? "[]";
    }
}
