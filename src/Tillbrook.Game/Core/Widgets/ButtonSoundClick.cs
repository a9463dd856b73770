namespace Tillbrook.Game.Core.Widgets;

/// <summary>Sounds a tap on the press, for a button whose listener is silent.</summary>
public sealed class ButtonSoundClick : Component, IPressable
{
    public void OnPress() => AudioController.OnPlaySound.Raise(EAudio.ButtonTap);

    public void OnRelease()
    {
    }
}
