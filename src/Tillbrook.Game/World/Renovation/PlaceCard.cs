using Tillbrook.Game.Localization;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.World.Renovation;

/// <summary>The picture and name of a map or a state.</summary>
public sealed record PlaceCard(Image Picture, Label Name)
{
    private static LocationController Maps => LocationController.Instance;

    /// <summary>A map of the player's state.</summary>
    public void ShowMap(int mapId)
    {
        var state = (ELocState)GameStorage.user.LocState;
        Show(Maps.GetSpriteLocation(mapId, state), () => Maps.GetNameLocation(mapId, state));
    }

    public void ShowState(ELocState state) => Show(Maps.GetSpriteState(state), () => Maps.GetNameState(state));

    /// <summary>The name is read in the player's language, now and whenever that changes.</summary>
    public void Show(Sprite? picture, Func<string> name)
    {
        Picture.Sprite = picture;
        Name.Localize(name);
    }
}
