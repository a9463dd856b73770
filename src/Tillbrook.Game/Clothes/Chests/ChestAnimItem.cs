using System.Globalization;

namespace Tillbrook.Game.Clothes.Chests;

/// <summary>The chest in the chest window: it stands shut, bursts open, and stays open while its clothes come out.</summary>
/// <param name="ParentItem">Where the cloth just taken out is shown.</param>
public sealed class ChestAnimItem(ClipPlayer animator, Node countObject, Label countText, Node parentItem) : Component
{
    public const string OPEN = "ChestOpen";
    public const string OPENED = "ChestOpenLoop";
    public const string IDLE = "ChestDefault";

    public Node ParentItem => parentItem;
    public string? Playing => animator.Playing;
    public bool ShowsCount => countObject.ActiveSelf;
    public string CountText => countText.Text;

    public void Init(int count) => UpdateCount(count);

    public void PlayOpenChest() => animator.Play(OPEN);

    public void PlayOpenLoopChest() => animator.Play(OPENED);

    public void PlayIdleChest() => animator.Play(IDLE);

    public void UpdateCount(int count)
    {
        countText.Text = count.ToString(CultureInfo.InvariantCulture);
        countObject.SetActive(count > 0);
    }

    public void DisableCount() => countObject.SetActive(false);
}
