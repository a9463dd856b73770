namespace Tillbrook.Game.Economy;

/// <summary>The states that group the maps. A value's name is the localization key of the state's name.</summary>
public enum ELocState
{
    California = 0,
    Quebec = 1,
    Alaska = 2,
}
