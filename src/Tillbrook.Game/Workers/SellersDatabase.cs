namespace Tillbrook.Game.Workers;

public sealed record SellerData(ESeller SellerType, Func<SellerAIBase> Template);

/// <summary>The template of each kind of worker.</summary>
public sealed record SellersDatabase(IReadOnlyList<SellerData> Sellers)
{
    public Func<SellerAIBase> TemplateOf(ESeller kind) => Sellers.First(row => row.SellerType == kind).Template;
}
