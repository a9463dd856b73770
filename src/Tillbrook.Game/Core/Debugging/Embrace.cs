namespace Tillbrook.Game.Core.Debugging;

/// <summary>Does nothing: a stand-in for trying out how a scene is put together.</summary>
public sealed class Embrace : Component;
