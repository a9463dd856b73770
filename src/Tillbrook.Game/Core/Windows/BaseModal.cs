using Tillbrook.Game.World.Fields;

namespace Tillbrook.Game.Core.Windows;

/// <summary>What every window has, whatever is in it.</summary>
/// <param name="Animation">Plays the show and hide clips. A hide clip stops the window's buttons at once and ends by deactivating it.</param>
/// <param name="Backdrop">The dimmed area round the window.</param>
/// <param name="CloseButton">The red button in its corner.</param>
public sealed record ModalFrame(ClipPlayer Animation, Button Backdrop, Button CloseButton);

/// <summary>A window over the farm.</summary>
public abstract class BaseModal(ModalFrame frame) : Component
{
    public const string SHOW_PANEL_CONTENT = "ShowPanelContent";
    public const string HIDE_PANEL_CONTENT = "HidePanelContent";
    public const string SHOW_PANEL_CANVAS = "ShowPanelCanvas";
    public const string HIDE_PANEL_CANVAS = "HidePanelCanvas";

    protected readonly ClipPlayer _animation = frame.Animation;
    protected readonly Button _closeButtonBG = frame.Backdrop;
    protected readonly Button _closeButton = frame.CloseButton;

    public Button CloseButton => _closeButton;

    /// <summary>On the screen, and not on its way out.</summary>
    public bool IsShown => !IsDestroyed && Node.ActiveInHierarchy && _animation.Playing is not (HIDE_PANEL_CONTENT or HIDE_PANEL_CANVAS);

    /// <summary>Whether the window came up by itself, and answers no press until it has popped in.</summary>
    public bool IsArriving => Widget.IsArriving;

    /// <summary>Whether any window is on the screen now.</summary>
    public static bool IsAnyShown
    {
        get
        {
            Opened.RemoveAll(window => !window.IsShown);
            return Opened.Count > 0;
        }
    }

    private static List<BaseModal> Opened => App.Current.State<OpenedWindows>();

    /// <summary>
    /// A window that a tap only brings along, as the rating prompt comes with a field bought, is not what the tap asked
    /// for, and comes as unasked as one that opens by itself.
    /// </summary>
    protected virtual bool ComesUnasked => false;

    /// <summary>Shows or hides the window, and locks the farm while it is open.</summary>
    public void SetPanelState(bool state) => SetState(state, state ? SHOW_PANEL_CONTENT : HIDE_PANEL_CONTENT, gatesWorld: true);

    /// <summary>The same with a fade, for a window that fills the screen.</summary>
    public void SetCanvasState(bool state) => SetState(state, state ? SHOW_PANEL_CANVAS : HIDE_PANEL_CANVAS, gatesWorld: true);

    /// <summary>For a window that opens over another, which holds the lock already.</summary>
    public void SetPanelStateNoRecast(bool state) => SetState(state, state ? SHOW_PANEL_CONTENT : HIDE_PANEL_CONTENT, gatesWorld: false);

    /// <summary>The close button and the backdrop both sound a tap and run <paramref name="close"/>. Call it from <c>OnEnable</c>.</summary>
    protected void CloseWith(Action close)
    {
        WhileEnabled(_closeButton.Clicked, AudioController.WithTap(close));
        WhileEnabled(_closeButtonBG.Clicked, AudioController.WithTap(close));
    }

    /// <summary>A window that goes with its scene leaves the list, which would otherwise keep the whole old farm alive.</summary>
    protected override void OnDestroy() => Opened.Remove(this);

    protected override void Update()
    {
        if (Widget.IsArriving && _animation.Playing is not (SHOW_PANEL_CONTENT or SHOW_PANEL_CANVAS))
            Widget.IsArriving = false;
    }

    private void SetState(bool shown, string clip, bool gatesWorld)
    {
        if (shown)
            FieldsController.Existing?.OnCloseAllUpgradesUI.Raise();
        if (gatesWorld && shown)
        {
            RayCastController.MakeOpenedPanel();
            RayCastController.DisableRayCast();
        }

        _animation.Play(clip);
        Arrive(shown ? OpeningOf() : Opening.None);
        if (shown)
        {
            Node.SetActive(true);
            if (!Opened.Contains(this))
                Opened.Add(this);
        }
        else if (gatesWorld)
        {
            RayCastController.MakeClosedPanel();
            RayCastController.EnableRayCast();
        }
    }

    private Opening OpeningOf() => !ComesUnasked && Pointer.Current.IsTapping ? Opening.Asked : Opening.Unasked;

    /// <summary>
    /// A window that the player did not ask for comes up under a finger busy elsewhere: it lets no press act on it
    /// while it pops in, and a press that was down before it came still counts for the farm it was aimed at.
    /// </summary>
    private void Arrive(Opening opening)
    {
        Widget.IsArriving = opening == Opening.Unasked;
        if (opening == Opening.Unasked)
            Pointer.Current.Overlook(Widget);
    }

    private sealed class OpenedWindows : List<BaseModal>;

    private enum Opening
    {
        /// <summary>Hidden, or on its way out.</summary>
        None,

        /// <summary>By the player's own tap: it answers at once.</summary>
        Asked,

        /// <summary>By itself, or along with something else that a tap did.</summary>
        Unasked,
    }
}
