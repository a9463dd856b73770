using Tillbrook.Game.Clothes.Catalogue;

namespace Tillbrook.Game.Workers.Helpers;

/// <summary>A candidate whom the player can invite: a name, from which its face follows, and a hat, a body and a tool.</summary>
public sealed record InviteHelperData(string Name, IReadOnlyList<ClothEconomyData> Clothes);
