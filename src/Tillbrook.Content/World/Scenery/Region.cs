namespace Tillbrook.Content.World.Scenery;

/// <summary>The colours and the wild growth of a state. A map may vary them with <c>with</c>.</summary>
public sealed record Region
{
    public required Color Ground { get; init; }

    /// <summary>Soft patches that keep the ground from looking flat.</summary>
    public required Color GroundPatches { get; init; }

    /// <summary>Inside the fence.</summary>
    public required Color Yard { get; init; }

    public required Color Path { get; init; }

    /// <summary>The ground that is kept for a field.</summary>
    public required Color Plot { get; init; }

    public required Color Fence { get; init; }

    public required IReadOnlyList<Prop> Trees { get; init; }
    public required IReadOnlyList<Prop> Shrubs { get; init; }

    /// <summary>Flat enough to walk over: flowers, tufts, fallen leaves.</summary>
    public required IReadOnlyList<Prop> Litter { get; init; }
}
