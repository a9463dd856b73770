using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Boosts;

namespace Tillbrook.Game.Screens.Main;

/// <summary>The gold and gem counters, and the multiplier of the running boosts.</summary>
public sealed class CurrencyPanel(CurrencyPanel.Parts parts, CurrencyPanel.MultiplierParts multiplier) : SingleComponent<CurrencyPanel>
{
    /// <param name="GemsHeader">The whole gem counter, which acts as its plus button does.</param>
    /// <param name="GemIcon">Where a flying gem lands.</param>
    public sealed record Parts(
        Label GoldText, Label GemsText, Button Gems, Button GemsHeader, Widget GoldIcon, Widget GemIcon,
        Widget GemAnimParent, Func<Widget> FlyingGem);

    /// <param name="Button">Holds the text and the image, and is hidden while no boost runs.</param>
    public sealed record MultiplierParts(Button Button, Label Text, Image InfoImage);

    private const float GemFlightSeconds = 2;

    private static readonly Color ForeverColor = new(1, 0.92156863f, 0.015686275f);

    public Signal OnGems { get; } = new();
    public Signal OnTotalBoosts { get; } = new();

    public Button GemsButton => parts.Gems;
    public Button GemsHeaderButton => parts.GemsHeader;
    public Button TotalBoostsButton => multiplier.Button;
    public Label GoldText => parts.GoldText;
    public Label GemsText => parts.GemsText;
    public Label BoostText => multiplier.Text;

    // Where rewards fly to.
    public Widget GoldIcon => parts.GoldIcon;
    public Widget GemIcon => parts.GemIcon;

    /// <summary>The gem that is on its way to the counter, if one is.</summary>
    public Widget? FlyingGem { get; private set; }

    private static GameCurrency Wallet => GameStorage.user.Money;

    public void UpdateValues()
    {
        parts.GoldText.Text = IdleUtils.ConvertCurrency(Wallet.USD.Value);
        parts.GemsText.Text = IdleUtils.ConvertCurrencyGems(Wallet.GEMS.Value);
    }

    public void UpdateBoostText()
    {
        multiplier.Text.Text = FormattableString.Invariant($"x{BoostXController.GetMultValueBoost():0.#}");
    }

    public void SetStateBoostReward(bool state)
    {
        if (state)
            UpdateBoostText();
        multiplier.Button.Node.SetActive(state);
        if (EconomyController.IsAllProfitX2Forever())
            multiplier.Text.Color = multiplier.InfoImage.Color = ForeverColor;
    }

    /// <summary>Only for show: the caller adds the gem. One that is still flying gives way.</summary>
    public void PlayAnimGiveGem(Vector2 startPos)
    {
        StopAllRoutines();
        FlyingGem?.Destroy();
        FlyingGem = parts.GemAnimParent.AddChild(parts.FlyingGem());
        StartRoutine(Fly(FlyingGem, startPos));
    }

    protected override void OnEnable()
    {
        WhileEnabled(Wallet.USD, UpdateValues);
        WhileEnabled(Wallet.GEMS, UpdateValues);
        WhileEnabled(Wallet.USD, BottomPanel.Instance.CheckMarkUpgrades);
        WhileEnabled(GemsButton.Clicked, AudioController.WithTap(OnGems.Raise));
        WhileEnabled(GemsHeaderButton.Clicked, GemsButton.Clicked.Raise);
        WhileEnabled(TotalBoostsButton.Clicked, AudioController.WithTap(OnTotalBoosts.Raise));
        UpdateValues();
    }

    private IEnumerator<Wait> Fly(Widget gem, Vector2 position)
    {
        for (float elapsed = 0; position != GemIcon.ScreenPosition && elapsed < GemFlightSeconds;)
        {
            gem.ScreenPosition = position;
            yield return Wait.Frame;
            elapsed += Time.Delta;
            position = Vector2.Lerp(position, GemIcon.ScreenPosition, Maths.Clamp01(elapsed / GemFlightSeconds));
        }

        gem.Destroy();
        FlyingGem = null;
    }
}
