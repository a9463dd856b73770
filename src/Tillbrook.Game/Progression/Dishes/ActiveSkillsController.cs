namespace Tillbrook.Game.Progression.Dishes;

/// <summary>Opens the active skills with the card in the look of the moment.</summary>
public sealed class ActiveSkillsController(ActiveSkillsModal modal, SelectProductController selectDishesController)
    : SingleComponent<ActiveSkillsController>
{
    public ActiveSkillsModal Modal => modal;
    public SelectProductController SelectDishesController => selectDishesController;

    public void Show()
    {
        modal.SetPanelState(true);
        selectDishesController.UpdatePopularDishVal();
    }

    public void Close() => modal.SetPanelState(false);

    protected override void OnEnable() => WhileEnabled(modal.OnClose, Close);
}
