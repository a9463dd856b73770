namespace Tillbrook.Game.Events.Ui;

/// <summary>The farm's place for the running events, in a side column of its main screen. The list stands there and is as high as it.</summary>
public sealed class EventListSlot : SingleComponent<EventListSlot>;
