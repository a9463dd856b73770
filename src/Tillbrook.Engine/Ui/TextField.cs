/*
 * Holds one string and mirrors it into the label, with the caret added while the keyboard's focus
 * is this component. A tap takes the focus, Insert and DeleteLast change the text through Edit,
 * and EndEdit gives the focus up. No flag stores the editing state; it is read from the focus.
 */
using System.Globalization;

namespace Tillbrook.Engine.Ui;

/// <summary>One line of typed text. A tap begins the edit; Enter or a press elsewhere ends it.</summary>
public sealed class TextField(Label label) : Component, ITappable
{
    private const string Caret = "|";

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    /// <summary>In characters as the player sees them.</summary>
    public int MaxLength { get; init; } = 16;

    /// <summary>Raised for what is typed, not for text set by code.</summary>
    public Signal<string> Changed { get; } = new();

    public Signal<string> EditEnded { get; } = new();

    public bool IsEditing => App.Current.Keyboard.Focus == this;

    public void OnTap()
    {
        App.Current.Keyboard.Focus = this;
        Show();
    }

    internal void Insert(string typed)
    {
        var longer = new StringInfo(Text + string.Concat(typed.Where(character => !char.IsControl(character))));
        Edit(longer.LengthInTextElements <= MaxLength ? longer.String : longer.SubstringByTextElements(0, MaxLength));
    }

    /// <summary>
    /// ParseCombiningCharacters gives the index where each text element starts, so a letter goes
    /// together with its combining marks. On empty text the index is 0 and the slice stays empty.
    /// </summary>
    internal void DeleteLast() => Edit(Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()]);

    internal void EndEdit()
    {
        if (!IsEditing)
            return;

        // The focus goes first, because Show would otherwise put the caret back.
        App.Current.Keyboard.Focus = null;
        Show();
        EditEnded.Raise(Text);
    }

    protected override void OnAttached() => (Widget.BlocksPointer, label.ReadsTags) = (true, false);

    protected override void OnDisable() => EndEdit();

    protected override void Update()
    {
        if (IsEditing && Pointer.Current.WentDown && !Widget.ScreenRect.Contains(Pointer.Current.Position))
            EndEdit();
    }

    private void Show() => label.Text = IsEditing ? Text + Caret : Text;

    private void Edit(string text)
    {
        Text = text;
        Changed.Raise(text);
    }
}
