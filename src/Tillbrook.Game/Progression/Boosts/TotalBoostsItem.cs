/*
 * Shows one multiplier twice, in a translated title and as a short "x" value, with the time left
 * beside them. The title and the time go through Localize as functions that build the text, while
 * the "x" value is set once as plain text. Nothing here counts down: the caller passes in each new
 * time.
 */
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Progression.Boosts;

/// <summary>One running boost in the list: what it multiplies by and how long it has left.</summary>
public sealed class TotalBoostsItem(Label tittleXProfitText, Label xValueText, Label timeText) : Component
{
    private const string Infinity = "∞";

    public string Title => tittleXProfitText.Text;
    public string Time => timeText.Text;

    public void Init(float multiplier)
    {
        tittleXProfitText.Localize(() => LocalizationController.TranslateByKey("boosts_profit_row").Replace("{0}", Number(multiplier)));
        xValueText.Text = "x" + Number(multiplier);
    }

    public void InitBoostForever(float multiplier)
    {
        tittleXProfitText.Localize(() => LocalizationController.TranslateByKey("boosts_forever_row").Replace("{0}", Number(multiplier)));
        xValueText.Text = "x" + Number(multiplier);
    }

    public void SetTime(float seconds) => timeText.Localize(() => IdleUtils.GetStrTime(seconds));

    public void SetTimeTextInfinity() => timeText.Localize(static () => Infinity);

    /// <summary>
    /// Invariant, so 2.5 reads "2.5" even where the device's culture writes a decimal comma.
    /// </summary>
    private static string Number(float value) => FormattableString.Invariant($"{value}");
}
