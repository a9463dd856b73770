using Newtonsoft.Json;

namespace Tillbrook.Tools.Economy;

/// <summary>JSON with one row to a line, so that a change shows as the rows it touches.</summary>
internal static class JsonLines
{
    public static string Array(IEnumerable<object> rows) => $"[\n{string.Join(",\n", rows.Select(JsonConvert.SerializeObject))}\n]";

    public static string Document(params IEnumerable<(string Name, IEnumerable<object> Rows)> members) =>
        $"{{\n{string.Join(",\n", members.Select(member => $"\"{member.Name}\": {Array(member.Rows)}"))}\n}}";
}
