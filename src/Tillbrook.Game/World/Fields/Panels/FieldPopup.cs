using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.World.Fields.Panels;

/// <summary>Where a panel stands beside its field, in canvas units.</summary>
public sealed record PositonsUpgradeDatabase(IReadOnlyDictionary<EPosUIUpgradeItem, Vector2> PanelPositions);

/// <summary>What the buy panel and the upgrade panel share: a bubble that pops up beside a field.</summary>
/// <param name="Root">Is active while the panel shows; the hide clip ends by deactivating it.</param>
/// <param name="CloseButton">Everything round the bubble.</param>
public sealed record FieldPopup(Node Root, Widget Rect, ClipPlayer Animation, Button CloseButton, PositonsUpgradeDatabase Positions)
{
    public const string SHOW = "ShowUpgradesMenu";
    public const string HIDE = "HideUpgradesMenu";

    public bool IsOpen { get; private set; }

    public void SetPanelPos(EPosUIUpgradeItem side) => Rect.AnchoredPosition = Positions.PanelPositions[side];

    public void Open()
    {
        IsOpen = true;
        RayCastController.MakeOpenedPanel();
        Animation.Play(SHOW);
        Root.SetActive(true);
    }

    public void Close()
    {
        IsOpen = false;
        RayCastController.MakeClosedPanel();
        RayCastController.EnableRayCast();
        Animation.Play(HIDE);
    }
}
