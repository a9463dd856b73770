using Tillbrook.Game.Localization;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.World.Renovation;

/// <summary>The maps of the player's state, with those still to come left blank.</summary>
/// <param name="renovateMapItems">A tile for each map of the longest state.</param>
public sealed class MapRenovateModal(ModalFrame frame, PlaceCard state, IReadOnlyList<RenovateMapItem> renovateMapItems)
    : BaseModal(frame)
{
    /// <summary>The tile that Quebec, with a map fewer, does without.</summary>
    private const int SpareTile = 2;

    private RenovateModal? _renovateModal;

    public Signal OnClose { get; } = new();

    /// <param name="renovateModal">Comes back when this window is closed.</param>
    public void Show(RenovateModal renovateModal)
    {
        _renovateModal = renovateModal;
        var (user, maps) = (GameStorage.user, LocationController.Instance);
        var current = (ELocState)user.LocState;
        state.Show(maps.GetSpriteState(current), () => $"{user.LocStateLoop} - {maps.GetNameState(current)}");

        int mapCount = maps.LocationStates.First(entry => entry.State == current).Locations.Count;
        for (int tile = 0, map = 0; tile < renovateMapItems.Count; tile++)
        {
            bool isUsed = map < mapCount && !(current == ELocState.Quebec && tile == SpareTile);
            renovateMapItems[tile].Node.SetActive(isUsed);
            if (isUsed)
                ShowTile(renovateMapItems[tile], map++);
        }

        SetPanelState(true);
    }

    protected override void OnEnable()
    {
        CloseWith(OnClose.Raise);
        WhileEnabled(OnClose, Close);
    }

    private void ShowTile(RenovateMapItem tile, int map)
    {
        if (GameStorage.IsDebug)
            tile.InitItem(map, () => JumpTo(map));
        else if (map > GameStorage.user.Map)
            tile.SetNotActive();
        else
            tile.InitItem(map, onTap: null);
    }

    private void JumpTo(int map)
    {
        SetPanelState(false);
        LocationController.Instance.DebugChangeLoc(map);
    }

    private void Close()
    {
        SetPanelState(false);
        _renovateModal?.Show();
    }
}
