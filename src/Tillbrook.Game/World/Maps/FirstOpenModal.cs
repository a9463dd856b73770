/*
 * Fills the greeting with a map's icon and name, and wires its one button to the caller's action
 * and to its own closing.
 */
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.World.Maps;

/// <summary>Greets the player on a new map. It has no way out but its button.</summary>
public sealed class FirstOpenModal(ModalFrame frame, Image iconLocation, Label locationNameText, Button openButton) : BaseModal(frame)
{
    public Button OpenButton => openButton;

    public void ShowStartPanel(Sprite icon, string name, Action action)
    {
        iconLocation.Sprite = icon;
        locationNameText.Text = name;
        // Handlers of an earlier call would otherwise stay, so that one tap ran an old action as
        // well.
        openButton.Clicked.Clear();
        openButton.Clicked.Add(action);
        openButton.Clicked.Add(Close);
        SetPanelState(true);
        if (GameStorage.user.MapsLevel == 0)
            Milestones.Send("show_first_open_location");
    }

    private void Close()
    {
        AudioController.OnPlaySound.Raise(EAudio.ChestOpen);
        SetPanelState(false);
    }
}
