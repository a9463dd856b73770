using Tillbrook.Game.Economy;

namespace Tillbrook.Game.World.Renovation;

/// <summary>The flight between two states. It outlives the map it left, and removes itself on landing.</summary>
public sealed class FlyToAnotherStateModal(ClipPlayer animation, PlaceCard nowState, PlaceCard newState) : Component
{
    public const string FLY_ANIM = "ui_mapRenovate";

    public void SetDataStates(ELocState from, ELocState to)
    {
        nowState.ShowState(from);
        newState.ShowState(to);
    }

    public void Fly()
    {
        Node.KeepAcrossScenes();
        Node.SetActive(true);
        animation.Play(FLY_ANIM);
        After(Wait.Until(() => animation.Playing == null), Node.Destroy);
    }
}
