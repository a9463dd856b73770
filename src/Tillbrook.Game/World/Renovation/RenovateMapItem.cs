/*
 * Shows a map's picture and name once it is reached, and a shrunken tile with a padlock until
 * then.
 */
namespace Tillbrook.Game.World.Renovation;

/// <summary>One map's tile in the maps window.</summary>
public sealed class RenovateMapItem(PlaceCard card, Node padlock, Button buttonDEBUG) : Component
{
    private const float BlankScale = 0.5f;

    public void InitItem(int mapId, Action? onTap)
    {
        card.ShowMap(mapId);
        SetReached(true);
        if (onTap != null)
            buttonDEBUG.Clicked.Add(onTap);
    }

    public void SetNotActive() => SetReached(false);

    private void SetReached(bool isReached)
    {
        // Drops the tap of an earlier showing, so InitItem has to add its own afterwards;
        // otherwise a reused tile would answer one tap several times.
        buttonDEBUG.Clicked.Clear();
        card.Picture.Node.SetActive(isReached);
        card.Name.Node.SetActive(isReached);
        padlock.SetActive(!isReached);
        Node.SetScale(isReached ? 1 : BlankScale);
    }
}
