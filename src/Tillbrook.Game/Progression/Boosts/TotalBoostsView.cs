/*
 * Builds the list anew on each UpdateValues, from the timers that BoostXController holds, and
 * starts a routine for each timed row that copies the remaining time to its label. The controller
 * alone lowers the times. The permanent double has no timer, so its row comes last, without a
 * routine.
 */
using Tillbrook.Game.Economy;

namespace Tillbrook.Game.Progression.Boosts;

/// <summary>Lists the running boosts with their times, and what they make together.</summary>
public sealed class TotalBoostsView(ModalFrame frame, TotalBoostsView.Parts parts) : BaseModal(frame)
{
    /// <param name="MultValueX">The header: all boosts together.</param>
    public sealed record Parts(Widget Content, Func<TotalBoostsItem> Row, Label MultValueX);

    private const float ForeverMultiplier = 2;

    private readonly List<TotalBoostsItem> _rows = [];

    public Signal OnClose { get; } = new();

    public IReadOnlyList<TotalBoostsItem> Rows => _rows;
    public string Header => parts.MultValueX.Text;

    public void UpdateValues()
    {
        // Stopped before the rows are destroyed, or an old routine would go on writing to a row
        // that is gone.
        StopAllRoutines();
        parts.Content.DestroyChilds();
        _rows.Clear();
        foreach (var timer in BoostXController.TimersData)
        {
            var row = AddRow();
            row.Init(BoostXController.GetValueBoostX(timer.BoostType));
            row.SetTime(timer.Time);
            StartRoutine(FollowTime(row, timer));
        }

        if (EconomyController.IsAllProfitX2Forever())
        {
            var row = AddRow();
            row.InitBoostForever(ForeverMultiplier);
            row.SetTimeTextInfinity();
        }

        // A product, not a sum: GemBoostX2, GemBoostX5 and the permanent double give x20.
        parts.MultValueX.Text = FormattableString.Invariant($"x{BoostXController.GetMultValueBoost()}");
    }

    protected override void OnEnable() => CloseWith(OnClose.Raise);

    protected override void OnDisable() => StopAllRoutines();

    private TotalBoostsItem AddRow()
    {
        var row = parts.Content.Spawn(parts.Row);
        _rows.Add(row);
        return row;
    }

    private static IEnumerator<Wait> FollowTime(TotalBoostsItem row, TimeBoostxData timer)
    {
        // Reads the shared timer on each pass, so added video time appears within about a second.
        while (timer.Time > 0)
        {
            yield return Wait.RealSeconds(1);
            row.SetTime(timer.Time);
        }
    }
}
