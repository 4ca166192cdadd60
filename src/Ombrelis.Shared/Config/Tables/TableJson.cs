/*
 * Converts rows to and from JSON through one shared settings object, whose resolver admits only
 * the fields TableFormat.ReadFieldInfo picks.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Ombrelis.Config;

/// <summary>A table's rows as JSON: their columns and nothing else.</summary>
static class TableJson
{
    static readonly JsonSerializerSettings Settings = new(Json.Settings) { ContractResolver = new ColumnsOnly() };

    public static T? Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings);

    public static string Write(object value) => JsonConvert.SerializeObject(value, Settings);

    sealed class ColumnsOnly : DefaultContractResolver
    {
        /// <summary>
        /// Properties and inherited fields are left out, because ReadFieldInfo returns only public
        /// fields the class itself declares.
        /// </summary>
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
            [.. TableFormat.ReadFieldInfo(objectType)];
    }
}
