using Newtonsoft.Json;

namespace Tillbrook.Game.Events.Configuration;

/// <summary>One kind of scheduled event.</summary>
public sealed class EventConfig : IConfigWithId
{
    public int Id { get; set; }

    [JsonConverter(typeof(EnumConverterWithDefault<EventMode>), EventMode.Space)]
    public EventMode EventMode { get; set; }

    /// <summary>The record of the mode: a <see cref="StandEventConfig"/> or a <see cref="ChallengeEventConfig"/>.</summary>
    public int EventModeId { get; set; }

    public string? EventName { get; set; }

    public int EventDifficulty { get; set; }
}

/// <summary>A challenge event: its icon and its challenges, in the order they are made.</summary>
public sealed class ChallengeEventConfig : IConfigWithId
{
    public int Id { get; set; }

    public string? IconKey { get; set; }

    public List<int>? Challenges { get; set; }
}

/// <summary>A market: its icon and its offers, in the order they are put on sale.</summary>
public sealed class StandEventConfig : IConfigWithId
{
    public int Id { get; set; }

    public string? IconKey { get; set; }

    public List<int>? Offers { get; set; }
}
