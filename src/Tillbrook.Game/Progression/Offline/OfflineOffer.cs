namespace Tillbrook.Game.Progression.Offline;

/// <summary>Offline earnings that have been offered and not collected yet. They are kept until they are.</summary>
/// <param name="Minutes">The minutes paid for, which never pass the cap.</param>
public sealed record OfflineOffer(double Reward, int Minutes);
