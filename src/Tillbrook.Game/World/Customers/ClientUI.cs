/*
 * Shows a product icon with its count for a customer and hides it in one of two ways: all at once,
 * or the icon first and the canvas half a second later.
 */
using System.Globalization;
using Tillbrook.Game.Economy;

namespace Tillbrook.Game.World.Customers;

/// <summary>A speech bubble with one line of an order: the product and how many are still wanted.</summary>
public sealed class ClientUI(Canvas mainCanvas, UILookAt lookAt, Node iconParent, Image iconImage, Label countText) : Component
{
    private const float HideSeconds = 0.5f;

    /// <summary>The product it shows.</summary>
    public EItemType Type { get; private set; } = EItemType.None;

    public void Show(ClientValue line)
    {
        Type = line.itemType;
        SetVegetableIcon(EconomyController.GetSpriteItem(line.itemType));
        SetVegetableCount(line.count);
    }

    public void SetVegetableCount(int count) => countText.Text = count.ToString(CultureInfo.InvariantCulture);

    public void HideVegetableIcon()
    {
        iconParent.SetActive(false);
        After(Wait.RealSeconds(HideSeconds), Hide);
    }

    public void Hide()
    {
        // A search for the product must no longer find a bubble that is hidden.
        Type = EItemType.None;
        mainCanvas.Enabled = false;
        iconParent.SetActive(false);
        lookAt.StopAllTimers();
    }

    protected override void OnEnable() => Hide();

    private void SetVegetableIcon(Sprite? sprite)
    {
        // Without a sprite the canvas stays as it was, though Show has already set the type and
        // goes on to set the count.
        if (sprite == null)
        {
            Log.Info("SetVegetableIconNULL");
            return;
        }

        mainCanvas.Enabled = true;
        lookAt.StartLookAtCamera();
        iconImage.Sprite = sprite;
        iconParent.SetActive(true);
    }
}
