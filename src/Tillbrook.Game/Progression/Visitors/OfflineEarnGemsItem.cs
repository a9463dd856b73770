/*
 * Shows a visitor and runs the action given to Init when the claim button is tapped, then forgets
 * it so that one Init allows one claim.
 */
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Progression.Visitors;

/// <summary>One visitor: a portrait, a name, and a button that takes their gem, once.</summary>
public sealed class OfflineEarnGemsItem(Image character, Label text, Button claimButton) : Component
{
    private const string KeyLocaleTittle = "invite_your_character";
    private const string TextTittle = "\n+1<sprite name=\"Gem\">";

    /// <summary>
    /// Null before Init and again after a claim; a tap in either state does nothing.
    /// </summary>
    private Action? _onClaim;

    public Button ClaimButton => claimButton;
    public string Text => text.Text;
    public Sprite? Portrait => character.Sprite;
    public Vector2 ButtonPos => claimButton.Widget.ScreenRect.Center;

    public void Init(Sprite portrait, string name, Action takeAction)
    {
        text.Localize(() => $"{name} {LocalizationController.TranslateByKey(KeyLocaleTittle)}{TextTittle}");
        character.Sprite = portrait;
        _onClaim = takeAction;
    }

    protected override void OnEnable() => WhileEnabled(claimButton.Clicked, AudioController.WithTap(Claim));

    private void Claim()
    {
        var claim = _onClaim;
        // Cleared before the call, so a second tap that arrives while the action runs finds
        // nothing to pay.
        _onClaim = null;
        claim?.Invoke();
    }
}
