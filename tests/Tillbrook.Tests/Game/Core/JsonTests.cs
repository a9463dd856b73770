/*
 * Checks the JSON helper that saves and reads records, and the ActionValue type used inside them.
 * Purse is the sample record, and its defaults show which members a read left untouched. The bare
 * game supplies the log in which skipped members and broken texts are reported.
 */
namespace Tillbrook.Tests.Game.Core;

public sealed class JsonTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_record_is_one_plain_line_that_reads_back()
    {
        var purse = new Purse { Gold = { Value = 2.5 }, Day = DayOfWeek.Tuesday };
        // A subscriber must leave no trace in the saved text.
        purse.Gold.OnAddValueChangeAction(() => { });

        string text = JSON.ConvertToString(purse);

        Assert.Equal("""{"Gold":{"Value":2.5},"Name":"Ann","Day":2}""", text);
        Assert.Equal(2.5, JSON.ConvertToObj<Purse>(text)!.Gold.Value);
    }

    [Fact]
    public void Unknown_null_and_unreadable_members_are_skipped()
    {
        var purse = JSON.ConvertToObj<Purse>("""{"$type":"X","Old":1,"Name":null,"Gold":{"Value":"lots"},"Day":3}""")!;

        // A null Name and an unreadable Gold keep their defaults. Only Gold is logged; the null
        // and the unknown members pass silently.
        Assert.Equal(("Ann", 0, DayOfWeek.Wednesday), (purse.Name, purse.Gold.Value, purse.Day));
        Assert.Equal(1, _game.Log.Count("[JSON DESERIALIZING ERROR]"));
    }

    [Theory]
    [InlineData("nonsense")]
    [InlineData("""{"Name":"Bo","Day":""")]
    [InlineData("""[{"Name":"Bo"},{"Name":"Cy"}""")]
    [InlineData("7")]
    public void Broken_text_gives_null_and_a_warning(string text)
    {
        Assert.Null(JSON.ConvertToObj<Purse>(text));
        Assert.Null(JSON.ToList<Purse>(text));
        Assert.Contains(
            _game.Log.Lines, line => line.Contains("ERROR TO LIST]") && line.EndsWith("; JSON: " + text, StringComparison.Ordinal));
    }

    [Fact]
    public void Empty_text_is_nothing_saved()
    {
        Assert.Null(JSON.ConvertToObj<Purse>(""));
        Assert.Null(JSON.ToList<Purse>(""));
        // Unlike broken text, empty text gives null without a warning.
        Assert.False(_game.Log.Has("JSON"));
    }

    [Theory]
    [InlineData("[ITEM]")]
    [InlineData("""{"$type":"Some.List, Gone","$values":[ITEM]}""")]
    [InlineData("""{"$values":[ITEM]}""")]
    public void A_list_is_read_plain_or_wrapped_and_never_as_the_type_it_names(string form)
    {
        string item = $$"""{"$type":"{{typeof(Trap).AssemblyQualifiedName}}","Name":"Bo"}""";

        var purse = Assert.Single(JSON.ToList<Purse>(form.Replace("ITEM", item))!);

        // Trap derives from Purse and would fit the list, so only this exact type check shows that
        // the named type was ignored.
        Assert.Equal("Bo", Assert.IsType<Purse>(purse).Name);
    }

    [Fact]
    public void A_value_reports_every_write_to_every_subscription()
    {
        var (gold, heard) = (new ActionValue<double>(5), new List<double>());
        gold.OnAddValueChangeAction(Hear);
        gold.OnAddValueChangeAction(Hear);
        gold.Value = 5;
        gold.OnDelValueChangeAction(Hear);
        gold.Value = 6;

        // Two subscriptions of one handler each hear the write of 5, though the value was 5
        // already. Removing the handler once leaves one, which hears the 6.
        Assert.Equal([5, 5, 6], heard);

        void Hear() => heard.Add(gold.Value);
    }

    public class Purse
    {
        public ActionValue<double> Gold { get; set; } = new();
        public string Name { get; set; } = "Ann";
        public DayOfWeek Day { get; set; }
    }

    public sealed class Trap : Purse;
}
