namespace Tillbrook.Game.Core;

/// <summary>A template and the place under its parent where its copy goes.</summary>
public sealed record PrefabLocationData(Func<Node> Template, Vector3 localPosition);
