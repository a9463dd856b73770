namespace Tillbrook.Game.World.Fields;

/// <summary>Products whose second to fourth ground items leave the plain row.</summary>
public sealed class ExtraFieldsLocDB(params ExtraFieldLocData[] extraFieldLocData)
{
    public bool IsExtraField(string item) => ExtraField(item).Item != null;

    /// <summary>For an ordinary product, a record with every flag off.</summary>
    public ExtraFieldLocData ExtraField(string item) => Array.Find(extraFieldLocData, entry => entry.Item == item);
}

public readonly record struct ExtraFieldLocData(
    string? Item,
    bool Is3Rotate = false,
    bool IsCube = false,
    bool IsCube2 = false,
    bool IsCubeRight = false,
    bool IsLastUpLeft = false,
    bool IsLastUpRight = false);
