/*
 * Shows one panel with two faces, the candidate rows or the cooldown text, and Show and
 * ShowWithCountDown each turn one on and the other off. Rows are kept apart from visibility:
 * InitItem adds them and DestroyAllItems removes them, whether or not the panel is open.
 */
using System.Globalization;
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Workers.Helpers;

/// <summary>The list of the candidates; during the cooldown it says when to come back instead.</summary>
public sealed class InviteHelperModal(ModalFrame frame, InviteHelperModal.Parts parts) : BaseModal(frame)
{
    /// <param name="ParentList">Holds the rows.</param>
    /// <param name="CountDown">The widget of the cooldown text.</param>
    public sealed record Parts(Node ParentList, Label TextCountDown, Node CountDown, Func<InviteHelperItem> InviteHelperItem);

    private const string CooldownKey = "helpers_cooldown";

    private readonly List<InviteHelperItem> _items = [];

    public Signal OnHide { get; } = new();

    public IReadOnlyList<InviteHelperItem> Items => _items;
    /// <summary>
    /// Also false while a parent node is inactive, so InviteHelpersController checks IsShown as
    /// well before it takes this to mean the cooldown face.
    /// </summary>
    public bool ShowsList => parts.ParentList.ActiveInHierarchy;
    public string CountDownText => parts.TextCountDown.Text;

    public void Show()
    {
        parts.ParentList.SetActive(true);
        parts.CountDown.SetActive(false);
        SetPanelState(true);
    }

    public void ShowWithCountDown()
    {
        parts.ParentList.SetActive(false);
        parts.CountDown.SetActive(true);
        SetPanelState(true);
    }

    public void Hide() => SetPanelState(false);

    /// <summary>
    /// Takes a function, not a finished text, so that a change of language formats the time left at
    /// that moment.
    /// </summary>
    public void ChangeTextCountDown(Func<string> time) => parts.TextCountDown.Localize(() =>
        string.Format(CultureInfo.InvariantCulture, LocalizationController.TranslateByKey(CooldownKey), time()));

    public void DestroyAllItems()
    {
        _items.ForEach(item => item.Node.Destroy());
        // Without this, Items would still hand out rows whose nodes are destroyed.
        _items.Clear();
    }

    /// <summary>
    /// Adds to the rows already there, so a new set of candidates needs DestroyAllItems first.
    /// </summary>
    public void InitItem(RenderTexture portrait, IReadOnlyList<ClothEconomyData> clothes, string name, Action view)
    {
        var item = parts.ParentList.Spawn(parts.InviteHelperItem);
        item.Init(portrait, name, view);
        item.IniRectClothes(clothes);
        _items.Add(item);
    }

    protected override void OnEnable() => CloseWith(OnHide.Raise);
}
