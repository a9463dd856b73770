namespace Tillbrook.Content.World.Maps;

public enum ShopGrade
{
    Stall,
    Kiosk,
    Store,
    MarketHall,
}

/// <summary>The counter, with a place for each customer who can be at it. Extra tables lengthen it, first to the right and then to the left.</summary>
public sealed record Shop(ShopGrade Grade, Color Stripes, int ExtraTables = 0, float X = 0, int Places = 4)
{
    public const float Z = 3;
    public const float Depth = 1;
    public const float Height = 0.85f;
    public const float PlaceWidth = 1.4f;
    public const int PlacesPerTable = 2;
    public const float TableWidth = PlacesPerTable * PlaceWidth;

    /// <summary>From the middle of a counter to whoever stands at it.</summary>
    public const float Reach = 1.1f;

    public float Width => Places * PlaceWidth;

    /// <summary>The ends of the counter once every table is bought.</summary>
    public float Left => X - Width / 2 - (ExtraTables > 1 ? TableWidth : 0);

    /// <inheritdoc cref="Left"/>
    public float Right => X + Width / 2 + (ExtraTables > 0 ? TableWidth : 0);

    public float TableX(int table) => X + (table == 0 ? 1 : -1) * (Width + TableWidth) / 2;

    /// <summary>The X of each place at a counter, from its middle outwards, so that a few customers stand together.</summary>
    public static IEnumerable<float> PlacesAround(float middle, int places) =>
        Enumerable.Range(0, places).Select(place => (place - (places - 1) / 2f) * PlaceWidth).OrderBy(MathF.Abs).Select(offset => middle + offset);
}
