using Newtonsoft.Json;

namespace Tillbrook.Game.Economy;

/// <summary>A document with a list of rows for each map of one state. A member that is absent means there is no such map.</summary>
public abstract class StateTable<TRow>
{
    [JsonProperty("Location_1")] public List<TRow>? Location1 { get; init; }
    [JsonProperty("Location_2")] public List<TRow>? Location2 { get; init; }
    [JsonProperty("Location_3")] public List<TRow>? Location3 { get; init; }
    [JsonProperty("Location_4")] public List<TRow>? Location4 { get; init; }
    [JsonProperty("Location_5")] public List<TRow>? Location5 { get; init; }
    [JsonProperty("Location_6")] public List<TRow>? Location6 { get; init; }
    [JsonProperty("Location_7")] public List<TRow>? Location7 { get; init; }

    public List<TRow>? RowsOf(int map) => map switch
    {
        0 => Location1,
        1 => Location2,
        2 => Location3,
        3 => Location4,
        4 => Location5,
        5 => Location6,
        6 => Location7,
        _ => null,
    };
}
