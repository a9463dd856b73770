namespace Tillbrook.Game.Workers.Helpers;

/// <summary>A candidate whom the player can invite. Its looks follow from its name, so a restored helper looks the same.</summary>
public sealed record InviteHelperData(string Name);
