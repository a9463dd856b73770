using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Clothes.Wardrobe;

/// <summary>The player's name, which a tap on the pencil lets the player type anew. It is never read as markup.</summary>
public sealed class ChangeNameModal(TextField inputField, Button changeNameButton) : Component
{
    public TextField Field => inputField;
    public Button ChangeNameButton => changeNameButton;

    public void OpenInputField() => inputField.OnTap();

    protected override void OnEnable()
    {
        inputField.Text = GameStorage.user.PlayerName;
        WhileEnabled(changeNameButton.Clicked, AudioController.WithTap(OpenInputField));
        WhileEnabled(inputField.EditEnded, Store);
    }

    /// <summary>Whatever stands in the field, an empty name too, goes with the next save.</summary>
    protected override void OnDisable() => Store(inputField.Text);

    private static void Store(string name) => GameStorage.user.PlayerName = name;
}
