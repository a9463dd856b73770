using Newtonsoft.Json;

namespace Tillbrook.Game.Profile;

/// <summary>A field that was bought on the current map.</summary>
public sealed class FieldData
{
    /// <summary>How many items it grows at once.</summary>
    public int count = 1;

    public string item = "";
    public int lvl = 1;

    /// <summary>No rule reads it, but every save carries it.</summary>
    public int lvlTimeToGrow = 1;

    /// <summary>Customers may order from it.</summary>
    [JsonIgnore]
    public bool isActivated;

    public FieldData(string item) => this.item = item;

    [JsonConstructor]
    private FieldData()
    {
    }
}
