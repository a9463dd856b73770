/*
 * Checks the visible pieces of the event layer: flying orbs, the animated counter, the pooled
 * entry list and the squashing button. Layer starts a game and waits for the event scene; the
 * button test needs just a bare game and a canvas. The animation tests advance game time by set
 * amounts and look at values partway, so their numbers depend on the lengths of the animations.
 */
using System.Globalization;
using Tillbrook.Content.Kits;
using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Currency;
using Tillbrook.Game.Events.Ui;
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Events;

public sealed class EventUiTests
{
    /// <summary>
    /// The cast reaches the concrete factory, whose IdleCount shows how many flights wait in the
    /// pool.
    /// </summary>
    private static UIFactory Factory => (UIFactory)ProjectContext.I.UIFactory;

    private static EventListView List => SceneContext.I!.UIInstaller.EventListView;

    [Fact]
    public void Orbs_in_flight_at_once_fly_apart_and_are_used_again_once_they_land()
    {
        using var game = Layer();
        var target = new Vector2(500, 100);
        List<Vector2> landed = [];

        ProjectContext.I.CurrencyFlyAnimation.Play(CurrencyType.Orbs, new Vector2(100, 800), target, () => landed.Add(target));
        game.Run(0.5);
        ProjectContext.I.CurrencyFlyAnimation.Play(CurrencyType.Orbs, new Vector2(300, 800), target, () => landed.Add(target));
        var flights = game.Active<CurrencyFlightGO>().ToList();
        Assert.Equal(2, flights.Count);
        // The first flight is now 1.6 seconds old and has landed, while the second, at 1.1
        // seconds, is still in the air.
        game.Run(1.1);
        Assert.Single(landed);

        game.Run(0.5);
        Assert.Equal(2, landed.Count);
        Assert.Equal((2, 0), (Factory.IdleCount(CurrencyType.Orbs), game.Active<CurrencyFlightGO>().Count()));

        ProjectContext.I.CurrencyFlyAnimation.Play(CurrencyType.Orbs, Vector2.Zero, target, null);
        ProjectContext.I.CurrencyFlyAnimation.Play(CurrencyType.Orbs, Vector2.Zero, target, null);
        // The sets hold the objects themselves, so equality means that the two landed flights were
        // reused and no third was made.
        Assert.Equal(flights.ToHashSet(), game.Active<CurrencyFlightGO>().ToHashSet());
        game.Run(0.75);
        // A reused flight has to play its growth again; one left in its landed state would not
        // pass 1.5.
        Assert.All(flights, flight => Assert.True(flight.Node.LocalScale.X > 1.5f));
    }

    [Fact]
    public void A_counter_counts_up_to_what_was_earned_and_shows_a_spend_at_once()
    {
        using var game = Layer();
        var entry = List.SpawnElement();
        var cell = new CurrencyCell(CurrencyType.Orbs, "UI[Orb]", 10);
        var presenter = new CurrencyCellPresenter(cell, entry.CurrencyView, ProjectContext.I.AssetProvider);
        presenter.Initialize().Forget();
        // Initialize is asynchronous and not awaited here, so two steps let the text and icon
        // arrive.
        game.Step(2);
        var text = entry.CurrencyView.MoneyText;
        Assert.Equal("10", text.Text);
        Assert.NotNull(entry.CurrencyView.IconTransform.Get<Image>()!.Sprite);

        cell.Add(5);
        game.Run(0.5);
        Assert.InRange(int.Parse(text.Text, CultureInfo.InvariantCulture), 11, 14);
        cell.Add(2);
        game.Step();
        // A second gain during a count first completes the old one: the text jumps to 15 and then
        // climbs towards 17.
        Assert.InRange(int.Parse(text.Text, CultureInfo.InvariantCulture), 15, 16);
        game.Run(1.2);
        Assert.Equal("17", text.Text);
        Assert.True(IsNear(Color.White, text.Color));

        cell.Spend(7);
        // A spend skips the counting. The text is right at once, and the red flash fades back to
        // white within a second.
        Assert.Equal("10", text.Text);
        game.Run(0.4);
        Assert.True(IsNear(Palette.Red, text.Color));
        game.Run(0.6);
        Assert.True(IsNear(Color.White, text.Color));

        cell.Change(4);
        Assert.Equal("4", text.Text);
        game.Run(0.1);
        Assert.True(text.Node.LocalScale.X > 1);

        presenter.Dispose();
        // The cell still changes after Dispose, but the text stays at 4 because the presenter no
        // longer listens.
        cell.Add(1);
        cell.Change(9);
        game.Run(1.2);
        Assert.Equal("4", text.Text);
    }

    [Fact]
    public void A_list_reuses_what_it_let_go_and_ignores_what_it_never_had()
    {
        using var game = Layer();
        var first = List.SpawnElement();
        first.SetPinObject(true);

        List.DespawnElement(null);
        Assert.Same(first, List.Items.Single());
        List.DespawnElement(first);
        // The repeated release must not put the entry into the pool twice; otherwise the two
        // spawns below would return the same object.
        List.DespawnElement(first);
        Assert.Empty(List.Items);
        Assert.False(first.Node.ActiveSelf);

        var again = List.SpawnElement();
        Assert.Same(first, again);
        // Reuse does not reset the pin, so whoever spawns an entry has to set it.
        Assert.True(again.IsPinned);
        Assert.NotSame(first, List.SpawnElement());
    }

    [Fact]
    public void A_squashed_button_is_only_squashed_while_it_answers_and_always_comes_back()
    {
        using var game = TestGame.Bare();
        var widget = game.NewCanvas().Box(200, 100);
        var button = widget.Add(new Button());
        var press = widget.Add(new ButtonPressAnimation(button));
        game.Step();

        press.OnPress();
        Assert.Equal(80, widget.Height);
        press.OnRelease();
        button.Interactable = false;
        press.OnPress();
        Assert.Equal(100, widget.Height);
        // This press is ignored because the button is off. Turning it on before the release must
        // not make the release stretch the widget past 200 by 100.
        press.OnPress();
        button.Interactable = true;
        press.OnRelease();
        Assert.Equal((100f, 200f), (widget.Height!.Value, widget.Width!.Value));
    }

    /// <summary>
    /// Sums the channel differences, because an animated colour may stop a rounding error away from
    /// its target.
    /// </summary>
    private static bool IsNear(Color a, Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) + MathF.Abs(a.A - b.A) < 1e-3f;

    private static TestGame Layer()
    {
        var game = TestGame.Start(Saves.OnMap(2));
        game.RunUntil(() => SceneContext.I != null, within: 15);
        return game;
    }
}
