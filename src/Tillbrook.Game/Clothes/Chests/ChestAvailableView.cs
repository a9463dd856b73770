/*
 * Turns taps on the chest and about buttons into signals that ChestsController acts on, while that
 * controller supplies the count and icon.
 */
using System.Globalization;

namespace Tillbrook.Game.Clothes.Chests;

/// <summary>The main screen's button that shows while any chest is stored, with the number of them.</summary>
public sealed class ChestAvailableView(Button button, Image chestImage, Label countText, Button about) : Component
{
    public Signal EOnOpenChest { get; } = new();
    public Signal OnAbout { get; } = new();

    public Button OpenButton => button;
    public Button AboutButton => about;
    public string CountText => countText.Text;

    /// <summary>
    /// Leaves the node's active state alone; CheckAndShowChest sets that right after this call.
    /// </summary>
    public void ShowChest(int count, Sprite icon)
    {
        chestImage.Sprite = icon;
        countText.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable()
    {
        WhileEnabled(button.Clicked, AudioController.WithTap(OnOpenChest));
        WhileEnabled(about.Clicked, AudioController.WithTap(OnAbout.Raise));
    }

    private void OnOpenChest()
    {
        // Hidden before the signal goes out, so a listener that shows the button again has the
        // last word.
        Node.SetActive(false);
        EOnOpenChest.Raise();
    }
}
